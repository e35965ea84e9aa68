/*
 * Exercises the proving ground scene, where a lift, a car, a power-up, a mine and a soldier stand
 * together. The constructor opens the scene and lets it run for 3 before a test body begins, so
 * the tests find their objects already in place and moving.
 */
namespace Vornhal.Tests;

public sealed class ProvingGroundTests : GameTest
{
    public ProvingGroundTests()
    {
        game.Open(ProvingGround.SceneName);
        game.Run(3);
    }

    [Fact]
    public void The_lift_shuttles_and_the_car_follows_its_route()
    {
        var (lift, car) = (Scene.Find<MovingElevator>()!.Entity, Scene.Find<CarEngine>()!);
        // Waiting for the low point first and the high point second proves a rise of at least 2.7,
        // wherever the lift was at the start.
        game.RunUntil(() => lift.Position.Y < 0.2f);
        game.RunUntil(() => lift.Position.Y > 2.9f);
        game.RunUntil(() => car.currectNode == 2, within: 60);
    }

    [Fact]
    public void A_power_up_is_taken_once_and_the_switches_hand_things_over()
    {
        game.Hold(Key.W, 2);
        Assert.Equal(1, PowerUpManager.Instance.Count);
        Assert.True(game.Shows("You picked up Leaf"));

        game.Hold(Key.D9, 2);
        game.RunUntil(() => GameState.GetInstance.currentWeapon == GameState.AllGuns.Shotgun);
        game.Tap(Key.D5);
        Assert.Equal(1, Scene.Find<ReflectionProbe>()!.FacesPerFrame);
    }

    [Fact]
    public void A_mine_hurts_whoever_comes_near()
    {
        Save.SetInt(SaveKeys.PlayerDamage, 1);
        var player = Scene.Find<FPSPlayer>()!;
        // The player is put one unit beside the mine rather than on it, so nearness alone has to
        // set it off.
        player.Entity.Get<Body>().Teleport(Scene.Find<MineExplosion>()!.Entity.Position + new Vector3(1, 1.2f, 0));
        game.RunUntil(() => player.hitPoints < player.maximumHitPoints, within: 3);
    }

    [Fact]
    public void The_stand_in_leaves_a_body_that_falls_and_goes_and_a_magazine_that_stays()
    {
        var soldier = Scene.Find<CharacterDamage>()!;
        var place = soldier.Entity.Position;
        soldier.ApplyDamage(500, Vector3.Right, place + new Vector3(-3, 1.2f, 0), isHeadShot: false);
        game.Run(4);

        // The body must still be found here, after 4, and be gone after 3 more; looking it up
        // later would find nothing to check.
        var body = Scene.Find<RemoveBody>()!;
        Assert.True(soldier.IsGone);
        Assert.Equal(1, GUIManagerInGame.KilledAnimals);
        // Measured from where the soldier stood: a chest no more than 0.5 up means he lies down,
        // and the 4 limits how far the shot may throw him.
        var chest = body.Entity.Descendant(GrenadeScript.SoldierChest)!.Position - place;
        Assert.InRange(chest.Y, 0, 0.5f);
        Assert.InRange(chest.Length(), 0, 4);

        game.Run(3);
        Assert.True(body.IsGone);
        Assert.True(body.GunPickup!.ActiveInScene);
    }
}
