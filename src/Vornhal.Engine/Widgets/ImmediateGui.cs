namespace Vornhal.Engine;

/// <summary>
/// A screen that is described afresh every frame, on a virtual canvas that is stretched over the parent. Each thing drawn is
/// an ordinary widget, made from its style and kept for as long as the same style is drawn at that point of the pass.
/// </summary>
public sealed class ImmediateGui(Entity parent, Vector2 virtualSize)
{
    readonly List<(Template Style, Entity Entity)> drawn = [];
    Entity? clicked;
    int next;

    public void Pass(Action draw)
    {
        next = 0;
        draw();
        DropFrom(next);
        clicked = null;
    }

    public Entity Draw(Rect area, Template style)
    {
        if (next < drawn.Count && drawn[next].Style != style)
            DropFrom(next);
        if (next == drawn.Count)
        {
            var made = style.Spawn(parent);
            made.FindBelow<Button>()?.Clicked += () => clicked = made;
            drawn.Add((style, made));
        }
        var entity = drawn[next++].Entity;
        var anchor = area.Min / Vector2.Max(virtualSize - area.Size, Vector2.One);
        entity.Get<Widget>().Place = new Place(anchor, Vector2.Zero, Vector2.Zero, area.Size / virtualSize);
        return entity;
    }

    public void Label(Rect area, string text, Template style) => Draw(area, style).FindBelow<Label>()!.Text = text;

    /// <summary>Whether it was pressed since the last pass.</summary>
    public bool Button(Rect area, Template style) => Draw(area, style) == clicked;

    void DropFrom(int index)
    {
        for (; drawn.Count > index; drawn.RemoveAt(index))
        {
            drawn[index].Entity.Active = false;
            drawn[index].Entity.Destroy();
        }
    }
}
