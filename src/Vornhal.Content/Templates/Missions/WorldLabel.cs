namespace Vornhal.Content;

/// <summary>
/// A text that stays over a thing in the world while the player is near and can see it. What has a solid hides it here;
/// the window also leaves it unpainted where anything is drawn in front of it.
/// </summary>
sealed class WorldLabel(Label label, Canvas canvas, float height) : Component
{
    const float Reach = 14;

    public override int Order => 1000;

    public static Label Above(Entity owner, float height, Color color)
    {
        var canvas = new Canvas { SortOrder = SortOrders.Hud - 2 };
        var label = new Entity("Label", owner).With(canvas)
            .Text("", (Theme.Figure with { Shadowed = true }).Centred, Place.TopLeft(0, 0, 160, 26), color);
        owner.Add(new WorldLabel(label, canvas, height));
        return label;
    }

    protected override void OnAfterFrame()
    {
        var point = Entity.Position + Vector3.Up * height;
        var screen = Camera.Showing?.ToScreen(point) ?? default;
        label.Enabled = screen.Z is > 0 and < Reach && LabelSight.Clear(Camera.Showing!.Entity.Position, point);
        // Only a text that would be painted costs the window a look at its depth.
        canvas.Pinned = label.Enabled ? point : null;
        var widget = label.Entity.Get<Widget>();
        // Near the edge of the view it slides along it, so that it is read whole.
        var corner = screen.AsVector2() / Canvas.PixelsPerUnit - widget.Place.Size / 2;
        var farthest = Vector2.Max(Host.Current.ScreenSize / Canvas.PixelsPerUnit - widget.Place.Size - new Vector2(Theme.Margin),
            new Vector2(Theme.Margin));
        widget.Place = widget.Place with { Offset = Vector2.Clamp(corner, new Vector2(Theme.Margin), farthest) };
    }
}
