/*
 * Builds the templates for what the player can pick up: medical box, ammunition box, grenade box
 * and dropped ammunition. The meshes and the hover clip are built once and shared by the copies.
 * Each template hangs up a floating mesh with Float and adds a pickup script; the boxes also get a
 * tag and trigger from Reach. The two supply boxes go through Supplies, which hands back its
 * script for further settings.
 */
namespace Vornhal.Content;

/// <summary>Supplies that the player walks into. Each stands on its origin.</summary>
public static class Pickups
{
    static readonly Color MedicGreen = Color.Hex(0x3CC860);

    /// <summary>
    /// Two bobs and one turn in 4 seconds: 720 and 360 degrees are whole cycles, so the loop ends
    /// where it began and does not jump.
    /// </summary>
    static readonly Clip Hover = new Clip("Hover", 4, Wrap.Loop)
        .Move("", phase => Vector3.Up * 0.06f * Maths.Sin(phase * 720))
        .Turn("", phase => new(0, phase * 360, 0));

    static readonly Mesh MedicCase = MeshBuilder.Build(b =>
    {
        b.Box(Vector3.Zero, new(0.52f, 0.38f, 0.18f), Color.Hex(0xF0F0E8), bevel: 0.035f);
        b.Box(Vector3.Zero, new(0.53f, 0.39f, 0.025f), Palette.Iron);
        b.Box(new(0, 0.24f, 0), new(0.2f, 0.025f, 0.04f), Palette.Iron);
        MeshBuilder.BothSides(side => b.Box(new(side * 0.09f, 0.21f, 0), new(0.025f, 0.06f, 0.04f), Palette.Iron));
        // The finish holds from here to the end of the lambda, so only the cross below glows. Its
        // depth of 0.19 against the case's 0.18 lets it stand 0.005 out of each face.
        using var _ = b.With(Finish.Glowing(0.8f));
        b.Box(Vector3.Zero, new(0.24f, 0.08f, 0.19f), MedicGreen);
        b.Box(Vector3.Zero, new(0.08f, 0.24f, 0.19f), MedicGreen);
    });

    static readonly Mesh Rounds = MeshBuilder.Build(b =>
    {
        using var _ = b.With(new Finish { Gloss = 0.8f, Glow = 0.35f });
        for (int round = -1; round <= 1; round++)
        {
            using var placed = b.At(new Vector3(round * 0.11f, 0, 0));
            b.Loft(8, GunParts.Brass, [(-0.16f, 0.044f), (0.05f, 0.042f), (0.08f, 0.03f)]);
            b.Loft(8, Color.Hex(0xC87040), [(0.08f, 0.028f), (0.14f, 0.022f), (0.19f, 0.003f)]);
        }
    });

    static readonly Mesh Chest = MeshBuilder.Build(b =>
    {
        b.Box(new(0, 0.19f, 0), new(0.9f, 0.38f, 0.5f), Palette.Olive * 0.85f, bevel: 0.025f);
        b.Box(new(0, 0.41f, 0), new(0.94f, 0.08f, 0.54f), Palette.Olive, bevel: 0.02f);
        b.Box(new(0, 0.22f, 0), new(0.36f, 0.09f, 0.51f), Palette.Gold);
        MeshBuilder.BothSides(side => b.Box(new(side * 0.31f, 0.23f, 0), new(0.06f, 0.46f, 0.56f), Palette.Iron));
    });

    public static readonly Template MedicBox = new("Medical box", box =>
    {
        Float(box, MedicCase, 0.6f, MedicGreen);
        Reach(box).Add(new MedicBoxScript { pickupSound = PlayerSounds.Heal });
    });

    /// <summary>Fills the drawn weapon, as often as it is visited.</summary>
    public static readonly Template AmmoBox = new("Ammunition box", box => Supplies(box, Rounds));

    /// <summary>An ammunition box that also makes the grenades up to three.</summary>
    public static readonly Template GrenadeBox = new("Grenade box", box =>
    {
        Supplies(box, GunModels.Grenade).giveGrenade = true;
        // Float names its child Token, and this lookup depends on that name.
        box.Child("Token")!.LocalScale = new(3.5f);
    });

    /// <summary>One magazine, taken once.</summary>
    public static readonly Template AmmoDrop = new("Ammunition drop", drop =>
    {
        // The drop is measured to the middle of the player's body.
        var token = drop.AddChild("Drop", Vector3.Up * 0.6f);
        Float(token, Rounds, 0, Palette.Gold);
        token.Add(new AmmoPickup { pickupSound = PlayerSounds.Ammo });
    });

    static AmmoPickup Supplies(Entity box, Mesh token)
    {
        box.Add(new Model(Chest) { CastsShadow = true });
        // The lid's top is at 0.41 + 0.04 = 0.45, so a token at 0.85 hovers clear of the chest.
        Float(box, token, 0.85f, Palette.Gold);
        return Reach(box)
            .Add(new AmmoPickup { thisPower = AmmoPickup.Ammo.ammoBox, ammoToAdd = 999, pickupSound = PlayerSounds.Ammo });
    }

    /// <summary>
    /// Returns the entity it was given, for chaining. The trigger spans heights from -0.3 to 1.5
    /// about the origin.
    /// </summary>
    static Entity Reach(Entity pickup)
    {
        pickup.Tag = Tags.PickUp;
        pickup.Add(new SphereCollider { Center = Vector3.Up * 0.6f, Radius = 0.9f, IsTrigger = true });
        return pickup;
    }

    /// <summary>
    /// The glow is a sibling of the token, not its child, so it stays still while the clip moves
    /// the token.
    /// </summary>
    static void Float(Entity pickup, Mesh mesh, float height, Color glow)
    {
        var token = pickup.AddChild("Token", Vector3.Up * height);
        token.Add(new Model(mesh) { Rim = 1, Glow = 0.15f });
        token.Add<ClipPlayer>().Playing(Hover);
        pickup.AddChild("Glow", Vector3.Up * height).Add(new Halo { Radius = 0.7f, Tint = glow.WithAlpha(0.35f) });
    }
}
