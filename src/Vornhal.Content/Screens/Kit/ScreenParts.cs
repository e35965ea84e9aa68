namespace Vornhal.Content;

/// <summary>The plain parts of a screen. Each is added as a child of the entity that it is called on.</summary>
public static class ScreenParts
{
    public static Entity NewCanvas(string name, int sortOrder = SortOrders.Screen) =>
        new Entity(name).With(new Canvas { SortOrder = sortOrder });

    extension(Entity parent)
    {
        public Entity Group(string name, Place? place = null) =>
            new Entity(name, parent).With(new Widget { Place = place ?? Place.All });

        public Entity Row(Place place, float spacing, float gather = 0) =>
            parent.Group("Row", place).With(new Layout { Spacing = spacing, Gather = gather });

        public Entity Column(Place place, float spacing, float gather = 0) =>
            parent.Group("Column", place).With(new Layout { Axis = Axis.Vertical, Spacing = spacing, Gather = gather });

        /// <summary>The standard dark panel with its hairline edge.</summary>
        public Entity Plate(string name, Place place, Color? color = null) => parent.Group(name, place)
            .With(new Panel { Color = color ?? Theme.Plate, Shape = new(Theme.Radius) })
            .With(new Panel { Color = Theme.Edge, Shape = new(Theme.Radius, Stroke: 1) });

        /// <summary>A plate that is as wide as the row of things in it.</summary>
        public Entity Pill(string name, Place place, float spacing = 10, float padding = 16, Color? color = null) =>
            parent.Plate(name, place, color).With(new Layout { Spacing = spacing, Padding = padding, FitsContent = true });

        public Panel Block(Place place, Color color, float radius = 0) =>
            parent.Group("Block", place).Add(new Panel { Color = color, Shape = new(radius) });

        public Panel Gradient(Place place, Color from, Color to, Axis axis = Axis.Vertical) =>
            parent.Group("Gradient", place).Add(new Panel { Color = from, GradientTo = to, GradientAxis = axis });

        public Label Text(string text, TextStyle style, Place? place = null, Color? color = null) =>
            parent.Group("Text", place).Add(new Label { Text = text, Style = style, Color = color ?? Color.White });

        /// <summary>A text as wide as itself, for a row.</summary>
        public Label Words(string text, TextStyle style, Color? color = null, float widest = 900) => parent
            .Group("Text", Place.Sized(widest, style.Size))
            .Add(new Label { Text = text, Style = style, Color = color ?? Color.White, FitsWidth = true });

        public Symbol Mark(Icon? icon, Place place, Color? color = null) =>
            parent.Group("Icon", place).Add(new Symbol { Icon = icon, Color = color ?? Color.White });

        public Symbol Mark(Icon? icon, float size, Color? color = null) => parent.Mark(icon, Place.Sized(size, size), color);

        public Photo Photograph(Picture? picture, Place place, bool covers = true) =>
            parent.Group("Picture", place).Add(new Photo { Picture = picture, Covers = covers });

        public void Divider() => parent.Block(Place.Sized(1, 24), Theme.Track);

        /// <summary>A bar on its track. The result is the part that fills.</summary>
        public Panel Bar(Place place, Color color, int segments = 1)
        {
            var track = parent.Group("Bar", place).With(new Panel { Color = Theme.Track, Shape = new(2), Segments = segments });
            return track.Group("Fill").Add(new Panel { Color = color, Shape = new(2), Segments = segments, Fill = 0 });
        }

        /// <summary>A bar with a value, which the player cannot move.</summary>
        public Slider Gauge(Place place, Color color, int segments = 1)
        {
            var bar = parent.Bar(place, color, segments);
            return bar.Entity.Add(new Slider { Bar = bar, Enabled = false });
        }

        /// <summary>Three stars. The result is the part that fills.</summary>
        public Symbol Stars(Place place) => parent.Group("Stars", place)
            .With(new Symbol { Icon = Icons.Star, Copies = 3, Color = Theme.Track })
            .Group("Earned").Add(new Symbol { Icon = Icons.Star, Copies = 3, Color = Theme.Gold, Fill = 0 });

        /// <summary>The name of a key in a frame that grows to hold it.</summary>
        public Entity KeyCap(string key, Place place, bool filled = false)
        {
            var cap = parent.Group("Key", place).With(new Layout { Padding = key.Length > 1 ? 7 : 6, FitsContent = true });
            cap.Add(filled ? new Panel { Color = Theme.Gold, Shape = new(4) }
                : new Panel { Color = Theme.Dim, Shape = new(4, Stroke: 1) });
            cap.Words(key, new TextStyle(filled ? 12 : 11, FontWeight.Bold, 0.8f), filled ? Theme.Ink : Color.White);
            return cap;
        }

        /// <summary>A key and what it does, as an item of a row.</summary>
        public Entity KeyHint(string key, string meaning)
        {
            var hint = parent.Group(meaning, Place.Sized(0, 22)).With(new Layout { Spacing = 8, FitsContent = true });
            hint.KeyCap(key, Place.Sized(0, 22));
            hint.Words(meaning, Theme.Body with { Size = 14, Shadowed = true }, Theme.Dim);
            return hint;
        }

        /// <summary>The slashed gold rule that goes under a title.</summary>
        public void Underline(Place place) => parent.Mark(Rule, place, Theme.Gold);

        /// <summary>A turning ring that says that the game is busy.</summary>
        public void Spinner(Place place) => parent.Group("Spinner", place)
            .With(new Symbol { Icon = Icons.Ring, Color = Theme.Gold, FillsRadially = true, Fill = 0.7f })
            .Add<Spin>();
    }

    extension(Entity entity)
    {
        public Entity With(Component component) => entity.Add(component).Entity;

        public Entity Hidden()
        {
            entity.Active = false;
            return entity;
        }

        /// <summary>Fades in whenever it is shown, sliding from that offset.</summary>
        public Entity Entering(float x = 0, float y = 0, float delay = 0) =>
            entity.With(new Entrance { From = new(x, y), Delay = delay });

        public Entity Popping(float fromScale = 0.85f) => entity.With(new Entrance { FromScale = fromScale });

        /// <summary>Keeps the player from whatever is drawn beneath.</summary>
        public Entity Modal()
        {
            entity.Get<Widget>().IsModal = true;
            return entity;
        }
    }

    static readonly Icon Rule = new("M.1 0H20L19.9 24H0ZM20.7 0H22.4L22.3 24H20.6ZM23.1 0H24L23.9 24H23Z");
}
