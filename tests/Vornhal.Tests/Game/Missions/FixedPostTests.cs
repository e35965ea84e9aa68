/*
 * Plays a mission up to a wave in which the player is held in place, empties his gun and expects
 * it to be refilled within a second.
 */
namespace Vornhal.Tests;

public sealed class FixedPostTests : GameTest
{
    [Theory]
    [InlineData(k_JungleNight_Sniper, 0)]
    [InlineData(k_JungleNight_Getaway, 1)]
    [InlineData(k_JungleDaySniper_Legendary, 0)]
    [InlineData(k_JungleDaySniper_Legendary, 3)]
    [InlineData(k_SeaPortSniper, 0)]
    [InlineData(k_SeaPortSniper2, 0)]
    [InlineData(k_SeaPortNight_CarGunners, 0)]
    [InlineData(k_SeaPortNight_Flares, 0)]
    [InlineData(k_SeaPortNight_Escape, 1)]
    public void A_player_who_cannot_walk_never_runs_out_of_ammunition(GameState.AllMissions mission, int wave)
    {
        game.Start(mission, mortal: false);
        var level = GameController.Instance;
        // Both conditions are needed, since one mission is tested at wave 0 and again at wave 3.
        Assert.True(new Playthrough(game).PlayUntil(() => level.disablePlayerMovement && level.currentWaveIndex >= wave));
        game.Run(2);

        var gun = level.weapon1.CurrentWeaponBehaviorComponent!;
        // Magazine and reserve are both emptied, so reloading alone cannot raise ammo.
        gun.ammo = gun.bulletsLeft = 0;

        game.RunUntil(() => gun.ammo > 0, within: 1);
    }
}
