/*
 * Acts when the animator leaves the fly-over state: it starts a fade, stops the animator and has
 * GameController begin the mission a second later. Missions outside the list are left alone, and
 * must be begun by another route.
 */
namespace Vornhal.Game;

/// <summary>Begins the mission, behind a fade, when its fly-over ends.</summary>
public sealed class StartCameraAnimationEnd : IStateHook
{
    static void FadeIn()
    {
        var fade = GameController.Instance.levelLoadFadeObject.Spawn();
        fade.Tag = "fadein";
        fade.Get<LevelLoadFade>().FadeAndLoadLevel(Color.Black, 1, false);
    }

    public void Exited(Animator animator)
    {
        var mission = GameState.Mission;
        if (mission is not (k_JungleDay_Hostages or k_TunnelBombs or k_JungleNight_First or k_CompoundNight_Boss
            or k_CompoundDay_Gunners
            or k_CompoundNight_StealthHostage or k_SeaPortFirst or k_SeaPortSniper or k_SeaPortEnemySnipers
                or k_SeaPortEnemyBazookas))
        {
            return;
        }

        var objectives = ObjectivesManager.Instance;
        if (mission == k_JungleNight_First)
        {
            Checkpoint.Extraction?.Enable();
            FadeIn();
            // The wait of 1 matches the 1 passed to the fade in FadeIn, so the cameras change over
            // as the fade ends; keep the two equal.
            GameController.Instance.BeginMission(1);
            LevelSoundManager.Instance.PlayBackGroundMusic();
            objectives.Announce(0, after: 1);
            // The level controller deactivates the camera when the mission begins, at the end of the fade.
            animator.Enabled = false;
            return;
        }

        FadeIn();
        if (mission is k_JungleDay_Hostages or k_TunnelBombs)
            objectives.Announce(0, after: 2);
        // The second objective follows seven seconds after the first, which leaves time to read
        // it.
        if (mission == k_JungleDay_Hostages)
            objectives.Announce(1, after: 9);
        animator.Enabled = false;
        GameController.Instance.BeginMission(1);
    }
}
