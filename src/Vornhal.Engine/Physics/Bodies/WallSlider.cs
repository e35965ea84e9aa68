namespace Vornhal.Engine;

/// <summary>Moves an upright shape through the world in short steps, sliding along whatever it meets.</summary>
sealed class WallSlider(PhysicsWorld world)
{
    /// <summary>A surface with a normal this far up (about 52 degrees of slope) holds what stands on it.</summary>
    public const float GroundNormalY = 0.62f;

    const float StepHeight = 0.38f;
    const int Passes = 4;
    const float Tolerance = 0.0005f;

    /// <summary>Bodies lighter than this are shoved aside rather than walked around.</summary>
    const float ShovedMass = 15;

    readonly List<(Collider Owner, Convex Shape)> obstacles = [];

    /// <summary>What the last slide ran into.</summary>
    public List<CastHit> Hits { get; } = [];

    public bool Grounded { get; private set; }

    /// <summary>Returns how far the shape got.</summary>
    /// <param name="stepDown">How far to follow ground that falls away.</param>
    public Vector3 Slide(ConvexCollider collider, Convex shape, Vector3 motion, float stepDown)
    {
        Hits.Clear();
        Grounded = false;
        float length = motion.Length();
        GatherObstacles(collider, shape.Extent.Grown(length * 1.5f + stepDown + 0.05f));

        var start = shape.Center;
        int steps = 1 + (int)(length / MathF.Max(shape.InnerRadius / 2, 0.02f));
        for (int step = 0; step < steps; step++)
            shape = PushOut(shape.Moved(motion / steps));
        if (!Grounded && stepDown > 0)
            shape = FollowGround(shape, stepDown);
        return shape.Center - start;
    }

    void GatherObstacles(ConvexCollider collider, in Extent region)
    {
        obstacles.Clear();
        foreach (var other in world.Partners(collider, region, ColliderIndex.Blocking))
        {
            if (other.Body is { Simulated: not null, Mass: < ShovedMass })
                continue;
            foreach (var piece in world.PiecesOf(other, region))
                obstacles.Add((other, piece));
        }
    }

    Convex PushOut(Convex shape)
    {
        var before = shape;
        for (int pass = 0; pass < Passes; pass++)
        {
            if (Deepest(shape) is not { } hit)
                return shape;
            Hits.Add(hit);
            Grounded |= hit.Normal.Y >= GroundNormalY;
            shape = shape.Moved(WayOut(hit.Normal) * -hit.Distance);
        }
        // Wedged between obstacles: pushing on could squeeze the shape through one of them.
        return Deepest(shape)?.Distance < -shape.InnerRadius / 2 ? before : shape;
    }

    // Straight up off the ground, so that nothing creeps down a slope; level off steep faces, so that nothing climbs them.
    static Vector3 WayOut(Vector3 normal) => normal.Y switch
    {
        >= GroundNormalY => Vector3.Up / normal.Y,
        > 0 => normal.Flat / normal.Flat.LengthSquared(),
        _ => normal,
    };

    CastHit? Deepest(in Convex shape)
    {
        CastHit? deepest = null;
        var extent = shape.Extent;
        foreach (var (owner, obstacle) in obstacles)
        {
            if (!obstacle.Extent.Touches(extent))
                continue;
            var gap = Gap.Between(shape, obstacle);
            if (gap.Distance < 0 && IsStep(shape, obstacle, gap))
                gap = OntoStep(shape, gap);
            if (gap.Distance < (deepest?.Distance ?? -Tolerance))
                deepest = new(owner, gap.Point, gap.Normal, gap.Distance);
        }
        return deepest;
    }

    /// <summary>The shape's round foot touches the edge of something low with a top to stand on.</summary>
    static bool IsStep(in Convex shape, in Convex obstacle, in Gap gap)
    {
        if (gap.Normal.Y is < 0.1f or >= GroundNormalY || shape.Radius * (1 - gap.Normal.Y) > StepHeight)
            return false;
        var ontoTop = new Probe(gap.Point - gap.Normal.Flat * 0.03f + Vector3.Up * 0.1f, Vector3.Down);
        var (length, normal) = (0.2f, Vector3.Zero);
        return Rays.Cast(obstacle, ontoTop, ref length, ref normal) && normal.Y >= GroundNormalY;
    }

    static Gap OntoStep(in Convex shape, in Gap gap)
    {
        var fromEdge = gap.Normal * (shape.Radius + gap.Distance);
        float clearHeight = MathF.Sqrt(shape.Radius * shape.Radius - fromEdge.Flat.LengthSquared());
        return new(fromEdge.Y - clearHeight, gap.Point, Vector3.Up);
    }

    Convex FollowGround(Convex shape, float reach)
    {
        const float Lift = 0.01f;
        var raised = shape.Moved(Vector3.Up * Lift);
        var landing = new Gap(reach + Lift, default, default);
        foreach (var (_, obstacle) in obstacles)
        {
            if (Gap.Sweep(raised, Vector3.Down, landing.Distance, obstacle, out var hit))
                landing = IsStep(shape, obstacle, hit) ? hit with { Normal = Vector3.Up } : hit;
        }
        Grounded = landing.Normal.Y >= GroundNormalY;
        return Grounded ? raised.Moved(Vector3.Down * landing.Distance) : shape;
    }
}
