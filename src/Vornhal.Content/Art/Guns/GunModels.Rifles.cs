/*
 * Builds four long guns, each as a frame, a magazine and an action in separate meshes, so that the
 * last two can move on their own. Shapes are in millimetres, with Z towards the muzzle and Y up;
 * outlines list Z before Y. The Muzzle, Eye and Foregrip points must follow any change of shape:
 * Eye shares its height with the sights, and Muzzle lies on the bore a few millimetres beyond the
 * front end. Every call makes new meshes.
 */
using static Vornhal.Content.GunParts;

namespace Vornhal.Content;

public static partial class GunModels
{
    /// <summary>
    /// The sight's rings, dot and lens and the eye all sit at height 82, so they must move together
    /// or the aim is off. The magazine starts at -62, inside the well, which ends between -70 and
    /// -78.
    /// </summary>
    static GunModel Carbine() => new(
        Frame: Part(b =>
        {
            b.Profile(46, Steel, [(-100, -6), (-100, 20), (-80, 36), (150, 36), (150, -6)], bevel: 7);
            b.Profile(42, Steel * 0.85f, [(-100, -7), (140, -7), (135, -70), (55, -78), (50, -45), (-60, -45), (-100, -25)],
                bevel: 4);
            b.Grip(Black);
            b.Rod(10, (-240, -100), Black, 16);
            b.Rod(10, (-115, -100), Bright * 0.8f, 20);
            b.Profile(44, Tan * 0.85f, [(-180, 32), (-320, 34), (-335, -90), (-300, -90), (-250, -30), (-180, -14)], bevel: 9);
            b.Slab(46, Black, (-344, -326), (-93, 37), bevel: 4);
            b.Profile(52, Tan, [(150, 34), (400, 34), (415, 10), (395, -22), (170, -22), (150, -35)], bevel: 11);
            // Six slots, 37 apart, end at 380, within the handguard. At 53.5 wide against 52,
            // these dark slabs show 0.75 on each side and pass for holes.
            b.Row(6, 37, 53.5f, Hollow, (170, 195), (2, 13));
            b.Rail(35, (-80, 400));
            b.Rod(8, (400, 550), Steel, 9.5f);
            b.Brake(8, 530, radius: 16, length: 65);
            b.Slab(26, Black, (-75, -45), (45, 56), bevel: 3);
            b.Pins(46, (-75, -18), (125, -18), (10, -30), (-35, -26));
            // Centred on x -23, the receiver's left face, so half its width stands out on that
            // side only.
            b.Slab(4, Bright, (-38, -12), (-27, -21), x: -23);
            b.Slab(6, Black, (42, 54), (-22, 6), bevel: 2, x: -23);
            b.Slab(47, Black, (52, 128), (8, 20));
            b.Slab(47, Black, (-65, 25), (12, 16));
            b.Slab(43, Palette.Gold, (75, 115), (-47, -43));
            TubeSight(b);
        }),
        Magazine: Part(b => b.BoxMagazine(Tan * 0.9f, (94, -62), depth: 64, length: 160, bend: 24), gloss: 0.25f),
        Action: Part(b => b.Slab(62, Black, (-100, -84), (30, 38), bevel: 2)))
    {
        // Half a millimetre larger than the ring's bore of 20.5, so that its edge is sunk in the
        // wall.
        Lens = Part(b => b.Disc(82, 18, radius: 21)),
        Muzzle = Mm(0, 8, 600),
        Eye = Mm(0, 82, -210),
        Foregrip = Mm(0, 0, 275),
    };

    /// <summary>
    /// Three rings share their end positions, 27 and 72, to form one tube. The mount reaches 61,
    /// just past the tube's underside at 59.5, and the turrets also start inside the wall.
    /// </summary>
    static void TubeSight(MeshBuilder b)
    {
        b.Slab(34, Black, (18, 82), (45, 61), bevel: 3);
        b.Hoop(82, (10, 27), Steel * 0.8f, 20.5f, 25);
        b.Hoop(82, (27, 72), Steel * 0.7f, 20.5f, 22.5f);
        b.Hoop(82, (72, 96), Steel * 0.8f, 22, 26);
        b.Hoop(82, (80, 83), Palette.Gold, 25, 26.6f);
        b.Tube(new(0, 103, 50), new(0, 113, 50), 8, Steel, [10]);
        MeshBuilder.BothSides(side => b.Tube(new(side * 21.5f, 82, 50), new(side * 31, 82, 50), 8, Steel, [10]));
        b.Tube(new(0, 53, 50), new(-24, 53, 50), 6, Bright, [6]);
        b.Dot(82, 15);
    }

