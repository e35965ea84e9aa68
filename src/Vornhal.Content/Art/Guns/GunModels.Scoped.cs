/*
 * Builds three scoped rifles, each as a GunModel of separate Frame, Magazine and Action meshes
 * plus a few points. Part runs each drawing in millimetres and scales it down, and Mm scales the
 * points to match. Nothing derives the points from the shapes, so they have to be changed
 * together: Eye repeats the height given to Scope and lies 130 mm behind its rear end, and Muzzle
 * lies 4 to 6 mm past the front of the barrel. Two of the rifles share Bolt as their Action.
 */
using static Vornhal.Content.GunParts;

namespace Vornhal.Content;

public static partial class GunModels
{
    static GunModel BoltRifle() => new(
        Frame: Part(b =>
        {
            b.Profile(50, Drab, [(-110, -4), (400, -2), (412, -14), (396, -32), (60, -44), (-110, -42)], bevel: 11);
            b.Profile(44, Drab,
                [(-106, -4), (-160, -20), (-190, 4), (-370, 4), (-374, -118), (-300, -112), (-150, -66), (-106, -42)], bevel: 10);
            b.Slab(48, Black, (-320, -205), (-14, 16), bevel: 8);
            b.Slab(46, Black, (-390, -368), (-120, 6), bevel: 5);
            b.Grip(Drab * 0.9f);
            // The slots are dark slabs, not holes: at 51 mm on a 50 mm frame they stand out 0.5 mm
            // on each side. They cover z 250 to 280, 294 to 324 and 338 to 368.
            b.Row(3, 44, 51, Hollow, (250, 280), (-20, -13));
            b.Pins(51, (-60, -24), (150, -24));
            b.Rod(8, (-80, 150), Steel, 18);
            b.Rod(8, (150, 700), Steel * 0.85f, 14, 11, 10);
            b.Rod(8, (680, 716), Black, 13);
            // The foot at 20 is below the top of the round receiver (8 + 18 = 26), so the scope's
            // mounts sink into it and leave no gap.
            b.Scope(62, (-90, 220), foot: 20, bell: 27, Black * 1.15f);
        }),
        Magazine: Part(b => b.BoxMagazine(Steel, (96, -30), depth: 74, length: 50, bend: 0)),
        Action: Part(Bolt))
    {
        Muzzle = Mm(0, 8, 720),
        Eye = Mm(0, 62, -220),
        Foregrip = Mm(0, -20, 270),
    };

    static GunModel MarksmanRifle() => new(
        Frame: Part(b =>
        {
            var wood = Walnut * 1.15f;
            b.Profile(38, Black * 1.25f, [(-110, -38), (-110, 10), (-90, 30), (180, 30), (180, -28), (50, -42)], bevel: 8);
            b.Grip(wood);
            b.Profile(36, wood, [(-108, 6), (-360, 0), (-360, -30), (-108, -30)], bevel: 8);
            b.Profile(34, wood, [(-84, -116), (-330, -96), (-330, -126), (-56, -150)], bevel: 8);
            b.Slab(38, wood * 0.9f, (-366, -322), (-128, 0), bevel: 8);
            b.Slab(42, Black, (-290, -190), (-8, 20), bevel: 9);
            b.Profile(50, wood, [(180, 32), (420, 28), (420, -18), (180, -28)], bevel: 13);
            b.Row(4, 52, 51, Hollow, (204, 240), (8, 16));
            b.Slab(42, Black, (416, 432), (-18, 28), bevel: 6);
            b.Rod(19, (430, 520), Steel, 7);
            b.Slab(18, Black, (508, 532), (-10, 27), bevel: 4);
            b.Rod(0, (430, 720), Steel, 8.5f);
            b.Post(690, foot: 4, sightLine: 40, width: 9);
            b.Brake(0, 700, radius: 12, length: 76);
            b.Pins(40, (-84, -20), (20, -24), (160, -12));
            b.Slab(8, Bright * 0.7f, (-40, 90), (-6, 46), bevel: 3, x: -21);
            b.Scope(68, (-90, 190), foot: 28, bell: 19, Bright * 0.85f);
        }),
        Magazine: Part(b => b.BoxMagazine(Bright * 0.75f, (98, -34), depth: 78, length: 90, bend: 22)),
        Action: Part(b => b.Tube(new(10, 12, 100), new(42, 14, 104), 8, Bright, [5, 5, 7])))
    {
        Muzzle = Mm(0, 0, 780),
        Eye = Mm(0, 68, -220),
        Foregrip = Mm(0, -6, 285),
    };

    static GunModel HeavyRifle() => new(
        Frame: Part(b =>
        {
            var sand = Tan * 1.18f;
            b.Profile(58, sand, [(-360, 30), (170, 38), (170, -42), (-120, -42), (-140, -72), (-360, -72)], bevel: 9);
            b.Slab(59, Black, (-80, 130), (4, 18));
            b.Slab(50, Black, (-330, -200), (26, 48), bevel: 8);
            b.Slab(52, Black, (-388, -358), (-112, 36), bevel: 7);
            b.Grip(Black);
            // This block ahead of the trigger belongs to the Frame mesh; the magazine hangs behind
            // the grip, from z -200.
            b.Slab(34, Steel, (62, 150), (-104, -38), bevel: 5);
            b.Profile(54, Steel, [(170, 38), (480, 38), (500, 12), (480, -22), (170, -30)], bevel: 11);
            b.Row(6, 48, 55, Hollow, (190, 222), (2, 18));
            b.Rail(37, (-110, 460));
            b.Pins(60, (-100, -22), (20, -24), (150, -24), (-300, -40));
            b.Slab(59, Palette.Gold, (60, 120), (-20, -15));
            b.Rod(8, (480, 690), Black * 1.2f, 15);
            b.Slab(58, Steel, (680, 770), (-12, 28), bevel: 8);
            b.Row(2, 36, 59, Hollow, (696, 718), (-3, 19));
            MeshBuilder.BothSides(side => b.Tube(new(side * 34, 20, 450), new(side * 36, 8, 640), 6, Black, [7, 7, 5, 5, 8]));
            // The rail's ribs end at 37 + 11 = 48, so mounts with a foot at 46 reach 2 mm into
            // them.
            b.Scope(88, (-100, 250), foot: 46, bell: 32, Black * 1.1f);
        }),
        Magazine: Part(b => b.BoxMagazine(Steel, (-200, -60), depth: 100, length: 80, bend: 0, width: 34)),
        Action: Part(Bolt))
    {
        Muzzle = Mm(0, 8, 776),
        Eye = Mm(0, 88, -230),
        Foregrip = Mm(0, -4, 280),
    };

    /// <summary>
    /// Works in millimetres and relies on Part for the scale, so hand it to Part instead of calling
    /// it on a bare builder. The handle sticks out on the +X side to about x 52; a rifle that uses
    /// it needs a frame clearly narrower than that, as with HeavyRifle's, about 30 mm to a side.
    /// </summary>
    static void Bolt(MeshBuilder b)
    {
        b.Rod(10, (-116, -20), Bright, 9, 12, 11, 11);
        b.Tube(new(0, 12, -70), new(52, -4, -78), 6, Bright, [4]);
        // Centred about 4.6 mm past the end of the handle, so that bar and knob meet without a
        // gap.
        b.Sphere(new(56, -6, -79), new(11), Black, roughness: 0);
    }
}
