namespace Vornhal.Content;

/// <summary>A shape on the plan, with the height of its floor.</summary>
public abstract class Zone
{
    public abstract Plot Bounds { get; }

    public abstract Spot Center { get; }

    /// <summary>A rough circle.</summary>
    public static Zone Round(Spot center, float radius, float height = 0) => new Circle(center, radius, height);

    public static Zone Rectangle(Spot center, Spot size, float height = 0, float yaw = 0) =>
        new Oblong(center, size, height, yaw);

    /// <summary>A spot so many metres east and north of the centre.</summary>
    public Spot At(float east, float north) => Center + (east, north);

    /// <summary>Metres from the outline, below zero inside; and the floor's height there, or at the nearest point.</summary>
    public abstract (float Distance, float Height) Measure(Spot spot);

    sealed class Circle(Spot center, float radius, float height) : Zone
    {
        const float Roughness = 0.16f;

        public override Plot Bounds => new Plot(center, center).Grown(radius * (1 + Roughness));

        public override Spot Center => center;

        public override (float, float) Measure(Spot spot) =>
            ((spot - center).Length - radius * (1 + Roughness * (spot.Blotch(radius * 0.6f) - 0.4f)), height);
    }

    sealed class Oblong(Spot center, Spot size, float height, float yaw) : Zone
    {
        readonly Quaternion toLocal = Quaternion.FromYaw(-yaw);

        public override Plot Bounds => Plot.Around(
            from east in new[] { -0.5f, 0.5f }
            from north in new[] { -0.5f, 0.5f }
            select center + new Spot(size.X * east, size.Z * north).Turned(yaw));

        public override Spot Center => center;

        public override (float, float) Measure(Spot spot)
        {
            var beyond = Vector3.Abs(toLocal * (spot - center).AtHeight(0)) - size.AtHeight(0) / 2;
            return (Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Z), 0), height);
        }
    }
}
