/*
 * Builds mission objectives as templates, with small helpers for the parts they share. Hovering
 * gives a pick-up its turning mesh, AddBeacon marks a place on the ground and the mini-map, and
 * Lamp makes a halo that may blink. The bomb and the transmitter create their lamps, markers and
 * wreckage first and then hand them to the component that runs the objective, so those references
 * must point into the same entity tree. Clips are shared static data; a ClipPlayer on the moving
 * entity plays them.
 */
namespace Vornhal.Content;

/// <summary>What missions send the player to: zones, cases, bombs and equipment. Origins are on the ground.</summary>
public static class Goals
{
    /// <summary>
    /// The chest's height also places the charge, timer and slider, so they move together when it
    /// changes.
    /// </summary>
    const float ChestHeight = 1, DefusingReach = 1.7f;

    static readonly Color Alarm = Color.Hex(0xFF3020), Safe = Color.Hex(0x50F070);

    /// <summary>
    /// One loop makes a full turn in 4 seconds and bobs twice, 0.07 up and down. Both motions end
    /// where they began, so the loop does not jump.
    /// </summary>
    static readonly Clip Hover = new Clip("Hover", 4, Wrap.Loop).Turn("", phase => Vector3.Up * (360 * phase))
        .Move("", phase => Vector3.Up * (0.07f * Maths.Sin(720 * phase)));

    /// <summary>
    /// The empty path means the player's own entity, so the Halo has to sit beside the ClipPlayer,
    /// as Lamp arranges. Alpha starts and ends at 1 to join the loop smoothly.
    /// </summary>
    static readonly Clip Blink = new Clip("Blink", 1, Wrap.Loop)
        .Drive<Halo>("", "alpha", (halo, alpha) => halo.Alpha = alpha, (0, 1), (0.5f, 0.15f), (1, 1));

    /// <summary>
    /// Key times are shares of the 0.7 seconds: the lean overshoots to -17 at 0.49 s and settles at
    /// -13 at the end. The rack is already black at 0.21 s, at the top of its hop, and Wrap.Hold
    /// leaves it fallen.
    /// </summary>
    static readonly Clip Collapse = new Clip("Collapse", 0.7f, Wrap.Hold)
        .Turn("", (0, Vector3.Zero), (0.7f, new(-17, 12, 9)), (1, new(-13, 12, 7)))
        .Move("", (0, Vector3.Zero), (0.3f, Vector3.Up * 0.2f), (1, Vector3.Down * 0.18f))
        .Drive<Model>("", "soot", (model, shade) => model.Tint = Color.White * shade, (0, 1), (0.3f, 0.22f), (1, 0.22f));

    static readonly Prop PowderChest = new(b =>
    {
        const int Stakes = 8;
        Props.CrateAt(b, default, ChestHeight, Palette.Olive);
        for (int i = 0; i < Stakes; i++)
        {
            b.Tube(Stake(i).Flat, Stake(i) + Vector3.Up * 0.08f, 4, Palette.Steel, [0.025f]);
            // The last beam runs from stake 7 to stake 8, which is stake 0 again after a full
            // turn, and so closes the ring.
            b.Beam(Stake(i), Stake(i + 1), 0.025f, i % 2 == 0 ? Palette.ExplosiveRed : Palette.Cream);
            b.Solid(Stake(i).Flat + Vector3.Up * 0.6f, new(0.05f, 1.2f, 0.05f), Tags.Metal);
        }

        // The half step puts stakes at 22.5, 67.5 and so on, which leaves the gaps centred on 0,
        // 45 and 90 degrees. Moving it would put a stake where the player should come to rest.
        static Vector3 Stake(int i) => Vector3.FromYaw((i + 0.5f) * 360 / Stakes) * 0.85f + Vector3.Up * 0.7f;
    });

    public static readonly Template Case = new("Case", root => Hovering(root, GoalArt.Case));

    public static readonly Template Documents = new("Documents", root => Hovering(root, GoalArt.Folder));

    /// <summary>The charge that a bomb sets off on the player.</summary>
    public static readonly Template HiddenCharge = new("Hidden charge", root => Explosives.Arm(root).isC4 = true);

