/*
 * Turns drawings in millimetres into meshes and gives MeshBuilder the pieces that guns share, as
 * extension methods. Part opens the scale, the finish and the variation, runs the drawing inside
 * them and closes them again; the pieces count on being called there. Slab, Rod and Hoop take
 * ranges along the gun, from the smaller value to the larger, instead of centres and sizes, and
 * larger pieces such as Scope and BoxMagazine are largely put together from them.
 */
namespace Vornhal.Content;

/// <summary>The pieces that guns are made of. A gunsmith works in millimetres: Z runs to the muzzle, Y is up.</summary>
static class GunParts
{
    public static readonly Color Steel = Color.Hex(0x3E444E);
    public static readonly Color Black = Color.Hex(0x272A30);
    public static readonly Color Bright = Color.Hex(0x828A94);
    public static readonly Color Tan = Color.Hex(0x88704A);
    public static readonly Color Drab = Color.Hex(0x4E5738);
    public static readonly Color Walnut = Color.Hex(0x6E4428);
    public static readonly Color Brass = Color.Hex(0xD0A040);
    public static readonly Color Glass = Color.Hex(0x2F8FA8);
    public static readonly Color Hollow = Color.Hex(0x101114);

    static readonly Color Tritium = Color.Hex(0x70FF60);

    /// <summary>
    /// Divides by the same factor that Part scales with, so a point and a mesh drawn with equal
    /// numbers coincide. Change both or neither.
    /// </summary>
    public static Vector3 Mm(float x, float y, float z) => new Vector3(x, y, z) / 1000;

    public static Mesh Part(Action<MeshBuilder> model, float gloss = 0.5f) => MeshBuilder.Build(b =>
    {
        using (b.At(Vector3.Zero, scale: 0.001f))
        using (b.With(new Finish { Gloss = gloss }))
        using (b.Varied(0.015f))
            model(b);
    });

    extension(MeshBuilder b)
    {
        /// <summary>A block between two depths and two heights.</summary>
        public void Slab(float width, Color color, (float From, float To) z, (float From, float To) y, float bevel = 0, float x =
            0) =>
            b.Box(new(x, (y.From + y.To) / 2, (z.From + z.To) / 2), new(width, y.To - y.From, z.To - z.From), color, bevel);

        /// <summary>A round bar along the gun.</summary>
        public void Rod(float y, (float From, float To) z, Color color, params ReadOnlySpan<float> radii) =>
            b.Tube(new(0, y, z.From), new(0, y, z.To), 10, color, radii);

        /// <summary>A tube that can be looked through.</summary>
        public void Hoop(float y, (float From, float To) z, Color color, float inner, float outer)
        {
            // The outline below goes out, forward, in and back to its first point. That last leg
            // makes the inner wall, and without caps the bore stays open.
            float length = z.To - z.From;
            using (b.Along(new(0, y, z.From), new(0, y, z.To), Vector3.Up))
                b.Loft(14, color, [(0, inner), (0, outer), (length, outer), (length, inner), (0, inner)], capped: false);
        }

        /// <summary>Pins right through, each at a depth and a height.</summary>
        public void Pins(float width, params ReadOnlySpan<(float Z, float Y)> pins)
        {
            foreach (var (z, y) in pins)
                b.Tube(new(-width / 2, y, z), new(width / 2, y, z), 6, Bright, [3.6f]);
        }

        /// <summary>A row of slots or ribs.</summary>
        public void Row(int count, float pitch, float width, Color color, (float From, float To) z, (float From, float To) y)
        {
            for (int i = 0; i < count; i++)
                b.Slab(width, color, (z.From + i * pitch, z.To + i * pitch), y);
        }

        public void Rail(float y, (float From, float To) z)
        {
            b.Slab(18, Black, z, (y, y + 6));
            // The cast drops the fraction: a rail from -40 to 130 gets 170 / 16.5, so 10 ribs, and
            // one shorter than 16.5 mm gets none.
            b.Row((int)((z.To - z.From) / 16.5f), 16.5f, 23, Steel * 1.1f, (z.From + 4, z.From + 13), (y + 6, y + 11));
        }

        /// <summary>Every gun has its grip and trigger in the same place, so one hand fits all.</summary>
        public void Grip(Color color)
        {
            b.Profile(32, color, [(-66, -38), (-12, -38), (-25, -80), (-50, -150), (-95, -135)], bevel: 6);
            b.Trigger();
        }

        // Grip already calls this. The guard's rear end at z -28 is buried in the grip, and its
        // upright stops at y -40, so a frame has to reach down at least that far near z 46 or the
        // guard ends in the air.
        public void Trigger()
        {
            b.Beam(new(0, -78, -28), new(0, -76, 42), 10, Black, 4);
            b.Beam(new(0, -78, 40), new(0, -40, 46), 10, Black, 4);
            b.Beam(new(0, -40, 6), new(0, -66, 12), 6, Bright);
        }

