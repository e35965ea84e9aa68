/*
 * Builds the pistol, with or without a silencer, and three more compact guns from the pieces in
 * GunParts. Each method returns a GunModel whose meshes are drawn in millimetres through Part and
 * whose points go through Mm; MagazineExit skips Mm and is written directly in the final unit, a
 * thousand times larger. The numbers are tied together by hand: Eye takes the height of the
 * sights, Muzzle lies 4 to 5 mm past the front of the barrel, and surface details are made
 * slightly wider than the body so that they show.
 */
using static Vornhal.Content.GunParts;

namespace Vornhal.Content;

public static partial class GunModels
{
    static GunModel Pistol(bool silenced) => new(
        Frame: Part(b =>
        {
            b.Profile(25, silenced ? Tan : Steel,
                [(-98, -30), (-80, -24), (96, -24), (96, -36), (44, -42), (-70, -46)], bevel: 3);
            b.Grip(silenced ? Tan : Steel);
            b.Profile(37, silenced ? Black : Walnut, [(-62, -50), (-24, -50), (-54, -138), (-86, -128)], bevel: 4);
            b.Beam(new(0, -22, -82), new(0, -4, -94), 7, Black);
            b.Slab(30, Black, (-30, 4), (-31, -25), bevel: 1);
            b.Pins(29, (-68, -32), (12, -32));
            b.Rod(-7, (60, 122), Bright, 7);
            // Only the silencer comes after this return, so a piece meant for both versions has to
            // go above it.
            if (!silenced)
                return;

            // With its axis at -9 and a radius of 15 the silencer tops out at 6, level with the
            // slide and under the sight line of 15. It starts at 120 to overlap the barrel, which
            // ends at 122.
            b.Rod(-9, (120, 275), Black * 1.15f, 15);
            b.Rod(-9, (124, 140), Steel * 1.2f, 16);
            b.Rod(-9, (255, 259), Palette.Gold, 15.5f);
        }),
        Magazine: Part(b =>
        {
            b.Profile(20, Bright, [(-56, -44), (-24, -44), (-56, -146), (-88, -136)]);
            b.Beam(new(0, -139, -95), new(0, -154, -48), 30, Black, 7);
        }),
        Action: Part(gloss: 0.8f, model: b =>
        {
            var finish = silenced ? Steel * 0.85f : Bright * 1.05f;
            b.Profile(26, finish, [(-82, -24), (-78, 6), (116, 6), (116, -18), (96, -24)], bevel: 5);
            b.Row(6, 7, 26.6f, finish * 0.5f, (-70, -67), (-19, 0));
            // The port is a dark slab, not a hole. It reaches x 13.4 and y 6.4, so it breaks
            // through the slide's side at 13 and its top at 6 by 0.4 mm each. The Port point lies
            // just outside it, at its middle, z 22.
            b.Slab(14, Hollow, (4, 40), (-4, 6.4f), x: 6.4f);
            b.Slab(26.4f, finish * 0.7f, (-10, 92), (-15, -13));
            // Both sights are part of the Action mesh and start at 5, just under the slide's top
            // at 6. Their sight line has to equal the y of Eye.
            b.Notch(-68, foot: 5, sightLine: 15);
            b.Post(104, foot: 5, sightLine: 15);
        }))
    {
        Muzzle = Mm(0, -8, silenced ? 280 : 126),
        Eye = Mm(0, 15, -440),
        Port = Mm(14, 4, 22),
        MagazineExit = new(-0.02f, -0.36f, -0.12f),
    };

