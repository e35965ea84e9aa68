using Jitter2.Dynamics;

namespace Vornhal.Engine;

/// <summary>Steps the freely moving bodies. Contacts are found here, against the colliders, and solved by Jitter2.</summary>
sealed class Solver(PhysicsWorld world, TouchTracker touches) : IDisposable
{
    const float ContactMargin = 0.01f;

    /// <summary>A body at rest looks for changes around it once in this many steps.</summary>
    const int RestingSteps = 12;

    /// <summary>Slower than these for a second, a body comes to rest. Jointed limbs never stop trembling by themselves.</summary>
    const float RestingSpin = 2, RestingSpeed = 0.3f;

    /// <summary>A body this far down has left the world.</summary>
    const float Abyss = -1000;

    readonly List<Body> bodies = [];
    readonly List<Vector3> centers = [];
    readonly List<Arbiter> parted = [];
    readonly HashSet<Arbiter> touching = [];
    Jitter2.World? solver;
    int steps;

    public void Add(Body body)
    {
        solver ??= new Jitter2.World
        {
            SolveMode = Jitter2.SolveMode.Deterministic,
            Gravity = Vector3.Down * Physics.Gravity,
            SolverIterations = (10, 4),
        };
        body.Simulated = solver.CreateRigidBody();
        body.Simulated.DeactivationThreshold = (RestingSpin, RestingSpeed);

        // A parent's pose has to be written before its children's.
        int firstBelow = bodies.FindIndex(other => other.Entity.IsWithin(body.Entity));
        bodies.Insert(firstBelow < 0 ? bodies.Count : firstBelow, body);
    }

    public void Remove(Body body)
    {
        if (body.Simulated is null)
            return;
        solver!.Remove(body.Simulated);
        (body.Simulated, body.Dozing) = (null, false);
        bodies.Remove(body);
    }

    public void Step()
    {
        if (solver is null || bodies.Count == 0)
            return;
        steps++;
        centers.Clear();
        touching.Clear();
        foreach (var body in bodies)
        {
            body.BeforeSolving();
            centers.Add(body.Simulated!.Position);
            body.Dozing = !body.Simulated.IsActive && body.Velocity == Vector3.Zero && steps % RestingSteps != 0;
        }
        foreach (var body in bodies)
        {
            if (body.Dozing)
                continue;
            body.Entity.Find<Joint>()?.Connect(solver);
            foreach (var collider in body.Colliders)
            {
                if (collider.Role is ColliderRole.Solid or ColliderRole.Bumper)
                    FindContacts(solver, body, collider);
            }
        }
        DropPartedContacts(solver);

        solver.Step(Clock.PhysicsStep, multiThread: false);
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            bool stirred = body.Simulated!.IsActive || body.Velocity != Vector3.Zero || body.Entity.Position != body.SettledAt;
            if (stirred && centers[i].Y > Abyss)
                body.TakeSolvedPose(centers[i]);
        }
    }

    public void Dispose() => solver?.Dispose();

    void FindContacts(Jitter2.World solver, Body body, ConvexCollider collider)
    {
        var twin = body.Simulated!;
        var region = collider.Extent.Grown(ContactMargin);
        foreach (var other in world.Partners(collider, region, ColliderIndex.Blocking))
        {
            var otherTwin = other.Body?.Simulated ?? solver.NullBody;
            // Two moving bodies make one pair, which the older collider looks after unless it dozes.
            if (other is ConvexCollider { Body: { Simulated: not null, Dozing: false } } && other.Id < collider.Id)
                continue;
            ulong pair = (ulong)other.Id << 1 | (otherTwin == solver.NullBody ? 0ul : 1ul);
            foreach (var piece in world.PiecesOf(other, region))
            {
                var gap = Gap.Between(collider.Shape, piece);
                if (gap.Distance > ContactMargin)
                    continue;
                touches.Add(body.ContactWith(collider, other, gap));
                solver.GetOrCreateArbiter((ulong)collider.Id, pair, twin, otherTwin, out var arbiter);
                arbiter.Handle.Data.Friction = body.Friction;
                arbiter.Handle.Data.Restitution = body.Bounce;
                solver.RegisterContact(arbiter, gap.Point + gap.Normal * gap.Distance, gap.Point, -gap.Normal);
                touching.Add(arbiter);
                if (gap.Distance < -3 * ContactMargin)
                    twin.SetActivationState(true);
            }
        }
    }

    // The solver cannot see a collider move away or vanish, and would leave a body resting on nothing.
    void DropPartedContacts(Jitter2.World solver)
    {
        foreach (var body in bodies)
        {
            parted.Clear();
            foreach (var arbiter in body.Simulated!.Contacts)
            {
                if (!body.Dozing && !touching.Contains(arbiter))
                    parted.Add(arbiter);
            }
            foreach (var arbiter in parted)
            {
                solver.Remove(arbiter);
                body.Simulated.SetActivationState(true);
            }
        }
    }
}
