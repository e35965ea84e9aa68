namespace Vornhal.Game;

/// <summary>A label placed and sized in shares of the screen, from its bottom left corner.</summary>
public abstract class CornerText : Component
{
    public Color textColor = Color.White;
    public float horizontalOffset = 0.0425f, verticalOffset = 0.075f, fontScale = 0.032f;

    protected Label Label => field ??= Entity.Get<Label>();

    protected override void OnStart()
    {
        var screen = Host.Current.ScreenSize / Canvas.PixelsPerUnit;
        Entity.Get<Widget>().Place = Place.Inset(horizontalOffset * screen.X, 0, 0, verticalOffset * screen.Y);
        Label.Style = new TextStyle(Maths.RoundToInt(fontScale * screen.Y)) { Align = Vector2.UnitY };
        Label.Color = textColor;
    }
}