    /// <summary>
    /// Front post, hood and rear notch share the sight line of 54 with Eye. The magazine's top, at
    /// -34, is just above the receiver's sloping underside there, so it looks seated.
    /// </summary>
    static GunModel WoodenRifle() => new(
        Frame: Part(b =>
        {
            b.Profile(42, Steel * 0.85f, [(-110, -38), (-110, 8), (170, 8), (170, -30), (50, -42)], bevel: 3);
            b.Profile(39, Steel * 1.15f, [(-110, 6), (-92, 34), (120, 34), (120, 6)], bevel: 11);
            b.Row(3, 46, 41, Steel * 0.8f, (-60, -54), (8, 27));
            b.Grip(Walnut * 0.8f);
            b.Profile(40, Walnut, [(-108, 4), (-200, -6), (-345, -8), (-352, -112), (-190, -56), (-108, -36)], bevel: 9);
            b.Slab(42, Black, (-358, -346), (-114, -6), bevel: 3);
            b.Profile(32, Black, [(118, 6), (118, 38), (180, 42), (190, 6)], bevel: 3);
            b.Profile(50, Walnut, [(170, 8), (345, 8), (345, -18), (215, -26), (190, -36), (170, -32)], bevel: 10);
            b.Rod(24, (192, 325), Walnut * 1.15f, 16, 18, 18, 15);
            b.Slab(44, Black, (338, 352), (-20, 12), bevel: 4);
            b.Rod(24, (320, 430), Steel, 9.5f);
            b.Profile(18, Black, [(412, -10), (446, -10), (446, 8), (428, 34), (412, 34)], bevel: 3);
            b.Rod(-2, (340, 560), Steel, 9);
            b.Rod(-17, (340, 530), Bright, 3);
            b.Profile(16, Black, [(510, -20), (542, -20), (535, 38), (521, 38)], bevel: 3);
            b.Brake(-2, 548, radius: 13, length: 40);
            b.Hoop(54, (522, 534), Black, 15, 18);
            b.Post(528, foot: 36, sightLine: 54, width: 6);
            b.Notch(126, foot: 36, sightLine: 54, gap: 8);
            b.Slab(43, Black, (72, 118), (-22, -12));
            b.Pins(44, (-90, -20), (-30, -24), (4, -16), (150, -8), (150, -20));
        }),
        Magazine: Part(b => b.BoxMagazine(Color.Hex(0x844A28), (94, -34), depth: 62, length: 200, bend: 50)),
        Action: Part(b => b.Tube(new(10, 16, 90), new(44, 20, 96), 8, Bright, [5, 5, 7])))
    {
        Muzzle = Mm(0, -2, 592),
        Eye = Mm(0, 54, -250),
        Foregrip = Mm(0, -12, 270),
    };

