namespace Vornhal.Content;

/// <summary>
/// A bar that hangs in the world and shows the fill and colour of an <see cref="Image"/> that the rules write to.
/// </summary>
public sealed class FloatingBar : Component
{
    const float Width = 0.7f, Height = 0.055f, Border = 0.03f;

    static readonly Mesh Strip = MeshBuilder.Build(b =>
    {
        using (b.Varied(0))
            b.Quad(new(0, -0.5f, 0), new(1, -0.5f, 0), new(1, 0.5f, 0), new(0, 0.5f, 0), Color.White, -Vector3.Forward);
    });

    readonly Image source;
    readonly Model fill;

    FloatingBar(Image source, Model fill) => (this.source, this.fill) = (source, fill);

    /// <summary>The bar starts hidden: switch the image's entity on to show it.</summary>
    public static Image Above(Entity owner, float height, Color color)
    {
        var bar = owner.AddChild("Bar", Vector3.Up * height);
        bar.Active = false;
        var back = bar.AddChild("Back", Vector3.Right * -(Width + Border) / 2);
        back.LocalScale = new(Width + Border, Height + Border, 1);
        back.Add(new Model(Strip) { Unlit = true, Tint = Color.Hex(0x0C1116) });
        var image = bar.Add(new Panel { Color = color });
        bar.Add(new FloatingBar(image, bar.AddChild("Fill", new(-Width / 2, 0, -0.02f)).Add(new Model(Strip) { Unlit = true })));
        bar.Add<Billboard>();
        return image;
    }

    public static Slider SliderAbove(Entity owner, float height, Color color)
    {
        var image = Above(owner, height, color);
        image.Entity.Add<Widget>();
        return image.Entity.Add(new Slider { Bar = image });
    }

    protected override void OnAfterFrame()
    {
        fill.Tint = source.Color;
        fill.Entity.LocalScale = new(MathF.Max(Width * source.Fill, 0.001f), Height, 1);
    }
}
