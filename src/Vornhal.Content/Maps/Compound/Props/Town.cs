/*
 * Builds the governor's house and the street houses as props, borrowing arches, merlons, panels
 * and doors from Fort. Street cuts a line into plots and asks House for a prop for each; House
 * draws a seed, and its recipe passes a generator made from that seed to Roofscape and then to
 * Front for each of the four sides. Front sets windows and doors through Opening, the one place
 * that asks whether it is night. Each call to House draws from a shared generator, so the order of
 * calls decides how the houses turn out.
 */
namespace Vornhal.Content;

/// <summary>The compound's houses, no two alike. Some of their windows shine by night.</summary>
sealed class Town(bool night)
{
    static readonly Color[] Plasters =
        [.. new uint[] { 0xD8A868, 0xC88850, 0xE4C898, 0xD09C70, 0xEADCC0, 0xC07C54 }.Select(hex => Color.Hex(hex))];
    static readonly Color[] Paints = [.. new uint[] { 0x2C8C94, 0x3C64A4, 0x4C8C5C, 0x7C4C30 }.Select(hex => Color.Hex(hex))];
    static readonly Color Lamplight = Color.Hex(0xFFB450);

    /// <summary>
    /// Starts from a fixed seed, so the same calls in the same order give the same town; one more
    /// house early on changes those built after it.
    /// </summary>
    readonly Chance chance = new(11);

    /// <summary>The governor's house: 24 m wide, with a gallery over its door and a belvedere.</summary>
    public Prop Palace => new(b =>
    {
        var white = Color.Hex(0xF0E0C4);
        using (b.With(CloseDetail.Plaster))
        {
            b.Block(new(0, 4.5f, 0), new(24, 9, 12), white, Tags.Stone);
            Fort.Merlons(b, new(0, 9, 5.8f), length: 24, white);
        }
        b.Box(new(0, 8.3f, 0), new(24.2f, 0.5f, 12.2f), Fort.Tile);
        using (b.With(CloseDetail.Plaster))
            b.Box(new(0, 10.8f, 1), new(9, 3.6f, 6), white);
        Fort.TiledRoof(b, new(0, 12.6f, 1), new(10.6f, 2.6f, 7.6f));
        for (int bay = -1; bay <= 1; bay++)
            Opening(b, new(bay * 2.6f, 10.2f, 4), 1.2f, 1.9f, null);
        using (b.With(CloseDetail.Plaster))
            b.Block(new(0, 3.85f, 7.5f), new(15, 0.4f, 3), white, Tags.Stone);
        b.Block(new(0, 4.35f, 8.9f), new(15, 0.6f, 0.2f), Fort.Tile, Tags.Stone);
        for (int bay = -2; bay <= 2; bay++)
        {
            using (b.At(new Vector3(bay * 3, 0, 8.75f)))
            using (b.With(CloseDetail.Plaster))
                Fort.Arch(b, span: 2.5f, spring: 2.3f, top: 3.65f, depth: 0.5f, white);
            Opening(b, new(bay * 3, 0, 6), 1.7f, 3, bay == 0 ? Paints[0] : null);
        }
        for (int bay = -3; bay <= 3; bay++)
            Opening(b, new(bay * 3.2f, 4.9f, 6), 1.3f, 2.5f, null);
        using (b.With(CloseDetail.Plaster))
        {
            // Six pillars from -7.5 to 7.5 stand between and beside the five arches: a span of 2.5
            // and a pillar of 0.5 make up the step of 3. They reach up to the underside of the
            // gallery floor, at 3.65.
            for (float x = -7.5f; x < 8; x += 3)
                b.Block(new(x, 1.82f, 8.75f), new(0.5f, 3.65f, 0.5f), white, Tags.Stone);
        }
        MeshBuilder.BothSides(side =>
        {
            Props.Lantern(b, new(side * 4.5f, 6.4f, 7.2f));
            Props.Lantern(b, new(side * 3, 3.1f, 7.4f));
            b.Mark(MarkKind.Lookout, new(side * 4.5f, 4.05f, 7.9f));
        });
    });

    /// <summary>Fills a line with houses, which show a front to both sides of it.</summary>
    public void Street(Site site, Spot from, Spot to, float depth = 8)
    {
        var line = to - from;
        // Rounded up, so that no house is wider than 9: a line of 30 gives four of 7.5. A line of
        // no length gives none.
        int count = (int)MathF.Ceiling(line.Length / 9);
        for (int i = 0; i < count; i++)
        {
            var house = House(line.Length / count, depth + chance.Range(0.1f, 1.3f), chance.Pick(4.6f, 5.2f, 7.2f, 7.8f, 9.6f));
            site.Place(house, from + line * ((i + 0.5f) / count), line.Yaw - 90);
        }
    }

