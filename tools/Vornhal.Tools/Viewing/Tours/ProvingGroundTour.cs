/*
 * Opens the sample scene, holds the number keys from 0 to 9 in turn, and yields one picture after
 * a short settling run.
 */
namespace Vornhal.Tools;

/// <summary>The sample scene, with every switch worked.</summary>
sealed class ProvingGroundTour : IScreenTour
{
    public IEnumerable<string> Visit(GameDriver game)
    {
        game.Open(ProvingGround.SceneName);
        game.Run(4);
        for (var key = Key.D0; key <= Key.D9; key++)
            game.Hold(key, 0.2f);
        game.Run(2);
        yield return "proving-ground";
    }
}
