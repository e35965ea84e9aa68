/*
 * Shows a tinted picture and fades it out over a set time through a routine.
 */
namespace Vornhal.Game;

/// <summary>Flashes a picture over the screen and fades it away.</summary>
public sealed class PainFade : Component
{
    public Symbol painFadeObj = null!;

    public void FadeIn(Color color, Icon fadeTexture, float fadeLength)
    {
        // An earlier fade left running would go on writing its own colour and hide this picture
        // too soon.
        StopAllRoutines();
        (painFadeObj.Icon, painFadeObj.Enabled) = (fadeTexture, true);
        Run(Fade(color, fadeLength));
    }

    Routine Fade(Color color, float seconds)
    {
        for (float time = 0; time < seconds; time += Clock.Delta)
        {
            painFadeObj.Color = color.WithAlpha(color.A * (1 - time / seconds));
            yield return Wait.NextFrame;
        }
        painFadeObj.Enabled = false;
    }
}
