/*
 * Runs the night jungle missions, and one ride at the sea port, to check the jeeps, the alarm, the
 * ladder, the marsh and the seat of a rider. Mission tests wait for an outcome or let a
 * Playthrough reach it. Movement tests place the player and hold keys, then compare his height or
 * distance with the map's own constants.
 */
using static Vornhal.Content.JungleNightMap;
using static Vornhal.Game.GUIManagerInGame;

namespace Vornhal.Tests;

public sealed class JungleNightTests : GameTest
{
    static FPSPlayer Player => GameController.Instance.player1.Get<FPSPlayer>();

    /// <summary>
    /// The underside of the capsule, which can be compared directly with heights such as the
    /// roof's.
    /// </summary>
    static float Feet => Player.Entity.Get<CapsuleCollider>().Extent.Min.Y;

    [Fact]
    public void A_jeep_left_uncovered_is_lost()
    {
        game.Start(k_JungleNight_Sniper, mortal: false);

        game.RunUntil(() => Instance.stateGame == GamePlayState.FAILED, 240);

        // True if the target is gone from the scene, and also if it is there with health below
        // zero.
        Assert.True(Scene.Find<TargetScript>() is not { health: >= 0 });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_getaway_halts_only_while_mines_remain(bool minesShotEarly)
    {
        game.Start(k_JungleNight_Getaway, mortal: false);
        var jeep = Scene.Find<JeepMoveGetAway>()!;
        game.Run(5);
        if (!minesShotEarly)
        {
            // With the first five seconds this makes 75, time enough to reach the halt. While the
            // jeep waits there, waypointIndex already names the next waypoint.
            game.Run(70);
            Assert.Equal(JeepMoveGetAway.HaltWaypoint + 1, jeep.waypointIndex);
        }

        // In the early case this happens five seconds in, before the halt, and in the other it
        // releases the waiting jeep.
        Scene.All<MineScript>().ToList().ForEach(mine => mine.ForceExplode());

        game.RunUntil(() => GameState.GetInstance.shouldFinishLevel, 100);
        Assert.InRange(Player.Entity.Position.DistanceTo(jeep.Entity.Position), 0, 3);

        // Every wave that he was driven past still comes within his reach.
        Assert.Equal(Playthrough.Outcome.Won, new Playthrough(game).Finish());
    }

    [Fact]
    public void The_sentries_can_all_be_taken_without_the_alarm()
    {
        game.Start(k_JungleNightStealth_Legendary);

        Assert.Equal(Playthrough.Outcome.Won, new Playthrough(game).Finish());
        Assert.False(GameController.Instance.alarmRaised);
    }

    [Fact]
    public void The_ladder_leads_up_to_the_roof_and_down_again()
    {
        game.Start(k_JungleNight_Endless, mortal: false);
        var ladder = Scene.Find<Ladder>()!.Entity;
        Player.PlaceAt(ladder.Position.Flat + ladder.Forward * 2 + Vector3.Up * 0.2f);
        // He stands two metres out on the ladder's front side, so the half turn makes him face it.
        Player.Entity.Rotation = Quaternion.FromYaw(ladder.Forward.Yaw + 180);

        game.Hold(Key.W, 1);
        game.Run(0.3f);
        float held = Feet;
        game.Run(0.5f);
        // With no key held he must neither slide nor climb by more than 0.2, and at 1 m or higher
        // he is clearly off the ground.
        Assert.InRange(Feet, MathF.Max(1, held - 0.2f), held + 0.2f);

        game.Hold(Key.W, 1.2f);
        game.Run(0.5f);
        Assert.Equal(RoofHeight, Feet, tolerance: 0.1f);

        // Pressed and not released: the same key takes him down the ladder and then backs him away
        // from it.
        game.World.Input.Press(Key.S);
        game.RunUntil(() => Feet < 2, 4);
        Assert.True(Player.FPSWalkerComponent.climbing);
        game.Run(1.5f);
        Assert.InRange((Player.Entity.Position - ladder.Position).Flat.Length(), 2, 9);
    }

    [Fact]
    public void The_marsh_is_waded_and_splashes()
    {
        game.Start(k_JungleNight_Endless, mortal: false);
        game.Run(0.5f);
        Assert.False(Player.FPSWalkerComponent.inWater);

        Player.PlaceAt(Marsh.Center.AtHeight(WaterLevel));
        game.Run(1);

        Assert.True(Player.FPSWalkerComponent is { inWater: true, swimming: false });
        // The mask keeps only the water layer, so the ray ignores the marsh bed and finds the
        // surface itself.
        Assert.True(Physics.Ray(Marsh.At(2, 0).AtHeight(2), Vector3.Down, out var hit, 5, 1 << Layer.Water));
        Assert.Equal(Tags.Water, hit.Entity.Tag);
        Assert.Equal(WaterLevel, hit.Point.Y, tolerance: 0.02f);
    }

    [Theory]
    [InlineData(GameState.AllMissions.k_JungleNight_Getaway)]
    [InlineData(GameState.AllMissions.k_SeaPortNight_Escape)]
    public void A_rider_cannot_walk_off_before_he_is_seated(GameState.AllMissions mission)
    {
        game.Start(mission);
        var rider = GameController.Instance.player1;
        var seat = rider.Position;
        game.Hold(Key.W, 0.9f);
        // Nearly a second of walking may move him no more than 0.3 m.
        Assert.InRange(rider.Position.DistanceTo(seat), 0, 0.3f);
    }
}
