namespace Vornhal.Tests;

public class PortMapTests : GameTest
{
    const int Walls = 1 << Layer.World;

    /// <summary>
    /// A space wider than a hand between a low prop and a container reads as a way through, so it must let the body pass.
    /// Two containers side by side, or a lamp post by one, are not the fault looked for here.
    /// </summary>
    [Fact]
    public void In_the_container_lanes_a_low_prop_beside_a_container_meets_it_or_leaves_the_body_room_to_pass()
    {
        const float Hand = 0.3f, Body = 1.1f, Tall = 2;
        var map = PortMap.Day.Load();
        game.Open(() => map.Build());
        List<string> gaps = [];
        for (float east = 15; east < 53; east += 0.2f)
        {
            for (float north = 21; north < 91; north += 0.2f)
            {
                var ground = map.Ground((east, north));
                var waist = ground + Vector3.Up * 0.6f;
                if (!map.IsOpen((east, north)) || Physics.AnyInSphere(waist, 0.05f, Walls))
                    continue;
                foreach (var (across, along) in ((Vector3, Vector3)[])[(Vector3.Right, Vector3.Forward), (Vector3.Forward, Vector3.Right)])
                {
                    float width = Span(waist, across, out var ahead, out var behind);
                    if (width > Hand && width < Body && Span(waist, along, out _, out _) > Hand
                        && (Top(ahead, across) < ground.Y + Tall) != (Top(behind, -across) < ground.Y + Tall))
                        gaps.Add($"({east:F1}, {north:F1}) {width:F2} m");
                }
            }
        }
        Assert.True(gaps.Count == 0, string.Join("; ", gaps));
    }

    /// <summary>The free width through a point, both ways along a line, up to a body's width and a half.</summary>
    static float Span(Vector3 point, Vector3 way, out Vector3 ahead, out Vector3 behind)
    {
        const float Reach = 1.6f;
        ahead = Physics.Ray(point, way, out var hit, Reach, Walls) ? hit.Point : point + way * Reach * 2;
        behind = Physics.Ray(point, -way, out hit, Reach, Walls) ? hit.Point : point - way * Reach * 2;
        return ahead.DistanceTo(behind);
    }

    /// <summary>The height of what stands at a point of its face, near the face or further in.</summary>
    static float Top(Vector3 face, Vector3 inward) => MathF.Max(TopAt(face + inward * 0.05f), TopAt(face + inward * 0.3f));

    static float TopAt(Vector3 point) =>
        Physics.Ray(point with { Y = 30 }, Vector3.Down, out var hit, 60, Walls) ? hit.Point.Y : float.MaxValue;
}