    public Prop House(float width, float depth, float height)
    {
        // Drawn here and not in the recipe, which starts a fresh generator from it on each run, so
        // that the house keeps its colours, roof and windows at each level of detail.
        int seed = (int)chance.Range(0, 10000);
        return new(b =>
        {
            var form = new Chance(seed);
            var (plaster, paint) = (form.Pick<Color>(Plasters), form.Pick<Color>(Paints));
            using (b.With(CloseDetail.Plaster))
            {
                b.Block(new(0, height / 2, 0), new(width, height, depth), plaster, Tags.Stone);
                b.Box(new(0, 0.35f, 0), new(width + 0.08f, 1.1f, depth + 0.1f),
                    form.Odds(0.3f) ? paint.LerpTo(plaster, 0.3f) : plaster * 0.8f);
                b.Box(new(0, height, 0), new(width + 0.2f, 0.3f, depth + 0.25f), plaster * 1.1f);
            }
            Roofscape(b, form, height + 0.15f, MathF.Min(width, depth), plaster);
            for (int side = 0; side < 4; side++)
            {
                using var _ = b.Turned(side * 90);
                // Even sides are as wide as the house and stand half its depth from the middle;
                // odd ones swap the two. Only the even ones get a door and beam ends.
                var (across, reach) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
                Front(b, form, new(across, height, reach), paint, isMain: side % 2 == 0);
            }
            b.ShadeGround(MathF.Max(width, depth) * 0.8f, 0.4f);
        });
    }

    static void Roofscape(PropBuilder b, Chance form, float roof, float room, Color plaster)
    {
        // About a quarter of the houses get a dome, three in ten a room on the roof, a fifth two
        // upright tubes, and the rest stay bare.
        float kind = form.Range(0, 1);
        if (kind < 0.25f)
        {
            using var rendered = b.With(CloseDetail.Plaster);
            b.Loft(b.ByDetail(10, 8, 6), plaster * 1.1f, [(roof, room * 0.36f), (roof + room * 0.2f, room * 0.3f),
                (roof + room * 0.33f, room * 0.16f), (roof + room * 0.38f, 0.02f)]);
        }
        else if (kind < 0.55f)
        {
            using (b.With(CloseDetail.Plaster))
            {
                b.Box(new(1, roof + 1.4f, 0), new(1.9f, 2.8f, 1.9f), plaster);
                b.Box(new(1, roof + 2.9f, 0), new(2.2f, 0.2f, 2.2f), plaster * 1.1f);
            }
            using var belvedere = b.With(Palette.RoomLight);
            MeshBuilder.BothSides(side =>
            {
                // Slightly deeper than the room's 1.9, so that one box stands 0.02 proud of two
                // opposite walls and serves as a window in both.
                b.Box(new(1 + side * 0.4f, roof + 1.9f, 0), new(0.35f, 1.2f, 1.94f), Palette.DimRoom);
                b.Box(new(1, roof + 1.9f, side * 0.4f), new(1.94f, 1.2f, 0.35f), Palette.DimRoom);
            });
        }
        else if (kind < 0.75f)
        {
            b.Tube(new(-1, roof, 1), new(-1, roof + 1.7f, 1), 8, Color.Hex(0x5C7C88), [0.8f]);
            b.Tube(new(1.5f, roof, 0), new(1.5f, roof + 3.5f, 0), 3, Palette.Iron, [0.03f]);
        }
    }

