namespace Vornhal.Game;

/// <summary>Fades the whole screen from or to a colour, then removes itself. It loads nothing.</summary>
public sealed class LevelLoadFade : Component
{
    /// <summary>Covers the screen.</summary>
    public Graphic LevelLoadFadeobj = null!;

    public void FadeAndLoadLevel(Color color, float fadeLength, bool fadeIn)
    {
        Entity.KeptAcrossScenes = true;
        Run(Fade(color, fadeLength, fadeIn));
    }

    Routine Fade(Color color, float seconds, bool fadeIn)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.Delta)
        {
            LevelLoadFadeobj.Color = color.WithAlpha(fadeIn ? 1 - elapsed / seconds : elapsed / seconds);
            yield return Wait.NextFrame;
        }

        Entity.Destroy(fadeIn ? 0 : 0.01f);
    }
}