    /// <summary>
    /// A charge on a powder chest. The rules measure the defusing angle to the chest's foot, and a player who walks up
    /// from any side comes to rest between two of the stakes around it, in the middle of that angle.
    /// </summary>
    public static readonly Template Bomb = new("Bomb", root =>
    {
        // The trigger reaches 0.85 beyond the ring of stakes, which stands at half this radius.
        root.Add(new SphereCollider { Radius = DefusingReach, IsTrigger = true });
        root.Add(new Speaker { Clip = MissionSounds.BombTick, Loops = true, Placed = true, PlaysWhenEnabled = true });
        Explosives.Arm(root, big: true).isC4 = true;
        PowderChest.Dress(root.AddChild("Chest")).Rim = 0.3f;
        // The charge has its own entity, so that its C4 tag and hit box are apart from the
        // chest's.
        var charge = new Entity("Charge", root) { Layer = Layer.World, Tag = Tags.C4, LocalPosition = Vector3.Up * ChestHeight };
        charge.Add(new Model(GoalArt.Bomb) { Rim = 0.5f, Glow = 0.15f });
        charge.Add(new BoxCollider { Size = new(0.5f, 0.2f, 0.3f), Center = Vector3.Up * 0.12f, Role = ColliderRole.HitBox });

        // Both lamps stand at the same spot and only the red one starts visible, so a swap looks
        // like one lamp changing colour. The slider, at 1.42, sits just under the timer text at
        // 1.58.
        var bomb = root.Add(new BombScript
        {
            timerText = WorldLabel.Above(root, ChestHeight + 0.58f, Color.Hex(0xFF7860)),
            redLight = Lamp(charge, Vector3.Up * 0.3f, Alarm, blinks: true),
            greenLight = Lamp(charge, Vector3.Up * 0.3f, Safe, blinks: false).Hidden(),
            mapMarker = AddBeacon(root, radius: 1.3f, pillar: false),
            slider = FloatingBar.SliderAbove(root, ChestHeight + 0.42f, Palette.Gold),
        });
        // Hung below the red lamp, this light goes out with it when the lamp is hidden.
        bomb.redLight.AddChild("Glow", Vector3.Up * 0.6f).Add(new Light { Color = Alarm, Intensity = 1.2f, Range = 4 });
    });

    public static readonly Template Transmitter = new("Transmitter", root =>
    {
        var rack = new Entity("Rack", root) { Layer = Layer.World, Tag = Tags.Destructible };
        rack.Add(new Model(GoalArt.Transmitter) { Rim = 0.5f, Glow = 0.1f });
        rack.Add(new BoxCollider { Size = new(1.1f, 1.7f, 0.6f), Center = Vector3.Up * 0.85f });
        // Blasts do not look at the level's own layer, so they find this.
        root.AddChild("Blast sensor").Add(new SphereCollider { Radius = 0.1f, Center = Vector3.Up, Role = ColliderRole.HitBox });

        // Sparks and soot wait in a hidden child until DestructableObject, which receives it as
        // its effect, shows it.
        var wreck = root.AddChild("Wreck", Vector3.Up).Hidden();
        wreck.Add(new ParticleEmitter(HazardEffects.Sparks) { BurstsAtOnce = true });
        wreck.Add(new ParticleEmitter(HazardEffects.Soot));
        var marker = AddBeacon(root, radius: 1.3f, pillar: false);
        // The lamp belongs to the marker, so hiding the marker takes both away.
        Lamp(marker, Vector3.Up * 2.3f, Palette.Gold, blinks: true);
        // The clip player is added disabled, or the rack would collapse as soon as it was spawned.
        // It sits on the rack because Collapse moves and tints its own entity.
        root.Add(new DestructableObject
        {
            explosionEffect = wreck,
            explosionSound = MissionSounds.Wrecked,
            mapMarker = marker,
            collapse = rack.Add(new ClipPlayer { Enabled = false }.Playing(Collapse)),
        });
    });

    /// <summary>
    /// Trigger and ring share one radius, so the ring shows the player where the zone begins.
    /// </summary>
    public static Checkpoint AddZone(Entity entity, Checkpoint.CheckpointType type, float radius)
    {
        entity.Add(new SphereCollider { Radius = radius, Center = Vector3.Up * 0.5f, IsTrigger = true });
        return entity.Add(new Checkpoint { type = type, marker = AddBeacon(entity, radius) });
    }

    /// <summary>A gold ring on the ground, a pillar of light over it and a dot on the mini-map.</summary>
    public static Entity AddBeacon(Entity entity, float radius, bool pillar = true)
    {
        var beacon = entity.AddChild("Beacon");
        beacon.Add<MiniMapMarker>();
        var ring = beacon.AddChild("Ring");
        // Only the height differs without a pillar: the ring is flattened to 0.35 while its width
        // still follows the radius.
        ring.LocalScale = new Vector3(radius, pillar ? 1 : 0.35f, radius);
        ring.Add(new Model(GoalArt.Ring) { Unlit = true, Additive = true });
        if (pillar)
            beacon.AddChild("Pillar").Add(new Model(GoalArt.Pillar) { Unlit = true, Additive = true });
        return beacon;
    }

    /// <summary>Turns a mesh slowly at waist height.</summary>
    public static void Hovering(Entity root, Mesh mesh)
    {
        var thing = root.AddChild("Hovering", Vector3.Up * 0.9f);
        thing.Add(new Model(mesh) { Rim = 1, Glow = 0.35f });
        thing.Add(new ClipPlayer().Playing(Hover));
    }

    public static Entity Lamp(Entity parent, Vector3 at, Color color, bool blinks)
    {
        var lamp = parent.AddChild("Lamp", at);
        lamp.Add(new Halo { Radius = 0.35f, Tint = color });
        if (blinks)
            lamp.Add(new ClipPlayer().Playing(Blink));
        return lamp;
    }
}