    static GunModel SubmachineGun() => new(
        Frame: Part(b =>
        {
            b.Profile(42, Steel, [(-110, -14), (-110, 26), (-96, 38), (170, 38), (170, -14)], bevel: 10);
            b.Slab(44, Black, (-84, 150), (7, 13));
            b.Profile(38, Drab, [(-104, -14), (62, -14), (56, -44), (-70, -46), (-104, -30)], bevel: 5);
            b.Slab(33, Steel * 0.85f, (66, 116), (-56, -10), bevel: 3);
            b.Slab(34, Palette.Gold, (74, 108), (-42, -38));
            b.Grip(Drab);
            b.Profile(54, Drab * 1.08f, [(160, 18), (325, 16), (335, -2), (322, -22), (185, -32), (160, -22)], bevel: 12);
            b.Row(6, 24, 55, Drab * 0.5f, (182, 192), (-12, 5));
            b.Rod(27, (165, 345), Steel, 11.5f);
            b.Slab(24, Black, (332, 354), (-12, 42), bevel: 5);
            b.Rod(0, (330, 400), Steel, 8.5f);
            b.Brake(0, 385, radius: 13, length: 50);
            b.Rail(37, (-40, 130));
            // The post ends at 62, the centre of this hoop. Seen from Eye at z -290, the peep's
            // 9.5 mm radius at 214 mm widens to about 28 mm at the post, 632 mm away, so the whole
            // 18.5 mm hoop fits inside the view.
            b.Hoop(62, (334, 350), Black, 15, 18.5f);
            b.Post(342, foot: 42, sightLine: 62, width: 4.5f);
            b.Peep(-76, foot: 36, sightLine: 62, radius: 9.5f);
            b.Pins(44, (-92, -2), (48, -24), (-40, -28), (150, -4));
            b.Slab(5, Bright, (-44, -16), (-26, -20), x: -21);
            b.Slab(46, Black, (-126, -106), (-20, 32), bevel: 6);
            MeshBuilder.BothSides(side => b.Slab(6, Bright * 0.8f, (-290, -100), (2, 14), x: side * 21));
            b.Profile(46, Black, [(-284, 24), (-306, 24), (-298, -30), (-308, -84), (-286, -84), (-274, -14)], bevel: 6);
        }),
        Magazine: Part(b => b.BoxMagazine(Steel * 1.1f, (91, -50), depth: 36, length: 175, bend: 34, width: 22)),
        Action: Part(b => b.Tube(new(-8, 30, 290), new(-36, 44, 286), 8, Bright, [4, 4, 7, 7])))
    {
        Muzzle = Mm(0, 0, 440),
        Eye = Mm(0, 62, -290),
        Foregrip = Mm(0, -14, 250),
    };

    static GunModel MachinePistol() => new(
        Frame: Part(b =>
        {
            b.Slab(46, Steel * 0.9f, (-170, 150), (-24, 30), bevel: 5);
            b.Slab(36, Steel * 1.25f, (-140, 120), (28, 36), bevel: 3);
            b.Row(3, 78, 48, Black, (-150, -90), (6, 14));
            b.Slab(38, Black, (-84, 52), (-44, -20), bevel: 4);
            b.Grip(Black * 1.2f);
            b.Slab(54, Tan, (62, 168), (-40, 0), bevel: 8);
            b.Row(7, 13, 56, Tan * 0.6f, (74, 79), (-33, -8));
            b.Rod(6, (150, 178), Bright * 0.8f, 17, 17, 13);
            b.Rod(6, (170, 250), Black, 8.5f);
            b.Pins(49, (-150, -12), (40, -12));
            b.Slab(48, Palette.Gold, (-70, -20), (-12, -8));
            b.Notch(-152, foot: 28, sightLine: 58, gap: 7);
            b.Post(134, foot: 28, sightLine: 58, width: 5);
            // The ears rise to 62, past the sight line of 58, but their inner faces are 13 mm from
            // the middle, so they flank the post instead of covering it.
            MeshBuilder.BothSides(side => b.Profile(4, Black, [(116, 28), (150, 28), (144, 62), (128, 62)], x: side * 15));
            b.Profile(30, Black, [(-170, 0), (-205, -6), (-205, -70), (-190, -70), (-186, -26), (-170, -22)], bevel: 3);
        }),
        Magazine: Part(b =>
        {
            // A positive pitch swings the bottom backwards, along the slope of the grip. The
            // magazine's top is the origin of this frame, and 190 mm at 19 degrees end near y
            // -240, well below the grip's -150.
            using (b.At(new Vector3(0, -60, -44), pitch: 19))
                b.BoxMagazine(Bright * 0.8f, (0, 0), depth: 32, length: 190, bend: 0, width: 21);
        }),
        Action: Part(b => b.Tube(new(0, 34, 60), new(0, 47, 60), 8, Bright, [6, 11, 11])))
    {
        Muzzle = Mm(0, 6, 255),
        Eye = Mm(0, 58, -420),
        Foregrip = Mm(0, -26, 125),
        MagazineExit = new(-0.02f, -0.4f, -0.13f),
    };

