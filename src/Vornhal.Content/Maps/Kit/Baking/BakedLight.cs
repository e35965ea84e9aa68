/*
 * Answers, for a point of the map, how much lamplight falls there, how open it is to the sky and
 * how much nearby props shade it. The constructor moves each prop's lamps, rooms and shades into
 * map space and sorts them into buckets by reach, so a query goes only through the entries of its
 * own square. Lamps also asks Reaches whether solids or terrain stand in between, while Openness
 * starts from the vault and lets rooms lower it.
 */
namespace Vornhal.Content;

/// <summary>The light of a map's lamps, and how much of the sky's is left, at any point.</summary>
sealed class BakedLight
{
    const float Faintest = 0.004f;
    const float SurfaceGap = 0.2f;

    readonly Survey survey;
    readonly ShapeSet[] walls;
    readonly Buckets<Lamp> lamps;
    readonly Buckets<(Matrix4x4 ToCube, Vector3 Size, float Openness)> rooms;
    readonly Buckets<(Spot At, float Radius, float Strength)> shades;

    public BakedLight(Survey survey)
    {
        this.survey = survey;
        walls = [.. survey.SolidsBySurface.Values];
        lamps = new(
            from prop in survey.Props
            where survey.Plan.LampsLit
            from lamp in prop.Model.Lamps
            let placed = lamp with { Position = prop.ToMap(lamp.Position), Aim = Quaternion.FromYaw(prop.Yaw) * lamp.Aim }
            select (placed, placed.Position, placed.Range));
        // Half the box's diagonal is the reach, so a turned room is still listed in the squares it
        // touches.
        rooms = new(
            from prop in survey.Props
            from room in prop.Model.Rooms
            let box = room.Box * prop.Matrix
            let size = new Vector3(box.X.Length(), box.Y.Length(), box.Z.Length())
            select ((Matrix4x4.Invert(box, out var toCube) ? toCube : default, size, room.Openness), box.Translation,
                size.Length() / 2));
        shades = new(
            from prop in survey.Props
            from shade in prop.Model.Shades
            let at = prop.ToMap(shade.At)
            select ((Spot.Below(at), shade.Radius * prop.Scale, shade.Strength), at, shade.Radius * prop.Scale));
    }

    /// <summary>Plain daylight everywhere, so that vertices need no baking.</summary>
    public bool IsEven => lamps.IsEmpty && rooms.IsEmpty && survey.Plan.Roofs.Count == 0;

    public Vector3 Lamps(Vector3 point, Vector3 normal)
    {
        var sum = Vector3.Zero;
        foreach (var lamp in lamps.Near(Spot.Below(point)))
        {
            // Light whose X and Z sum to no more than Faintest is dropped before the test against
            // the walls.
            var light = lamp.LightOn(point, normal);
            if (light.X + light.Z > Faintest && Reaches(lamp.Position, point + normal * SurfaceGap))
                sum += light;
        }
        return sum;
    }

    public float Openness(Vector3 point)
    {
        float openness = Vault.Openness(survey.Plan, survey.Terrain, point);
        foreach (var room in rooms.Near(Spot.Below(point)))
        {
            // ToCube turns the box into a unit cube about the origin, so this is the distance in
            // metres to the nearer face on each axis, negative outside. In a room 4 metres wide, a
            // cube X of 0.25 gives 1 metre.
            var inside = (new Vector3(0.5f) - Vector3.Abs(Vector3.Transform(point, room.ToCube))) * room.Size;
            float depth = MathF.Min(inside.X, MathF.Min(inside.Y, inside.Z));
            openness = MathF.Min(openness, float.Lerp(1, room.Openness, Noise.Step(-0.15f, 0, depth)));
        }
        return openness;
    }

    /// <summary>What the props around a spot leave of the light on the ground.</summary>
    public float Unshaded(Spot spot)
    {
        float left = 1;
        foreach (var (at, radius, strength) in shades.Near(spot))
            left *= 1 - strength * Noise.Step(radius, radius * 0.3f, (spot - at).Length);
        // Shades multiply: two of strength 0.5, both at their middles, leave 0.25, which is raised
        // to 0.3.
        return MathF.Max(left, 0.3f);
    }

    bool Reaches(Vector3 lamp, Vector3 point)
    {
        foreach (var shapes in walls)
        {
            if (shapes.Blocks(point, lamp))
                return false;
        }
        // The ground is compared at one place, midway to the lamp, with SurfaceGap as tolerance.
        var halfway = (lamp + point) / 2;
        return survey.Terrain.Heights[Spot.Below(halfway)] < halfway.Y + SurfaceGap;
    }
}
