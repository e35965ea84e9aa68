/*
 * Marks the squares of the plan under the solids of placed props, so that later checks are set
 * lookups. The constructor spreads sample points over each box's footprint and stores their cells;
 * Cover and AreNear only read them. Height is dropped, so a solid overhead counts like one on the
 * ground.
 */
namespace Vornhal.Content;

/// <summary>The ground that placed props' solids stand on or over.</summary>
sealed class Footprints
{
    const float Cell = 0.25f;

    readonly HashSet<(int, int)> taken = [];

    public Footprints(IEnumerable<Placement> props)
    {
        foreach (var box in props.SelectMany(prop => prop.Model.Solids.Select(solid => solid.Box * prop.Matrix)))
        {
            // Of a box's three sides, the two that reach furthest over the plan span its footprint.
            Vector3[] sides = [.. new[] { box.X, box.Y, box.Z }.Select(side => side.AsVector3().Flat)
                .OrderBy(side => -side.Length())];
            // Samples lie closer together than a cell: a side of 1 metre gets 7, about 0.14 apart,
            // and a side of no length still gets one.
            int columns = (int)(sides[0].Length() / Cell * 1.5f) + 1, rows = (int)(sides[1].Length() / Cell * 1.5f) + 1;
            for (int i = 0; i < columns * rows; i++)
            {
                var point = box.Translation + sides[0] * ((i % columns + 0.5f) / columns - 0.5f)
                    + sides[1] * ((i / columns + 0.5f) / rows - 0.5f);
                taken.Add(CellOf(Spot.Below(point)));
            }
        }
    }

    public bool Cover(Spot spot) => taken.Contains(CellOf(spot));

    public bool AreNear(Spot spot, float reach) =>
        Cover(spot) || Cover(spot + (reach, 0)) || Cover(spot - (reach, 0)) || Cover(spot + (0, reach))
            || Cover(spot - (0, reach));

    /// <summary>
    /// Floor, unlike a plain cast, keeps -0.1 and 0.1 in different cells.
    /// </summary>
    static (int, int) CellOf(Spot spot) => ((int)MathF.Floor(spot.X / Cell), (int)MathF.Floor(spot.Z / Cell));
}
