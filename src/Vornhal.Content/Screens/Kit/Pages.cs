namespace Vornhal.Content;

/// <summary>What full screens have in common.</summary>
public static class Pages
{
    public const float HeaderHeight = 104;

    extension(Entity parent)
    {
        /// <summary>A hidden, modal screen that veils the scene behind it.</summary>
        public Entity Page(string name, float veil = 0.9f)
        {
            var page = parent.Group(name).Modal().Entering().Hidden();
            page.Gradient(Place.All, Color.Hex(0x0A121B, MathF.Min(veil + 0.14f, 1)), Theme.Night.WithAlpha(veil));
            return page;
        }

        /// <summary>The way back and the screen's title.</summary>
        public (Button Back, Label Title) Header(string title, Action back)
        {
            var button = parent.PushButton("Back", Place.TopLeft(Theme.PageMargin, 28, 150, 44), back, Icons.Back, Key.Escape);
            return (button,
                parent.Text(title, Theme.Poster with { Size = 34 }, Place.TopLeft(Theme.PageMargin + 174, 28, 420, 44)));
        }

        /// <summary>The plate in the top right corner that holds the player's means.</summary>
        public Entity Wallet() => parent.Pill("Wallet", Place.TopRight(Theme.PageMargin, 27, 0, 46), spacing: 12, padding: 18);

        /// <summary>An icon and a figure in a row, set off from those before.</summary>
        public Label Counter(Icon icon, Color? tint = null)
        {
            if (parent.Children.Count > 0)
                parent.Divider();
            parent.Mark(icon, 25, tint);
            return parent.Words("0", Theme.Figure);
        }

        /// <summary>The game's name as a logo, 500 by 150 units.</summary>
        public Entity Logo(Place place)
        {
            var logo = parent.Group("Logo", place with { Size = new(500, 150) });
            logo.Mark(Icons.Chevrons, Place.TopLeft(-2, 0, 32, 32), Theme.Gold);
            logo.Text("Commando operations", Theme.Kicker, Place.TopLeft(40, 8, 400, 20), Theme.Gold).Entity.Name = "Tagline";
            var name = logo.Text("Vornhal", Theme.Poster with { Size = 94, Tracking = 4 }, Place.TopLeft(-4, 45, 510, 80));
            (name.Entity.Name, name.GradientTo) = ("Name", Color.Hex(0xC9CDD0));
            logo.Underline(Place.TopLeft(0, 139, 274, 5));
            return logo;
        }

        /// <summary>A hidden, bobbing hint that points at the parent from one of its sides.</summary>
        public Entity Callout(string text, Vector2 side)
        {
            var edge = new Vector2(0.5f) + side / 2;
            var tip = parent.Group("Callout", new Place(edge, side * 24, Vector2.Zero)).With(new Pulse { Shift = side * 8 })
                .Hidden();
            tip.Mark(Icons.Play, 22).Entity.Get<Widget>().Rotation = MathF.Atan2(-side.Y, -side.X) * Maths.ToDegrees;
            var bubble = tip.Block(new Place(Vector2.One - edge, side * 3, new(0, 40)), Color.White, Theme.Radius).Entity;
            bubble.With(new Layout { Padding = 16, FitsContent = true }).Words(text, Theme.Strong with { Size = 16 }, Theme.Ink);
            return tip;
        }

        /// <summary>A hidden, opaque cover for the wait between two scenes.</summary>
        public Entity LoadingCover()
        {
            var cover = parent.Page("Loading", veil: 1);
            var row = cover.Row(Place.BottomRight(Theme.PageMargin, 40, 300, 30), 14, gather: 1);
            row.Words("Loading", Theme.Kicker, Theme.Dim);
            row.Spinner(Place.Sized(28, 28));
            return cover;
        }
    }
}
