/*
 * Drives three speakers, for effects, music and the timer, through a level. OnStart applies the
 * saved sound switches, then chooses an opening effect and a music track by mission; afterwards
 * callers steer the speakers through the public methods. Those methods mute, pause or play without
 * writing the saved switches. The static instance is set in OnCreate, so it can't be used before
 * that.
 */
namespace Vornhal.Game;

/// <summary>A gameplay scene's music, sirens and low-time ticking.</summary>
public sealed class LevelSoundManager : Component
{
    public static LevelSoundManager instance = null!;

    public Speaker soundEffectSource = null!, backGroundSource = null!, timerSource = null!;
    public Sound[] LevelASoundEffects = [], LevelABackGroundMusic = [];

    /// <summary>Further speakers that follow the sound-effects switch.</summary>
    public List<Speaker> soundEffects = [];

    public static LevelSoundManager Instance => instance;

    /// <summary>
    /// An index into LevelABackGroundMusic, or null to start no music. The arms are tried from the
    /// top, so a mission named in an upper arm keeps its track even if its number lies in one of
    /// the ranges below.
    /// </summary>
    static int? MissionTrack => GameState.Mission switch
    {
        k_JungleNight_Getaway => 2,
        k_JungleDay_Hostages or k_PathwayToTunnel_Part2 or k_TunnelDark or k_JungleNight_Sniper or k_CompoundDay_Bombers
            or k_PathwayBackwards_Part2 or k_TunnelHostages_Legendary or k_JungleDaySniper_Legendary
                or k_CompoundNight_StealthHostage
            or k_PathwayRescue_Hostage or k_PathwayDocuments or k_SeaPortFirst or k_JungleNight_Endless or k_SeaPort_Endless => 1,
        <= k_Tutorial or (>= k_SeaPortSniper and <= k_SeaPortNight_Escape) => null,
        _ => 0,
    };

    public void SoundFxOn() => MuteEffects(false);

    public void SoundFxOff() => MuteEffects(true);

    public void MusicOn() => backGroundSource.Muted = false;

    public void MusicOff() => backGroundSource.Muted = true;

    public void PlayLevelASoundEffect(int index, bool loop, float wait) => Run(PlayEffect(index, loop, wait));

    public void StopLevelASoundEffect()
    {
        soundEffectSource.Stop();
        soundEffectSource.Loops = false;
    }

    public void PlayBackGroundMusic() => backGroundSource.Play();

    public void StopBackGroundMusic() => backGroundSource.Stop();

    /// <summary>
    /// The timer speaker is left out, so its ticking is not paused with the rest.
    /// </summary>
    public void PauseBgMusic() => backGroundSource.Paused = soundEffectSource.Paused = true;

    public void ResumeBgMusic() => backGroundSource.Paused = soundEffectSource.Paused = false;

    public void PlayTimerSound() => timerSource.Play();

    public void StopTimerSound() => timerSource.Stop();

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        MuteEffects(!SoundSettings.EffectsOn);
        backGroundSource.Muted = !SoundSettings.MusicOn;
        bool getaway = GameState.Mission == k_JungleNight_Getaway;
        if (GameState.Mission == k_JungleNight_First)
            PlayLevelASoundEffect(0, loop: false, wait: 2);
        // The getaway staggers its sounds: effect 2 starts looping after 1 second and music track
        // 2 follows at 3 seconds.
        if (getaway)
            PlayLevelASoundEffect(2, loop: true, wait: 1);
        if (MissionTrack is { } track)
        {
            backGroundSource.Clip = LevelABackGroundMusic[track];
            After(getaway ? 3 : 1, PlayBackGroundMusic);
        }
    }

    /// <summary>
    /// Reaches the speakers that are in the list at the time of the call; one added later keeps its
    /// own setting until the next switch.
    /// </summary>
    void MuteEffects(bool muted)
    {
        soundEffectSource.Muted = timerSource.Muted = muted;
        foreach (var speaker in soundEffects)
            speaker.Muted = muted;
    }

    Routine PlayEffect(int index, bool loop, float wait)
    {
        // Looping and clip change only after the wait, so a pending effect leaves the speaker as
        // it is until its turn. A bad index also fails only then, not at the call.
        yield return Wait.Seconds(wait);
        soundEffectSource.Loops = loop;
        soundEffectSource.Play(LevelASoundEffects[index]);
    }
}
