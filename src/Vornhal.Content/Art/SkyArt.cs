namespace Vornhal.Content;

/// <summary>The sky's meshes, on a sphere of radius one around the eye.</summary>
public static class SkyArt
{
    const int CloudCount = 30;

    public static readonly Mesh Dome = MeshBuilder.Build(b =>
    {
        float[] elevations = [-90, -4, 0, 2, 4, 7, 10, 13, 16, 20, 24, 28, 32, 36, 40, 45, 50, 56, 63, 72, 90];

        // From the top down, so that the faces look inwards.
        b.Loft(48, Color.White, [.. elevations.Reverse().Select(up => (Ring)(Maths.Sin(up), Maths.Cos(up)))], capped: false);
    });

    /// <summary>The first few of them, however many, are spread round the whole sky.</summary>
    public static readonly IReadOnlyList<Mesh> Clouds = [.. Enumerable.Range(0, CloudCount).Select(Cloud)];

    static Mesh Cloud(int number) => MeshBuilder.Build(seed: number, model: b =>
    {
        float elevation = b.Chance.Range(11, 27), size = b.Chance.Range(0.028f, 0.052f) * (0.6f + elevation / 40);
        using var _ = b.Turned(number * 137.5f);
        for (int i = -2; i <= 2; i++)
        {
            float radius = size * (1 - Math.Abs(i) * 0.25f) * b.Chance.Range(0.8f, 1.15f);
            var center = new Vector3(i * size * 0.8f, Maths.Sin(elevation) + radius * 0.2f,
                Maths.Cos(elevation) + b.Chance.Spread(0.02f));
            b.Sphere(center, new Vector3(1.1f, 0.9f, 1) * radius, Color.Hex(0x5C78A8), Color.Hex(0xFFF4E4), fine: true, 0.1f,
                floor: -0.28f);
        }
    });
}
