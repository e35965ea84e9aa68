/*
 * Defines the barricade as a template of breakable log panels with one unseen wall across their
 * whole width. A panel's Hit names the debris to leave when it is destroyed. The unseen wall is
 * handed both to the BlockageManager and to Opening, which waits until that wall is inactive and
 * then has the scene's walkable area baked again.
 */
namespace Vornhal.Content;

/// <summary>A wall of logs and scrap across X, 12 m long, that grenades break panel by panel.</summary>
static class Barricade
{
    const int Panels = 5, Splinters = 9;
    const float PanelWidth = 2.4f, Height = 3;

    static readonly Mesh Splinter = MeshBuilder.Build(b => b.Box(default, new(0.24f, 1.3f, 0.14f), Palette.Wood));

    /// <summary>
    /// Has one variant for each place in the wall, as Whole asks for variant i at panel i.
    /// </summary>
    static readonly Prop Panel = new(variants: Panels, recipe: b =>
    {
        // Six logs 0.4 m apart fill the panel's width. Their radius of about 0.24 is more than
        // half that spacing, so neighbours overlap and leave no slits.
        for (int i = 0; i < 6; i++)
        {
            using var _ = b.At(new((i - 2.5f) * 0.4f, 0, 0), roll: b.Form.Spread(3));
            float top = Height + b.Form.Spread(0.35f);
            b.Loft(6, Palette.Wood * b.Form.Range(0.7f, 1.1f), [(-1, 0.24f), (top - 0.4f, 0.23f), (top, 0.02f)], capped: false);
        }
        MeshBuilder.BothSides(side =>
        {
            b.Beam(new(-0.6f, -0.2f, side * 1.2f), new(-0.6f, 2, side * 0.2f), 0.2f, Palette.WoodDark);
            using (b.At(new(b.Form.Spread(0.4f), 0.8f, side * 0.28f), roll: b.Form.Spread(12)))
                b.Box(default, new(1.4f, 1.2f, 0.05f), b.Form.Pick(Palette.Containers[1], Palette.Containers[2], Palette.Steel));
            using var board = b.At(new(0, 1.9f, side * 0.3f), roll: b.Form.Spread(7));
            for (int stripe = 0; stripe < 6; stripe++)
                b.Box(new((stripe - 2.5f) * 0.4f, 0, 0), new(0.4f, 0.36f, 0.06f),
                    stripe % 2 == 0 ? Palette.Gold : Palette.Rubber);
        });
    });

    static readonly Template Debris = new("Debris", root =>
    {
        root.Add(new DestroyTimed { DestroyTime = 12 });
        root.Add(new ParticleEmitter(HazardEffects.Soot with { Count = 14, Rate = 0, Radius = (0.7f, 2), Spread = 180 })
        { BurstsAtOnce = true });
        for (int i = 0; i < Splinters; i++)
        {
            // Pitch cycles through -50, 0 and 50 while yaw steps by 40, so nine splinters go once
            // round the circle. Splinter 4 gets pitch 0 and yaw 160.
            var outward = Quaternion.Euler(i % 3 * 50 - 50, i * 40, 0);
            var splinter = new Entity("Splinter", root)
            { Layer = Layer.FallingProp, LocalPosition = outward * Vector3.Forward, LocalRotation = outward };
            splinter.Add(new Model(Splinter));
            splinter.Add(new BoxCollider { Size = Splinter.Size });
            splinter.Add(new Body
            {
                Mass = 4,
                Velocity = outward * Vector3.Forward * 4 + Vector3.Up * 4,
                AngularVelocity = new(5, i, 3)
            });
        }
    });

    public static readonly Template Whole = new("Barricade", root =>
    {
        var wall = new Entity("Unseen wall", root) { Layer = Layer.IgnoredByRays, Tag = Tags.NoHitMark };
        // Three times the panels' height, centred at 3: it reaches from 1.5 m below the ground to
        // 7.5 m above, well over the logs.
        wall.Add(new BoxCollider { Size = new(Panels * PanelWidth, Height * 3, 0.3f), Center = Vector3.Up * Height });
        root.Add(new BlockageManager { transparentWall = wall });
        wall.AddChild("Glow", new(0, 2, -3)).Add(new Light { Color = Palette.Bulb, Intensity = 2.5f, Range = 10 });
        // Sits on the root because it has work to do after the wall has become inactive.
        root.Add(new Opening(wall));
        for (int i = 0; i < Panels; i++)
        {
            var piece = new Entity("Panel", root) { Layer = Layer.Breakable, Tag = Tags.Wood };
            // Whole-number division gives 2, so the panels stand at -4.8, -2.4, 0, 2.4 and 4.8. An
            // even number of panels would stand off centre.
            piece.LocalPosition = new((i - Panels / 2) * PanelWidth, Height / 2, 0);
            // The piece's origin is at half height, where its box is centred, so the logs are
            // lowered to stand on the ground.
            piece.AddChild("Logs", Vector3.Down * Height / 2).Add(new Model(Panel.Model(i).Mesh) { Rim = 0.3f });
            piece.Add(new BoxCollider { Size = new(PanelWidth, Height, 0.6f) });
            piece.Add(new Body { IsKinematic = true });
            piece.Add(new Hit { DestroyedObject = Debris });
            piece.Add<MiniMapMarker>();
        }
    });

    /// <summary>Lets soldiers plan their paths through the gap once the wall is gone.</summary>
    sealed class Opening(Entity wall) : Component
    {
        protected override void OnFrame()
        {
            if (wall.Active)
                return;
            // Needs a scene that has a walkable area, as Map.Build provides. Its mask includes the
            // layer of this wall, so the gap stays shut until a new bake.
            Scene.Find<WalkableArea>()!.Rebake();
            // Stops the bake from being repeated on later frames.
            Enabled = false;
        }
    }
}
