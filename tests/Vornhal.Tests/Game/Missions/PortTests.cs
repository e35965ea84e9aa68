/*
 * Plays port missions in the running game and checks how they end and how single rules hold on the
 * way. The tests start a mission with mortal off and let it advance, either by waiting or through
 * a Playthrough that plays it. They then read the live scene objects and singletons, so those are
 * looked up only after the mission has started.
 */
using static Vornhal.Game.GUIManagerInGame;

namespace Vornhal.Tests;

public sealed class PortTests : GameTest
{
    static GamePlayState State => GUIManagerInGame.Instance.stateGame;

    [Theory]
    [InlineData(k_SeaPortSniper)]
    [InlineData(k_SeaPortNight_CarProtect)]
    public void Leaving_the_enemy_to_shoot_at_what_is_guarded_ends_on_the_failure_screen(GameState.AllMissions mission)
    {
        game.Start(mission, mortal: false);

        // The test fires no shot and only waits, so FAILED has to come about through what the
        // enemy does.
        game.RunUntil(() => State == GamePlayState.FAILED, within: 240);

        game.RunUntil(() => game.CanClick("Retry"));
    }

    [Fact]
    public void Winning_the_last_ride_plays_the_closing_story_and_returns_to_the_splash()
    {
        game.Start(k_SeaPortNight_Escape, mortal: false);

        Assert.Equal(Playthrough.Outcome.Won, new Playthrough(game).Finish());

        game.RunUntilScene(SceneNames.GameComplete);
        game.RunUntil(() => Scene.Name == SceneNames.Splash, within: 90);
    }

    [Fact]
    public void A_gunner_can_be_shot_off_his_car_from_over_fifty_metres()
    {
        game.Start(k_SeaPortNight_CarGunners, mortal: false);

        // The achievement's progress serves as the measure: it has to rise above zero while the
        // mission is being played, and PlayUntil has to report that it did.
        Assert.True(new Playthrough(game).PlayUntil(() => AchievementsManager.GetInstance
            .GetAchievementProgressCurrentValue(AchievementsManager.AchievementTypes.k_longest_50) > 0));
    }

    [Fact]
    public void A_soldier_left_with_less_than_one_hit_point_still_comes_on()
    {
        game.Start(k_SeaPortNight_Escape, mortal: false);
        game.Step();
        var soldier = Scene.Find<CharacterDamage>()!;
        var from = soldier.Entity.Position;

        // Half a point is above zero but becomes 0 when cut to a whole number, so a soldier judged
        // by whole points would count as dead and stand still.
        soldier.hitPoints = 0.5f;
        game.Run(3);

        Assert.True(soldier.Entity.Position.DistanceTo(from) > 3);
    }

    [Fact]
    public void Rain_stops_under_a_roof()
    {
        game.Start(k_SeaPortNight_Thunder, mortal: false);
        game.Run(1);
        // The drops are looked up before the player is moved, and the same entity is examined
        // again once he is under the roof.
        var rain = Scene.FindNamed("Drops")!;

        GameController.Instance.player1.Get<FPSPlayer>().PlaceAt(PortMap.Bond.AtHeight(0));
        game.Run(1);

        Assert.False(rain.Active);
    }

    [Fact]
    public void A_rider_who_has_fired_his_last_spare_round_gets_more()
    {
        game.Start(k_SeaPortNight_Escape, mortal: false);
        game.Run(2);
        var gun = GameController.Instance.weapon1.CurrentWeaponBehaviorComponent;

        gun.ammo = 0;
        game.Step();

        Assert.Equal(gun.maxAmmo, gun.ammo);
    }
}
