using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>Sways the head from side to side with each pair of steps.</summary>
public sealed class HorizontalBob : HeadBob
{
    protected override void OnFrame()
    {
        if (!TimeRuns)
            return;

        Advance();
        View.dampOriginX = Damp(translateChange);
    }
}