    static GunModel Bullpup() => new(
        Frame: Part(b =>
        {
            var shell = Tan * 1.05f;
            // Between z -160 and 150 the top drops to 8, which leaves a bed for the flat magazine
            // that lies there from y 8 to 32.
            b.Profile(56, shell,
                [(-320, 26), (-170, 26), (-160, 8), (150, 8), (160, -40), (-130, -42), (-160, -120), (-320, -104)], bevel: 11);
            b.Slab(58, Black, (-334, -316), (-108, 28), bevel: 6);
            b.Grip(shell * 0.9f);
            b.Profile(34, shell * 0.9f, [(-165, -100), (-160, -124), (-52, -154), (-60, -132)], bevel: 6);
            b.Profile(42, shell * 0.9f, [(52, -36), (120, -36), (104, -100), (70, -124), (-44, -150), (-40, -130), (46, -96)],
                bevel: 9);
            b.Profile(40, Black, [(146, 34), (176, 30), (180, -64), (160, -64), (146, -30)], bevel: 6);
            b.Slab(58, Black, (-60, 130), (-16, -8));
            b.Pins(58, (-280, -20), (-280, -76), (-190, -20), (-110, -22), (100, -26));
            b.Rod(-8, (170, 215), Steel, 9);
            b.Brake(-8, 205, radius: 13, length: 44);
            MeshBuilder.BothSides(side =>
                b.Profile(6, Black, [(20, 4), (44, 4), (70, 36), (160, 30), (160, 48), (50, 48)], x: side * 25));
            b.Slab(52, Steel, (46, 160), (44, 52), bevel: 2);
            b.Slab(38, Black, (56, 130), (52, 61), bevel: 3);
            MeshBuilder.BothSides(side => b.Profile(4, Black, [(84, 58), (130, 58), (124, 100), (104, 100)], x: side * 21));
            b.Slab(46, Black, (102, 126), (98, 103), bevel: 1.5f);
            // The dot shares its height with Eye and with the middle of the lens, (61 + 99) / 2 =
            // 80. It ends at z 113, 1 mm short of the glass, so it is on the shooter's side of the
            // pane.
            b.Dot(80, 112);
        }),
        Magazine: Part(b =>
        {
            b.Slab(42, Color.Hex(0x40301E), (-158, 140), (8, 32), bevel: 5);
            // Eighteen ribs at a pitch of 11 run from z -136 to 58. This row stands 0.75 mm out of
            // each side; the next one breaks through the top at 32 by 0.6 mm.
            b.Row(18, 11, 43.5f, Brass * 0.75f, (-136, -129), (14, 26));
            b.Row(18, 11, 26, Brass * 0.75f, (-136, -129), (30, 32.6f));
        }),
        Action: Part(b => b.Slab(74, Bright * 0.8f, (104, 124), (-17, -7), bevel: 3)))
    {
        Lens = Part(b =>
        {
            using (b.With(Finish.Glowing(0.4f)))
                b.Slab(38, Glass, (114, 115), (61, 99));
        }),
        Muzzle = Mm(0, -8, 254),
        Eye = Mm(0, 80, -170),
        Foregrip = Mm(0, -58, 105),
        MagazineExit = new(-0.3f, -0.36f, -0.08f),
    };
}
