/*
 * Plays the compound missions in the real level, mostly with an idle player, to check the leader's
 * escape, the locked gate, the hostage's deadline and the order of the objectives. The player is
 * placed by hand where a trigger or gate is tested. He is started as not mortal, so a failed
 * mission points to the event under test and not to his own death.
 */
using static Vornhal.Content.CompoundMap;
using static Vornhal.Game.GUIManagerInGame;

namespace Vornhal.Tests;

public sealed class CompoundTests : GameTest
{
    static FPSPlayer Player => GameController.Instance.player1.Get<FPSPlayer>();

    [Fact]
    public void The_leader_opens_his_way_and_escapes_from_an_idle_player()
    {
        game.Start(k_CompoundNight_Boss, mortal: false);
        var trigger = Scene.Find<NextWaveTrigger>()!;
        game.RunUntil(() => !trigger.blockade!.Active, 90);

        // Set slightly above the ground; standing here moves the level on to wave 1.
        Player.PlaceAt(trigger.Entity.Position + Vector3.Up * 0.2f);
        game.Run(2);
        Assert.Equal(1, GameController.Instance.currentWaveIndex);

        game.RunUntil(() => Instance.stateGame == GamePlayState.FAILED, 180);
        Assert.InRange(Barracks.Measure(Spot.Below(Scene.Find<BossAI>()!.Entity.Position)).Distance, -20, 0);
    }

    [Fact]
    public void A_shut_gate_explains_itself()
    {
        game.Start(k_CompoundNight_Boss, mortal: false);
        game.RunUntil(() => GameController.Instance.missionBegun, 15);
        game.Run(8);
        Player.PlaceAt((GateToGarden.At + (0, -2)).AtHeight(0.2f));

        game.Hold(Key.W, 1);

        // Localized like the game's own text, so the check does not depend on the language.
        Assert.True(game.Shows(GameState.Localize("Area locked. Clear the other location first.")));
    }

    [Fact]
    public void A_prisoner_left_too_long_is_shot()
    {
        game.Start(k_CompoundNight_StealthHostage, mortal: false);

        game.RunUntil(() => Instance.stateGame == GamePlayState.FAILED, 200);

        Assert.True(HostageManager.Instance.hostages[0][0].dead);
    }

    [Fact]
    public void The_papers_cannot_be_taken_before_the_first_area_is_clear()
    {
        game.Start(k_CompoundNight_Documents, mortal: false);
        game.Run(1);
        // Goes to the second wave's object one second in, before the first area is cleared. The
        // playthrough must still be able to win and complete the objectives.
        Player.PlaceAt(GameController.Instance.EnableWithWaveNumber[1].Position + Vector3.Up * 0.2f);
        game.Run(1);
        Player.PlaceAt(Barracks.At(-15, -7).AtHeight(0.2f));

        Assert.Equal(Playthrough.Outcome.Won, new Playthrough(game).Finish());
        Assert.All(ObjectivesManager.Instance.missionObjectives, objective => Assert.True(objective.isComplete));
    }
}
