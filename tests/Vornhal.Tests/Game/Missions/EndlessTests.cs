/*
 * Plays each endless mission with the number of waves to win set to int.MaxValue, which leaves
 * defeat as the expected outcome.
 */
using static Vornhal.Game.GameState.AllMissions;

namespace Vornhal.Tests;

public sealed class EndlessTests : GameTest
{
    [Theory]
    [InlineData(k_JungleDay_Endless)]
    [InlineData(k_JungleNight_Endless)]
    [InlineData(k_SeaPort_Endless)]
    [InlineData(k_SeaPortNight_Endless)]
    public void The_waves_win_in_the_end(GameState.AllMissions mission)
    {
        game.Start(mission);
        Assert.Equal(Playthrough.Outcome.Lost, new Playthrough(game) { WavesToWin = int.MaxValue }.Finish());
    }
}
