using static Vornhal.Game.GUIManagerInGame;

namespace Vornhal.Tests;

public sealed class PortTests : GameTest
{
    static GamePlayState State => GUIManagerInGame.Instance.stateGame;

    [Theory]
    [InlineData(k_SeaPortSniper)]
    [InlineData(k_SeaPortNight_CarProtect)]
    public void LeavingTheEnemyToShootAtWhatIsGuardedEndsOnTheFailureScreen(GameState.AllMissions mission)
    {
        game.Start(mission, mortal: false);

        game.RunUntil(() => State == GamePlayState.FAILED, within: 240);

        game.RunUntil(() => game.CanClick("Retry"));
    }

    [Fact]
    public void WinningTheLastRidePlaysTheClosingStoryAndReturnsToTheSplash()
    {
        game.Start(k_SeaPortNight_Escape, mortal: false);

        Assert.Equal(Playthrough.Outcome.Won, new Playthrough(game).Finish());

        game.RunUntilScene(SceneNames.GameComplete);
        game.RunUntil(() => Scene.Name == SceneNames.Splash, within: 90);
    }

    [Fact]
    public void AGunnerCanBeShotOffHisCarFromOverFiftyMetres()
    {
        game.Start(k_SeaPortNight_CarGunners, mortal: false);

        Assert.True(new Playthrough(game).PlayUntil(() => AchievementsManager.GetInstance
            .GetAchievementProgressCurrentValue(AchievementsManager.AchievementTypes.k_longest_50) > 0));
    }

    [Fact]
    public void ASoldierLeftWithLessThanOneHitPointStillComesOn()
    {
        game.Start(k_SeaPortNight_Escape, mortal: false);
        game.Step();
        var soldier = Scene.Find<CharacterDamage>()!;
        var from = soldier.Entity.Position;

        soldier.hitPoints = 0.5f;
        game.Run(3);

        Assert.True(soldier.Entity.Position.DistanceTo(from) > 3);
    }

    [Fact]
    public void RainStopsUnderARoof()
    {
        game.Start(k_SeaPortNight_Thunder, mortal: false);
        game.Run(1);
        var rain = Scene.FindNamed("Drops")!;

        GameController.Instance.player1.Get<FPSPlayer>().PlaceAt(PortMap.Bond.AtHeight(0));
        game.Run(1);

        Assert.False(rain.Active);
    }

    [Fact]
    public void ARiderWhoHasFiredHisLastSpareRoundGetsMore()
    {
        game.Start(k_SeaPortNight_Escape, mortal: false);
        game.Run(2);
        var gun = GameController.Instance.weapon1.CurrentWeaponBehaviorComponent;

        gun.ammo = 0;
        game.Step();

        Assert.Equal(gun.maxAmmo, gun.ammo);
    }
}
