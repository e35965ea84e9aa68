/*
 * Models two built structures, each strung between points that a local function computes: Joint
 * for the mast's lattice, Deck for the bridge's arc. Neighbouring pieces ask for the same points,
 * which is what makes them meet. Bridge returns a new Prop for each call, made for the length
 * given.
 */
namespace Vornhal.Content;

public static partial class Props
{
    /// <summary>15 m high, red and white.</summary>
    public static readonly Prop RadioMast = new(b =>
    {
        using var _ = b.With(new Finish { Clarity = 0.5f });
        // Three legs by nine levels.
        for (int i = 0; i < 27; i++)
        {
            int leg = i % 3, level = i / 3;
            // The colour changes every two levels: 0 and 1 red, 2 and 3 white, and so on to a red
            // level 8.
            var paint = level / 2 % 2 == 0 ? Color.Hex(0xC84030) : Color.Hex(0xE8E0D0);
            b.Tube(Joint(leg, level), Joint(leg, level + 1), 3, paint, [0.08f], capped: false);
            // Leg 3 is a full turn and so lands on leg 0, which needs no wrapping.
            b.Tube(Joint(leg, level), Joint(leg + 1, level + 1), 3, paint, [0.05f], capped: false);
        }
        // Starts inside the lattice, whose last joints are at 12.6.
        b.Tube(Vector3.Up * 12, Vector3.Up * 15.5f, 3, Palette.Iron, [0.06f]);
        b.Tube(new(0, 9.6f, 0.3f), new(0, 9.7f, 0.65f), 8, Palette.Cream, [0.15f, 0.7f]);
        using (b.With(CloseDetail.Concrete))
            b.Block(new(0, 0.1f, 0), new(2, 0.5f, 2), Palette.Concrete, Tags.Stone);
        // Round the legs, not between them, so that nobody puts an eye to the lattice.
        b.SolidPost(default, 0.9f, 4, Tags.Metal);
        b.Halo(Vector3.Up * 15.6f, Palette.EnemyRed, 1.3f);

        // The radius shrinks from 0.85 to 0.175 at level 9; beyond level 11 it would turn
        // negative.
        static Vector3 Joint(int leg, int level) =>
            Vector3.FromYaw(leg * 120) * (0.85f - level * 0.075f) + Vector3.Up * level * 1.4f;
    });

    /// <summary>A humped timber bridge along Z, 4.4 m wide, whose ends are at the height of its origin.</summary>
    public static Prop Bridge(float length) => new(b =>
    {
        const float HalfWidth = 2.2f, Hump = 0.55f;
        const int Bays = 6;
        using var _ = b.Shaded(null);
        for (int bay = 0; bay < Bays; bay++)
        {
            Vector3 from = Deck(bay), to = Deck(bay + 1);
            float span = from.DistanceTo(to);
            // Within a bay, Y runs along the deck, X across it and Z up from the walking surface.
            using var along = b.Along(from, to, Vector3.Up);
            // The extra 0.04 of length overlaps the next bay where the deck bends.
            b.Solid(new(0, span / 2, -0.1f), new(HalfWidth * 2, span + 0.04f, 0.2f), Tags.Wood);
            int planks = b.ByDetail(6, 6, 1);
            for (int i = 0; i < planks; i++)
            {
                var center = new Vector3(b.Chance.Spread(0.08f), span * (i + 0.5f) / planks, -0.05f);
                b.Box(center, new(HalfWidth * 2 + 0.3f, span / planks - 0.03f, 0.1f),
                    Palette.WoodLight * b.Chance.Range(0.8f, 1.08f));
            }
            MeshBuilder.BothSides(side =>
            {
                float x = side * HalfWidth;
                // Its upper face is at -0.1, the underside of the planks.
                b.Box(new(x * 0.85f, span / 2, -0.27f), new(0.3f, span, 0.34f), Palette.WoodDark);
                b.Box(new(x, span / 2, 0.98f), new(0.12f, span + 0.05f, 0.12f), Palette.Wood);
                // Rises in even bays and falls in odd ones, so the braces join into a zigzag.
                b.Beam(new(x, 0, bay % 2 * 0.9f), new(x, span, (1 - bay % 2) * 0.9f), 0.08f, Palette.Wood);
                b.Solid(new(x, span / 2, 0.45f), new(0.14f, span, 0.9f), Tags.Wood);
            });
        }
        // One more post than bays, to close both ends.
        for (int post = 0; post <= Bays; post++)
        {
            var deck = Deck(post);
            MeshBuilder.BothSides(side =>
                b.Tube(new(side * HalfWidth, -2.4f, deck.Z), deck + new Vector3(side * HalfWidth, 1.25f, 0), 5, Palette.WoodDark,
                    [0.17f, 0.12f]));
        }

        // The sine takes degrees: posts 0 and 6 are at height 0 and post 3 at 0.55. Without the
        // cast to float, whole-number division would put all posts but the last at one end.
        Vector3 Deck(int post) => new(0, Hump * Maths.Sin(180f * post / Bays), length * ((float)post / Bays - 0.5f));
    });
}
