/*
 * Builds the ready-made figure meshes as its static fields are set up. Looks that resemble each
 * other copy a shared outfit using with and change only what differs; Tailor then turns each
 * outfit into a mesh. Static fields are set from top to bottom, so the colours and the Rifleman
 * and Armoured templates have to stay above the meshes that use them: a with on a template that is
 * still null would throw.
 */
namespace Vornhal.Content;

/// <summary>The meshes of everyone whom the player meets. Each kind has an outline of its own.</summary>
public static class Cast
{
    static readonly Color Tanned = Color.Hex(0xA8744E), Pale = Color.Hex(0xE2B48E);
    static readonly Color Moss = Color.Hex(0x55604A), Coat = Color.Hex(0x4A5262);

    static readonly Outfit Rifleman = new() { Weapon = EnemyArms.Rifle };

    /// <summary>
    /// A with replaces Gear as a whole and does not add to it, so a variant that sets its own Gear
    /// loses both the plates and the pouches.
    /// </summary>
    static readonly Outfit Armoured =
        Rifleman with { Shirt = Color.Hex(0x566278), Sleeves = 2, Gear = Both(Gear.Plates, Gear.Pouches) };

    public static readonly IReadOnlyList<Mesh> Infantry = Tailor(
        Rifleman with { Headgear = Headgear.Beret, Gear = Both(Gear.Pouches, Gear.Pack) },
        Rifleman with { Headgear = Headgear.Bandana, Gear = b => Gear.Bandolier(b, 1), Sleeves = 0, Skin = Tanned },
        Rifleman with { Headgear = Headgear.Cap, Gear = Both(Gear.Pouches, Gear.Radio), Skin = Pale },
        Rifleman with { Headgear = Headgear.Balaclava, Gear = Both(Gear.Pouches, Gear.Bedroll), Shirt = Color.Hex(0x7C8898) });

    public static readonly IReadOnlyList<Mesh> CoverSoldiers = Tailor(
        Armoured with { Headgear = Headgear.Helmet },
        Armoured with { Headgear = Both(Headgear.Helmet, Headgear.Goggles), Skin = Tanned },
        Armoured with { Headgear = Both(Headgear.Helmet, Headgear.Respirator), Skin = Pale });

    public static readonly Mesh Bomber = new Outfit { Headgear = Headgear.Balaclava, Gear = Gear.Charges, Sleeves = 0 }.Tailor();

    public static readonly Mesh Bazooka = new Outfit
    {
        Headgear = Both(Headgear.Bandana, Headgear.Goggles),
        Gear = Both(Gear.Pouches, Gear.SpareRockets),
        Weapon = EnemyArms.Launcher,
    }.Tailor();

    public static readonly Mesh Sniper = new Outfit
    {
        Headgear = b => Headgear.Hood(b, Moss * 1.15f),
        Gear = b => Gear.Cape(b, Moss),
        Sleeves = 2,
    }.Tailor();

    public static readonly Mesh Gunner = new Outfit
    {
        Headgear = Both(Headgear.Beret, Headgear.EarDefenders),
        Gear = b => MeshBuilder.BothSides(side => Gear.Bandolier(b, side)),
        Sleeves = 0,
        Skin = Tanned,
    }.Tailor();

    /// <summary>
    /// The vest has to go because it would poke through the coat: at a height of 0.33 it is 0.163
    /// deep, and the coat there only about 0.152.
    /// </summary>
    public static readonly Mesh Leader = new Outfit
    {
        Headgear = Headgear.PeakedCap,
        Gear = b => Gear.Greatcoat(b, Coat),
        Skirt = (b, _) => Gear.CoatTail(b, Coat),
        Shirt = Coat,
        Vest = null,
        Sleeves = 2,
    }.Tailor();

    public static readonly IReadOnlyList<Mesh> Hostages = Tailor(
        Civilian(0xF0EBDD, 0xB8A888, hair: 0x4A3424) with { Gear = Gear.Tie },
        Civilian(0xC4DCE8, 0xD8D0BC, hair: 0x24201E) with { Skin = Tanned, Sleeves = 2 },
        Civilian(0xEFE2B0, 0x9FB0BC, hair: 0x9A9690) with { Skin = Pale });

    public static readonly Mesh Blindfold = MeshBuilder.Build(Headgear.Blindfold);

    static Outfit Civilian(uint shirt, uint trousers, uint hair) => new()
    {
        Militia = false,
        Vest = null,
        Shirt = Color.Hex(shirt),
        Trousers = Color.Hex(trousers),
        Headgear = b => Headgear.Hair(b, Color.Hex(hair)),
    };

    /// <summary>
    /// Delegate addition runs first and then second on the same builder. The typed parameters also
    /// let bare method names be passed, which could not be added with + directly.
    /// </summary>
    static Action<MeshBuilder> Both(Action<MeshBuilder> first, Action<MeshBuilder> second) => first + second;

    static Mesh[] Tailor(params Outfit[] outfits) => [.. outfits.Select(outfit => outfit.Tailor())];
}
