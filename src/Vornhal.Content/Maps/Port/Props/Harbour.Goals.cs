/*
 * Supplies a closed warehouse door and the weapon shipment that has to be blown up. Arms builds
 * the pile of cases, and Shipment puts its mesh on a breakable entity with a plain box for a
 * collider. That entity's Hit names BurningArms as its destroyed object, which adds a blaze,
 * spawns a blast on it and carries a DestroyTime of 25.
 */
namespace Vornhal.Content;

public static partial class Harbour
{
    /// <summary>Closes a warehouse's door.</summary>
    public static readonly Prop Shutter = new(b =>
    {
        const int Slats = 10;
        for (int slat = 0; slat < Slats; slat++)
        {
            b.Box(Vector3.Up * (ShedDoorHeight * (slat + 0.5f) / Slats), new(ShedDoorWidth, ShedDoorHeight / Slats - 0.03f, 0.2f),
                slat == 0 ? SafetyYellow : Whitewash * (0.75f + slat % 2 * 0.08f));
        }
        // One solid fills the doorway, so the 0.03 gaps between the slats are only for the eye.
        b.Solid(Vector3.Up * ShedDoorHeight / 2, new(ShedDoorWidth, ShedDoorHeight, 0.2f), Tags.Metal);
    });

    /// <summary>Cases of rifles and rockets on a pallet.</summary>
    static readonly Prop Arms = new(b =>
    {
        b.Box(Vector3.Up * 0.08f, new(2.6f, 0.16f, 1.8f), Palette.Wood);
        for (int i = 0; i < 7; i++)
        {
            // Seven cases fall into layers 0, 0, 0, 1, 1, 1 and 2: two rows of three and a single
            // case centred on top. Case 4 is the middle one of layer 1, at a height of 0.86.
            int layer = i / 3;
            using var _ = b.At(new(b.Form.Spread(0.1f), 0.4f + layer * 0.46f, layer == 2 ? 0 : (i % 3 - 1) * 0.56f),
                b.Form.Spread(5));
            b.Box(default, new(2.3f, 0.44f, 0.52f), Palette.Olive * b.Form.Range(0.8f, 1.1f), bevel: 0.04f);
            MeshBuilder.BothSides(side => b.Box(new(side * 0.7f, 0, 0), new(0.28f, 0.46f, 0.54f), Palette.ExplosiveRed));
        }
        // The rockets lie either side of the top case, just above the second layer, whose lids are
        // at 0.86 + 0.22 = 1.08.
        MeshBuilder.BothSides(side =>
        {
            b.Tube(new(-0.9f, 1.2f, side * 0.55f), new(0.4f, 1.2f, side * 0.55f), 6, Palette.Iron, [0.08f]);
            b.Tube(new(0.4f, 1.2f, side * 0.55f), new(1, 1.2f, side * 0.55f), 6, Palette.ExplosiveRed,
                [0.08f, 0.14f, 0.1f, 0.02f]);
        });
    });

    static readonly Template BurningArms = new("Burning shipment", root =>
    {
        var fire = Vehicles.AddBlaze(root, default);
        fire.Add<Upright>();
        Vehicles.Blast.Spawn(fire);
        root.Add(new DestroyTimed { DestroyTime = 25 });
    });

    /// <summary>A weapon shipment, which only a blast destroys.</summary>
    public static readonly Template Shipment = new("Shipment", root =>
    {
        var cases = new Entity("Cases", root) { Layer = Layer.Breakable, Tag = Tags.Wood };
        cases.Add(new Model(Arms.Model().Mesh) { Rim = 0.5f, Glow = 0.15f });
        cases.Add(new BoxCollider { Size = new(2.4f, 1.4f, 1.7f), Center = Vector3.Up * 0.7f });
        cases.Add(new Hit { DestroyedObject = BurningArms });
        WorldLabel.Above(root, 2.1f, Palette.Gold).Text = GameState.Localize("Use a grenade");
        root.Add(new WeaponRepository { destroyables = [Goals.AddBeacon(root, radius: 2.2f)] });
    });
}