    /// <param name="wall">Its width, its height and its distance from the middle of the house.</param>
    void Front(PropBuilder b, Chance form, Vector3 wall, Color paint, bool isMain)
    {
        int bays = Math.Max(1, (int)(wall.X / 2.6f)), door = isMain ? (int)form.Range(0, bays) : -1;
        for (int bay = 0; bay < bays; bay++)
        {
            float x = (bay + 0.5f) * wall.X / bays - wall.X / 2;
            // Rows start at 1.5, 4.3 and 7.1 and need more than 2.2 of wall above the sill: a
            // house 4.6 high gets one row, 7.2 two and 9.6 three.
            for (float sill = 1.5f; sill + 2.2f < wall.Y; sill += 2.8f)
            {
                // All three are drawn before any is used, and no draw from form may hang on the
                // level of detail; otherwise the rest of the house would change as one comes
                // closer.
                var (lit, shuttered, blank) = (form.Odds(0.4f), form.Odds(0.5f), form.Odds(isMain ? 0.15f : 0.55f));
                if (blank || (bay == door && sill < 2))
                    continue;
                Opening(b, new(x, sill, wall.Z), 0.8f, 1.3f, lit ? null : Palette.DimRoom);
                if (shuttered && !b.IsFar)
                    MeshBuilder.BothSides(side => Shutter(b, new(x + side * 0.63f, sill + 0.55f, wall.Z), paint));
            }
            if (bay != door)
                continue;
            // Set 0.04 forward so that its surround, 0.02 further out, clears the band at the foot
            // of the house, which stands 0.05 proud of this wall.
            Opening(b, new(x, 0, wall.Z + 0.04f), 1.4f, 2.6f, paint);
            if (form.Odds(0.5f))
                Bazaar.Awning(b, new(x, 3.2f, wall.Z), 2.4f, 1.3f, form.Pick<Color>(Bazaar.Dyes));
            else if (form.Odds(0.8f))
                Fort.WallLamp(b, new(x + 1.2f, 2.8f, wall.Z));
        }
        for (float x = 0.6f - wall.X / 2; isMain && b.IsNear && x < wall.X / 2; x += 1.1f)
            b.Box(new(x, wall.Y - 0.7f, wall.Z + 0.15f), new(0.15f, 0.15f, 0.5f), Palette.WoodDark);
    }

    /// <summary>A louvred shutter on a wall that faces +Z; close by, its stiles, rails and slats stand out of the dark
    /// between them.</summary>
    static void Shutter(PropBuilder b, Vector3 middle, Color paint)
    {
        var size = new Vector3(0.42f, 1.1f, 0.12f);
        if (!b.IsNear)
        {
            b.Box(middle, size, paint);
            return;
        }
        // The dark box shows wherever the plates in front of it leave a gap. The frame lies 0.02
        // out and the slats 0.01; each slat is 0.09 high at a pitch of 0.12, which leaves 0.03 of
        // dark between them.
        b.Box(middle, size, paint * 0.4f);
        const float Stile = 0.06f, Rail = 0.08f, Pitch = 0.12f, Slat = 0.09f;
        float face = middle.Z + size.Z / 2 + 0.02f, left = middle.X - size.X / 2, right = middle.X + size.X / 2;
        float bottom = middle.Y - size.Y / 2, top = middle.Y + size.Y / 2;
        Plate(b, (left, left + Stile), (bottom, top), face, paint, paint);
        Plate(b, (right - Stile, right), (bottom, top), face, paint, paint);
        Plate(b, (left + Stile, right - Stile), (bottom, bottom + Rail), face, paint, paint);
        Plate(b, (left + Stile, right - Stile), (top - Rail, top), face, paint, paint);
        // Each slat catches the light at its lip and lies in the shadow of the one above at its top.
        for (float y = bottom + Rail + 0.02f; y + Slat < top - Rail; y += Pitch)
        {
            var tone = paint * b.Chance.Range(0.9f, 1.05f);
            Plate(b, (left + Stile, right - Stile), (y, y + Slat), face - 0.01f, tone * 1.25f, tone * 0.6f);
        }
    }

    /// <summary>An upright rectangle facing +Z, shaded from its foot to its head.</summary>
    static void Plate(PropBuilder b, (float From, float To) x, (float From, float To) y, float z, Color foot, Color head) =>
        b.Face([new(x.From, y.From, z), new(x.To, y.From, z), new(x.To, y.To, z), new(x.From, y.To, z)],
            [foot, foot, head, head], Vector3.Forward);

    /// <summary>A round-headed door or window on a wall that faces +Z; without a colour, one with a lamp behind it.</summary>
    void Opening(PropBuilder b, Vector3 sill, float width, float height, Color? fill)
    {
        if (!b.IsFar)
            Fort.Panel(b, sill + new Vector3(0, -0.12f, 0.02f), width + 0.3f, height + 0.27f, Color.Hex(0xF4E8D0));
        // No fill means a lamp: glowing by night, and by day the same dim room as an unlit window.
        // A colour other than DimRoom makes a door.
        bool shines = night && fill is null, room = fill is null || fill == Palette.DimRoom;
        // Opened after the surround is built, so that the pale frame does not glow with the
        // window.
        using var _ = b.With(shines ? Finish.Glowing(2) : room ? Palette.RoomLight : Finish.Matt);
        var color = fill ?? (shines ? Lamplight : Palette.DimRoom);
        if (room)
            Fort.Panel(b, sill + Vector3.Forward * 0.045f, width, height, color);
        else
            Fort.Door(b, sill + Vector3.Forward * 0.045f, width, height, color);
    }
}