    static GunModel PumpShotgun() => new(
        Frame: Part(b =>
        {
            b.Profile(42, Steel, [(-90, -40), (-90, 0), (-50, 26), (140, 26), (140, -40)], bevel: 8);
            // Widths grow by one from receiver to port to shell, 42, 43 and 44, so each layer
            // shows on both sides.
            b.Slab(43, Bright * 0.85f, (-40, 110), (-26, 6), bevel: 3);
            b.Slab(44, Brass, (0, 70), (-12, -8));
            b.Pins(45, (-24, -18), (94, -18));
            b.Grip(Walnut * 0.9f);
            b.Profile(42, Walnut, [(-86, -2), (-170, -22), (-200, -12), (-350, -20), (-356, -130), (-170, -70), (-86, -42)],
                bevel: 10);
            b.Slab(44, Black, (-372, -350), (-132, -18), bevel: 5);
            b.Rod(11, (140, 610), Steel * 0.9f, 12.5f);
            b.Rod(-20, (140, 520), Black, 12);
            b.Slab(28, Bright * 0.7f, (490, 508), (-32, 20), bevel: 6);
            // Fourteen posts, from 22 to 28, bridge the gap between the barrel's top at 23.5 and
            // the raised rib, which starts at 27.
            b.Row(14, 32, 5, Black, (150, 160), (22, 28));
            b.Slab(8, Steel * 1.2f, (130, 604), (27, 30));
            b.Post(592, foot: 28, sightLine: 42, width: 7);
            b.Notch(110, foot: 25, sightLine: 42, gap: 11);
        }),
        Magazine: Part(b =>
        {
            // There is no box here: the magazine part is one shell, its brass base behind the
            // hull.
            b.Rod(-26, (60, 112), Palette.ExplosiveRed, 10);
            b.Rod(-26, (48, 60), Brass, 10.5f);
        }),
        Action: Part(b =>
        {
            // Wraps the tube, which lies at -20 with a radius of 12. The nine grooves end at 367,
            // inside the wood.
            b.Slab(52, Walnut * 1.1f, (215, 385), (-44, 4), bevel: 13);
            b.Row(9, 16, 53, Walnut * 0.55f, (234, 239), (-32, -8));
        }))
    {
        Muzzle = Mm(0, 11, 615),
        Eye = Mm(0, 42, -270),
        Foregrip = Mm(0, -28, 295),
    };

    static GunModel CombatShotgun() => new(
        Frame: Part(b =>
        {
            var blue = Color.Hex(0x34445A);
            b.Profile(52, blue, [(-120, -40), (-120, 22), (-100, 38), (170, 38), (170, -44), (50, -44)], bevel: 8);
            b.Slab(53, Palette.Cream * 0.85f, (-90, -20), (14, 20));
            b.Grip(Black);
            b.Slab(46, Black, (56, 150), (-66, -36), bevel: 4);
            b.Profile(56, Black * 1.2f, [(170, 36), (400, 36), (420, 14), (400, -30), (170, -36)], bevel: 11);
            b.Row(5, 44, 57, Hollow, (188, 218), (10, 22));
            b.Rail(37, (-60, 380));
            b.Rod(10, (400, 480), Steel, 14);
            b.Brake(10, 462, radius: 22, length: 70);
            b.Pins(54, (-100, -22), (30, -28), (150, -20));
            b.Slab(5, Black, (-6, 110), (-14, 12), x: -27);
            // Four spare shells, brass up, ride on the left. Spaced 25 for a width of 20, they
            // leave gaps of 5, and at x -37 their inner edge, -27, bites into the plate, which
            // reaches -29.5.
            for (int shell = 0; shell < 4; shell++)
            {
                var foot = new Vector3(-37, -32, 14 + shell * 25);
                b.Tube(foot, foot + Vector3.Up * 48, 8, Palette.ExplosiveRed, [10]);
                b.Tube(foot + Vector3.Up * 48, foot + Vector3.Up * 59, 8, Brass, [10.5f]);
            }

            b.Rod(8, (-250, -118), Black, 17);
            b.Profile(44, blue * 0.9f, [(-210, 30), (-330, 30), (-338, -96), (-306, -96), (-280, -24), (-210, -14)], bevel: 8);
            // Peep, post and Eye all use 68, well clear of the rail at 37, and must change
            // together.
            b.Peep(-82, foot: 36, sightLine: 68, radius: 11);
            b.Post(388, foot: 36, sightLine: 68, width: 6);
        }),
        Magazine: Part(b => b.BoxMagazine(Steel, (103, -58), depth: 78, length: 140, bend: 20, width: 34)),
        Action: Part(b => b.Tube(new(-20, 28, 150), new(-46, 28, 150), 8, Bright, [5, 5, 7])))
    {
        Muzzle = Mm(0, 10, 536),
        Eye = Mm(0, 68, -260),
        Foregrip = Mm(0, -8, 285),
    };
}
