/*
 * Maps each gun slot to its model and holds the things in hand that are no guns: grenade, knife
 * and goggles. The table keeps each gun in a Lazy, so its method runs on first use and the result
 * is kept; the three properties likewise build their mesh on first read. Callers take one complete
 * mesh from Of, or the separate parts from PartsOf.
 */
using static Vornhal.Content.GunParts;

namespace Vornhal.Content;

/// <summary>The models of everything that the player can hold.</summary>
public static partial class GunModels
{
    /// <summary>
    /// The keys do not describe the shapes: AK47_2 gives MachinePistol and M4_3 gives Bullpup.
    /// </summary>
    static readonly Dictionary<GameState.AllGuns, Lazy<GunModel>> Guns = new()
    {
        [GameState.AllGuns.M1911] = new(() => Pistol(silenced: false)),
        [GameState.AllGuns.M1911S] = new(() => Pistol(silenced: true)),
        [GameState.AllGuns.Mp5] = new(SubmachineGun),
        [GameState.AllGuns.AK47_2] = new(MachinePistol),
        [GameState.AllGuns.M4_3] = new(Bullpup),
        [GameState.AllGuns.AK47] = new(WoodenRifle),
        [GameState.AllGuns.M4] = new(Carbine),
        [GameState.AllGuns.Shotgun] = new(PumpShotgun),
        [GameState.AllGuns.Shotgun_1] = new(CombatShotgun),
        [GameState.AllGuns.Sniper] = new(BoltRifle),
        [GameState.AllGuns.Sniper_1] = new(MarksmanRifle),
        [GameState.AllGuns.Sniper_2] = new(HeavyRifle),
    };

    /// <summary>Upright, about its own middle.</summary>
    public static Mesh Grenade => field ??= Part(b =>
    {
        for (int band = 0; band < 4; band++)
        {
            // Each band is 19 high and pinched at both ends: the second has radii 28, 32, 32, 28,
            // so neighbours meet in a groove. Radius 19 replaces 31 only at the bottom of the
            // first band and the top of the last, which rounds off the body at y -40 and 36.
            float y = -40 + band * 19, below = band == 0 ? 19 : 31, above = band == 3 ? 19 : 31;
            b.Loft(10, Drab, [(y, below - 3), (y + 3, below + 1), (y + 16, above + 1), (y + 19, above - 3)]);
        }

        b.Loft(10, Palette.Gold, [(34, 19), (39, 15)]);
        b.Loft(8, Steel, [(36, 11), (58, 11)]);
        b.Profile(13, Bright, [(10, 56), (10, 62), (-18, 62), (-38, 24), (-38, -24), (-34, -24), (-34, 22), (-16, 56)], bevel: 1);
        using (b.At(new Vector3(-16, 0, 0), yaw: 60))
            b.Hoop(44, (-1, 1), Bright * 1.3f, 11, 13.5f);
    });

    /// <summary>The blade points along +Z from the middle of the handle.</summary>
    public static Mesh Knife => field ??= Part(gloss: 0.9f, model: b =>
    {
        b.Profile(5, Steel * 1.15f, [(60, -6), (200, -6), (246, 7), (196, 17), (60, 17)]);
        b.Profile(4.6f, Bright * 1.55f, [(66, -20), (185, -20), (226, -9), (254, 8), (200, -4), (66, -4)], bevel: 2);
        b.Slab(5.6f, Black, (76, 176), (5, 9));
        b.Row(7, 12, 5, Bright, (74, 81), (17, 21));
        b.Slab(17, Bright * 0.8f, (54, 64), (-32, 30), bevel: 3);
        b.Rod(0, (-58, 55), Black, 14, 17, 15, 18, 15, 17, 14);
        b.Rod(0, (-72, -56), Bright * 0.8f, 11, 17, 17);
    });

    /// <summary>They look along +Z.</summary>
    public static Mesh Goggles => field ??= Part(b =>
    {
        b.Slab(104, Drab, (-14, 44), (4, 38), bevel: 8);
        b.Slab(26, Black, (-30, 24), (36, 54), bevel: 4);
        b.Pins(112, (14, 22));
        MeshBuilder.BothSides(side =>
        {
            using var _ = b.At(new Vector3(side * 33, 0, 0));
            b.Rod(0, (-30, 86), Steel, 21, 23, 23, 19, 26, 26);
            b.Hoop(0, (-52, -26), Black, 20, 26);
            // Opened after the steel rod and the hoop, so that only the next rod glows. That rod
            // is 2 mm longer than the steel one behind and 1 mm in front, which leaves a glowing
            // disc at each end.
            using var glow = b.With(Finish.Glowing(1.6f));
            b.Rod(0, (-32, 87), Color.Hex(0x48D860), 18);
        });
    });

    /// <summary>A gun without hands; the knife for any slot that is no gun.</summary>
    public static Mesh Of(GameState.AllGuns gun) => Guns.TryGetValue(gun, out var model) ? model.Value.Whole : Knife;

    /// <summary>
    /// Throws KeyNotFoundException for a slot that is no gun, where Of falls back to the knife.
    /// </summary>
    internal static GunModel PartsOf(GameState.AllGuns gun) => Guns[gun].Value;
}
