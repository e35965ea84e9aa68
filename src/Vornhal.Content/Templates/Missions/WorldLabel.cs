namespace Vornhal.Content;

/// <summary>
/// A text that stays over a thing in the world while the player is near and can see it. What has a solid hides it here;
/// the window also leaves it unpainted where anything is drawn in front of it.
/// </summary>
public sealed class WorldLabel(Label label, Canvas canvas, float height) : Component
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
        // Near the edge of the view, or behind a plate of the HUD, it slides along it, so that it is read whole.
        var size = widget.Place.Size;
        var nearest = new Vector2(Theme.Margin);
        var farthest = Vector2.Max(Host.Current.ScreenSize / Canvas.PixelsPerUnit - size - nearest, nearest);
        var corner = Vector2.Clamp(screen.AsVector2() / Canvas.PixelsPerUnit - size / 2, nearest, farthest);
        var plates = Scene.All<CoversLabels>();
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (var plate in plates)
                corner = OffPlate(corner, size, plate.Area, nearest, farthest);
        }
        widget.Place = widget.Place with { Offset = corner };
    }

    /// <summary>The nearest place for the text, still within the view, where the plate does not cover it.</summary>
    static Vector2 OffPlate(Vector2 corner, Vector2 size, Rect plate, Vector2 nearest, Vector2 farthest)
    {
        if (!new Rect(corner, size).Overlaps(plate))
            return corner;
        Vector2[] ways =
        [
            new(plate.Min.X - size.X, corner.Y), new(plate.Max.X, corner.Y),
            new(corner.X, plate.Min.Y - size.Y), new(corner.X, plate.Max.Y),
        ];
        var within = ways.Where(way => way == Vector2.Clamp(way, nearest, farthest));
        return within.Any() ? within.MinBy(way => Vector2.DistanceSquared(way, corner)) : corner;
    }
}