        /// <summary>A ribbed magazine that hangs from a point and bends forward by so many degrees.</summary>
        public void BoxMagazine(Color color, (float Z, float Y) top, float depth, float length, float bend, float width = 27)
        {
            const int Sections = 5;
            var joint = new Vector3(0, top.Y, top.Z);
            float step = length / Sections;
            for (int i = 0; i < Sections; i++)
            {
                // Each section takes the angle at its own middle: a bend of 22 gives -2.2, -6.6,
                // -11, -15.4 and -19.8 degrees. A negative pitch swings the bottom forward.
                float pitch = -bend * (i + 0.5f) / Sections;
                bool last = i == Sections - 1;
                using (b.At(joint, pitch: pitch))
                {
                    // Each section runs 5 mm over at both ends, so that neighbours overlap and no
                    // wedge opens between their angles.
                    b.Slab(width, color, (-depth / 2, depth / 2), (-step - 5, 5), bevel: 3);
                    b.Slab(width + (last ? 5 : 2), last ? Black : color * 0.65f,
                        (-depth * 0.42f, depth * 0.42f), (-step - 6, -step));
                }

                // Moves down along the turned section, so the next one hangs from its end. The
                // angle has to be the one given to At, or the sections come apart.
                joint += Quaternion.Euler(pitch, 0, 0) * Vector3.Down * step;
            }
        }

        public void Brake(float y, float z, float radius, float length)
        {
            b.Rod(y, (z, z + length), Black * 1.2f, radius * 0.75f, radius, radius, radius, radius * 0.8f);
            b.Row(3, length / 5, radius * 2, Hollow, (z + length * 0.3f, z + length * 0.39f),
                (y - radius * 0.4f, y + radius * 0.4f));
        }

        /// <summary>A front post whose glowing tip ends at the line of sight.</summary>
        public void Post(float z, float foot, float sightLine, float width = 4)
        {
            b.Profile(width, Black, [(z - 7, foot), (z + 9, foot), (z + 3, sightLine), (z - 2, sightLine)]);
            // The glowing piece reaches back to z - 5, behind the sloping rear face of the post at
            // that height, so it shows on the side toward the eye.
            using (b.With(Finish.Glowing(2)))
                b.Slab(width * 0.8f, Tritium, (z - 5, z), (sightLine - width * 0.9f, sightLine));
        }

        /// <summary>A rear blade whose shoulders end at the line of sight.</summary>
        public void Notch(float z, float foot, float sightLine, float gap = 6)
        {
            // The block closes the notch from below. With a gap of 6 it ends 4.8 mm under the
            // sight line, and the 7 mm shoulders, centred 6.5 mm out, leave exactly 6 mm free.
            b.Slab(gap + 14, Black, (z - 4, z + 4), (foot, sightLine - gap * 0.8f));
            MeshBuilder.BothSides(side => b.Slab(7, Black, (z - 3, z + 3), (foot, sightLine), bevel: 1, x: side * (gap + 7) / 2));
        }

        /// <summary>A ring around the line of sight, on a foot.</summary>
        public void Peep(float z, float foot, float sightLine, float radius)
        {
            b.Hoop(sightLine, (z - 4, z + 4), Black, radius, radius + 2.2f);
            b.Profile(radius * 1.3f, Black,
                [(z - 12, foot), (z + 12, foot), (z + 4, sightLine - radius), (z - 4, sightLine - radius)]);
        }

        public void Dot(float y, float z)
        {
            using (b.With(Finish.Glowing(3)))
                b.Rod(y, (z, z + 1), Color.Hex(0xFF1008), 1.3f);
        }

        public void Disc(float y, float z, float radius)
        {
            // The shade runs from 0.55 at the bottom through 1 in the middle to 1.45 at the top.
            // The factor 1000 brings the point back to millimetres to compare it with y, so y has
            // to be the height in the whole part, not in a frame that is shifted up or down.
            using (b.With(new Finish { Glow = 0.4f, Gloss = 1 }))
            using (b.Shaded(point => 1 + (point.Y * 1000 - y) / radius * 0.45f))
                b.Rod(y, (z, z + 1), Glass, radius);
        }

        /// <summary>A telescope on two mounts, from its eyepiece forward.</summary>
        public void Scope(float y, (float From, float To) z, float foot, float bell, Color color)
        {
            float length = z.To - z.From, middle = z.From + length * 0.45f;
            using (b.Along(new(0, y, z.From), new(0, y, z.To), Vector3.Up))
            {
                // Distances count from the rear end. They stay in order only while length exceeds
                // 160, because 65 has to come before length - 95.
                b.Loft(12, color, [(0, 21), (45, 21), (65, 14), (length - 95, 14), (length - 55, bell), (length, bell)]);
                b.Loft(12, Palette.Gold, [(length - 14, bell + 0.6f), (length - 10, bell + 0.6f)], capped: false);
            }

            b.Hoop(y, (z.From - 8, z.From + 14), Black, 18, 23);
            // The lenses lie just outside the ends of the tube. This one fills the 18 mm bore of
            // the eyepiece ring; the front one leaves 3 mm of the bell as a rim.
            b.Disc(y, z.From - 2, 18);
            b.Disc(y, z.To, bell - 3);
            b.Tube(new(-27, y, middle), new(27, y, middle), 8, Steel, [11]);
            b.Tube(new(0, y, middle), new(0, y + 29, middle), 8, Steel, [11]);
            // For a scope from -90 to 220 the middle is 49.5, so the mounts stand at 11.5 and
            // 87.5, both on the thin part of the tube, where their radius of 17 wraps its 14.
            foreach (float mount in (float[])[middle - 38, middle + 38])
            {
                b.Rod(y, (mount - 7, mount + 7), Bright * 0.8f, 17);
                b.Slab(24, Black, (mount - 9, mount + 9), (foot, y - 10), bevel: 2);
            }
        }
    }
}
