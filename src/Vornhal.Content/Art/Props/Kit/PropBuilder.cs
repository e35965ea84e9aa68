namespace Vornhal.Content;

/// <summary>Models a prop standing on the origin and facing +Z, together with its colliders, lamps and marks.</summary>
public sealed class PropBuilder : MeshBuilder
{
    /// <summary>Walls are split into panels this wide, each a little lighter or darker: finer close by, coarser far off.</summary>
    const float PanelSize = 2.5f, NearPanelSize = 1.25f, FarPanelSize = 7.5f;
    const float StepHeight = 0.2f;

    readonly PropModel model = new();

    PropBuilder(int variant, Detail detail) : base(variant + 1) => (Form, Detail) = (new Chance(variant * 7919 + 13), detail);

    /// <summary>Chance for the prop's overall form: drawn on alike at every detail, it keeps the outline from jumping.</summary>
    public Chance Form { get; }

    public Detail Detail { get; }

    public bool IsNear => Detail == Detail.Near;

    public bool IsFar => Detail == Detail.Far;

    public T ByDetail<T>(T near, T middle, T far) => IsNear ? near : IsFar ? far : middle;

    /// <summary>An unseen box that stops bodies and bullets. The surface is one of the surface tags.</summary>
    public void Solid(Vector3 center, Vector3 size, string surface) =>
        model.Solids.Add(new(UnitCube(center, size), surface, false));

    /// <summary>An unseen upright capsule, whose lower end is buried.</summary>
    public void SolidPost(Vector3 foot, float radius, float height, string surface) => model.Solids.Add(
        new(UnitCube(foot + Vector3.Up * (height - radius) / 2, new(radius * 2, height + radius, radius * 2)), surface, true));

    /// <summary>
    /// A box that is both seen and solid: a wall, a floor, a roof. Large faces are split, so that lamps can light them.
    /// </summary>
    public void Block(Vector3 center, Vector3 size, Color color, string surface)
    {
        Solid(center, size, surface);
        ReadOnlySpan<Vector3> axes = [new(size.X, 0, 0), new(0, size.Y, 0), new(0, 0, size.Z)];
        for (int face = 0; face < 6; face++)
        {
            Vector3 outward = axes[face % 3] * (face < 3 ? 0.5f : -0.5f), u = axes[(face + 1) % 3], v = axes[(face + 2) % 3];
            var corner = center + outward - u / 2 - v / 2;
            int columns = Panels(u), rows = Panels(v);
            (u, v) = (u / columns, v / rows);
            for (int i = 0; i < columns * rows; i++)
            {
                var start = corner + u * (i % columns) + v * (i / columns);
                Quad(start, start + u, start + u + v, start + v, color, outward);
            }
        }

        int Panels(Vector3 side) => (int)MathF.Ceiling(side.Length() / ByDetail(NearPanelSize, PanelSize, FarPanelSize));
    }

    /// <summary>A walkable slab whose top runs between two points.</summary>
    public void Ramp(Vector3 foot, Vector3 top, float width, Color color, string surface)
    {
        using var _ = Along(foot, top, Vector3.Up);
        float length = foot.DistanceTo(top);
        Block(new(0, length / 2, -0.08f), new(width, length, 0.16f), color, surface);
    }

    /// <summary>Steps between two points, which are climbed as a smooth ramp. Keep them under 40 degrees.</summary>
    public void Stairs(Vector3 foot, Vector3 top, float width, Color color, string surface)
    {
        float length = foot.DistanceTo(top), run = (top - foot).Flat.Length(), rise = top.Y - foot.Y;
        using (Along(foot, top, Vector3.Up))
            Solid(new(0, length / 2, -0.1f), new(width, length, 0.2f), surface);
        int steps = (int)MathF.Ceiling(rise / StepHeight);
        using var _ = At(foot, (top - foot).Yaw);
        for (int i = 0; i < steps; i++)
            Box(new(0, rise * i / steps, run * (i + 0.5f) / steps), new(width, rise / steps * 1.9f, run / steps), color);
    }

    /// <summary>Darkens the ground around a point.</summary>
    public void ShadeGround(float radius, float strength = 0.6f, Vector3 at = default) =>
        model.Shades.Add((Placed(at), radius, strength));

    /// <summary>Keeps most of the sky's light out of a box.</summary>
    public void Indoors(Vector3 center, Vector3 size, float openness = 0.35f) =>
        model.Rooms.Add((UnitCube(center, size), openness));

    /// <summary>Bakes a lamp, when the map's lamps are lit. Keep it outside the prop's own solids.</summary>
    public void Shine(Lamp lamp) =>
        model.Lamps.Add(
            lamp with { Position = Placed(lamp.Position), Aim = Vector3.TransformNormal(lamp.Aim, Placement).Normalized });

    /// <summary>A lamp's halo, when the map's lamps are lit.</summary>
    public void Halo(Vector3 at, Color color, float radius, float cone = 0) =>
        model.Glares.Add(new(Placed(at), color, radius, cone));

    public void Emit(Vector3 at, ParticleStyle style) => model.Effects.Add((Placed(at), style));

    public void Mark(MarkKind kind, Vector3 at) =>
        model.Marks.Add(new(kind, Placed(at), Vector3.TransformNormal(Vector3.Forward, Placement).Yaw));

    internal static PropModel Run(Action<PropBuilder> recipe, int variant, Detail detail, CloseDetail closeDetail)
    {
        var builder = new PropBuilder(variant, detail);
        using (builder.Shaded(point => 0.68f + 0.32f * Noise.Step(0, 0.7f, point.Y)))
        using (builder.With(closeDetail))
            recipe(builder);
        (builder.model.Mesh, builder.model.Detailed) = (builder.ToMesh(), builder.Detailed);
        return builder.model;
    }

    Vector3 Placed(Vector3 point) => Vector3.Transform(point, Placement);

    Matrix4x4 UnitCube(Vector3 center, Vector3 size) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center) * Placement;
}
