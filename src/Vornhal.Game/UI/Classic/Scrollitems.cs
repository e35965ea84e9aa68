/*
 * Rescales the card each frame from its distance to the middle, based on the scale it had at the
 * start.
 */
namespace Vornhal.Game;

/// <summary>Enlarges a card as it nears the middle of the screen.</summary>
public sealed class Scrollitems : Component
{
    const float Largest = 1.5f, AreaShare = 0.66f;

    Widget card = null!;
    float orignalScale;

    protected override void OnStart()
    {
        card = Entity.Get<Widget>();
        orignalScale = card.Scale;
    }

    protected override void OnFrame()
    {
        float width = Host.Current.ScreenSize.X;
        // On a width of 1000, a centre at 500 gives 1.5 times the scale, and one 220 or more away
        // gives 1.
        float nearness = 1 - MathF.Abs(card.ScreenRect.Centre.X - width / 2) / (width * AreaShare);
        card.Scale = orignalScale * Math.Clamp(nearness * Largest, 1, Largest);
    }
}
