namespace Vornhal.Content;

/// <summary>
/// A paint for the ground. Its colour, with wetness in alpha, depends on the spot and on the metres from its zone's outline.
/// </summary>
public sealed record Soil(Func<Spot, float, Color> ColorAt)
{
    public static readonly Soil Grass = Mottled(Palette.GrassDark, Palette.GrassLight, 4.5f) with { IsBare = false };
    public static readonly Soil Dirt = Mottled(Palette.DirtDark, Palette.DirtLight, 2.4f);
    public static readonly Soil Mud = Mottled(Color.Hex(0x6E5C3C), Color.Hex(0x9C8454), 1.6f) with { Blend = 0.8f };
    public static readonly Soil Sand = Mottled(Color.Hex(0xC8A870), Color.Hex(0xE0C890), 5);
    public static readonly Soil Gravel = Mottled(Color.Hex(0x7C786C), Color.Hex(0xA8A08C), 1.2f);

    /// <summary>Metres by which its outline wanders.</summary>
    public float Ragged { get; init; } = 1.3f;

    /// <summary>Metres over which it fades into what is under it.</summary>
    public float Blend { get; init; } = 0.25f;

    /// <summary>No plant is scattered on it.</summary>
    public bool IsBare { get; init; } = true;

    public static Soil Mottled(Color dark, Color light, float blotches) => new((spot, _) =>
        dark.LerpTo(light, Noise.Step(0.2f, 0.8f, spot.Blotch(blotches) * 0.7f + spot.Blotch(blotches / 4) * 0.3f)).WithAlpha(0));

    /// <summary>Even colour with a sharp outline: painted lines, concrete.</summary>
    public static Soil Plain(Color color) => Mottled(color * 0.93f, color, 2) with { Ragged = 0, Blend = 0.08f };

    /// <summary>Square slabs with dark joints.</summary>
    public static Soil Paving(Color color, float slab) => Plain(color) with
    {
        ColorAt = (spot, _) =>
        {
            float x = spot.X / slab, z = spot.Z / slab;
            float joint = MathF.Min(Maths.PingPong(x, 0.5f), Maths.PingPong(z, 0.5f)) * slab;
            float tone = 0.84f + Noise.Hash((int)MathF.Floor(x), (int)MathF.Floor(z)) * 0.1f + spot.Blotch(3) * 0.12f;
            return (color * (tone * (0.75f + 0.25f * Noise.Step(0.02f, 0.12f, joint)))).WithAlpha(0);
        },
    };

    /// <summary>This soil with two wheel ruts, for a way of the given width.</summary>
    public Soil Rutted(float width) => this with
    {
        ColorAt = (spot, depth) =>
        {
            float fromRut = MathF.Abs(width / 2 - depth - 0.8f) + spot.Blotch(0.5f) * 0.16f;
            var color = ColorAt(spot, depth);
            return color.LerpTo(color * 0.74f, Noise.Step(0.33f, 0.2f, fromRut) * (0.35f + spot.Blotch(5) * 0.65f));
        },
    };

    /// <summary>This soil damp, with puddles, which mirror where the map has a mirror.</summary>
    public Soil Wet() => this with
    {
        ColorAt = (spot, depth) =>
            ColorAt(spot, depth)
                .WithAlpha(0.3f + 0.7f * Noise.Step(0.42f, 0.58f, spot.Blotch(2.1f) * 0.7f + spot.Blotch(0.6f) * 0.3f)),
    };
}
