/*
 * Builds buttons as child entities and gives them colours that follow their state. Every builder
 * starts from Hotspot, which makes the bare button; Chamfered or Card then adds the panels, and
 * the other builders put icons, text and key caps into it. State colours are set on graphics that
 * already exist, so a row has to be filled before Recolour runs. The extensions on Button change a
 * finished button and return it, so that calls can be chained.
 */
namespace Vornhal.Content;

/// <summary>The game's buttons. Whichever has the focus is gold.</summary>
public static class Buttons
{
    /// <summary>
    /// Also the dividing line between sizes: above it MenuButton enlarges its icon and text, below
    /// it PushButton uses smaller text and Chamfered cuts the corners by 9. Exactly 50 counts as
    /// neither.
    /// </summary>
    public const float Height = 50;

    static readonly StateColors Face = new(Theme.Raised, Theme.Gold);
    /// <summary>
    /// Gold even at rest, so focus can only show as a brighter gold.
    /// </summary>
    static readonly StateColors MainFace = new(Theme.Gold, Theme.BrightGold, Disabled: Theme.Lit);
    static readonly StateColors Lettering = new(Color.White, Theme.Ink);
    /// <summary>
    /// Stays dark with and without focus because MainFace is gold in both; it turns white only when
    /// disabling takes the gold away.
    /// </summary>
    static readonly StateColors MainLettering = new(Theme.Ink, Theme.Ink, Disabled: Color.White);
    static readonly StateColors Accent = new(Theme.Gold, Theme.Ink);
    /// <summary>
    /// For parts with a Color of their own, such as the ink arrow and the gold halo: alpha 0 hides
    /// them at rest, and white shows them on focus.
    /// </summary>
    static readonly StateColors OnFocus = new(Color.White.WithAlpha(0), Color.White);
    static readonly StateColors CardFace = new(Theme.Raised, Theme.Lit);
    static readonly StateColors CardEdge = new(Theme.Edge, Theme.BrightGold);

    /// <summary>The name of a key as it is printed on its cap.</summary>
    public static string NameOf(Key key) => key switch
    {
        Key.Escape => "ESC",
        Key.Backspace => "BKSP",
        >= Key.D0 and <= Key.D9 => $"{key - Key.D0}",
        _ => $"{key}".ToUpperInvariant(),
    };

    extension(Entity parent)
    {
        /// <summary>A button without a look or a sound.</summary>
        public Button Hotspot(string name, Place place, Action? onClick = null)
        {
            var button = parent.Group(name, place).Add<Button>();
            // A null onClick is fine here, since adding null to a delegate changes nothing.
            button.Clicked += onClick;
            return button;
        }

        /// <summary>An entry of a menu: an icon, a text, and a key's cap or an arrow.</summary>
        /// <param name="key">Only shown; see <see cref="Button.HotKey"/>.</param>
        public Button MenuButton(string text, Icon icon, Place place, Action onClick, Key key = Key.None)
        {
            bool large = place.Size.Y > Height;
            var button = parent.Chamfered(text, place, onClick, Face);
            var entity = button.Entity;
            // Both sizes are centred 32 units from the left (18 + 28 / 2 and 21 + 22 / 2), the
            // middle of the 64 that the text leaves free.
            entity.Mark(icon, large ? Place.Left(18, 0, 28, 28) : Place.Left(21, 0, 22, 22)).States = Accent;
            var style = large ? Theme.Action with { Size = 25, Weight = FontWeight.Bold } : Theme.Action;
            entity.Text(text, style, Place.Inset(64, 0, 64, 0)).States = Lettering;
            // Without a key, an arrow takes the right end and appears only on focus. A key cap is
            // visible all the time and changes colour with the text.
            if (key == Key.None)
                entity.Mark(Icons.Forward, Place.Right(20, 0, 22, 22), Theme.Ink).States = OnFocus;
            else
                Recolour(entity.KeyCap(NameOf(key), Place.Right(20, 0, 0, 22)), Lettering);
            return button;
        }

        /// <summary>
        /// A button with its content centred in a row. The main one of a screen is always gold, and takes Enter.
        /// </summary>
        public Button PushButton(string text, Place place, Action? onClick, Icon? icon = null, Key key = Key.None,
            bool main = false)
        {
            var button = parent.Chamfered(text, place, onClick, main ? MainFace : Face);
            button.IsDefault = main;
            // Enter is the only key bound here; another is merely printed on the cap. A caller
            // that wants Escape to work adds OnKey afterwards, as Dialog.WayOut does.
            button.HotKey = key == Key.Enter ? key : Key.None;
            var row = button.Entity.Row(Place.All, 10, gather: 0.5f);
            if (icon is not null)
                row.Mark(icon, 18);
            // IconButton passes an empty text, and skipping the label keeps an empty item and its
            // spacing out of the row.
            if (text != "")
                row.Words(text,
                    Theme.Action with { Size = place.Size.Y < Height ? 14 : 17, Weight = FontWeight.Bold, Tracking = 1.5f });
            if (key != Key.None)
                row.KeyCap(NameOf(key), Place.Sized(0, 22));
            // Has to follow the icon, text and cap, since it reaches only what is in the row by
            // now.
            Recolour(row, main ? MainLettering : Lettering);
            return button;
        }

        public Button IconButton(string name, Icon icon, Place place, Action onClick)
        {
            var button = parent.PushButton("", place, onClick, icon);
            // PushButton uses its text as the entity's name too, and that is empty here, so the
            // real name is set afterwards.
            button.Entity.Name = name;
            return button;
        }

        /// <summary>One of a row of choices. The result is its mark, to be shown while it is the chosen one.</summary>
        public Entity Tab(string text, Icon icon, Action onClick, float width = 176)
        {
            var tab = parent.Card(text, Place.Sized(width, 44), onClick).Clicking().Entity;
            // Called twice with the same layout: a dim caption on the tab itself and a bright one
            // inside the mark.
            void Caption(Entity face, Color color)
            {
                var row = face.Row(Place.All, 9, gather: 0.5f);
                row.Mark(icon, 17, color);
                row.Words(text, Theme.Action with { Size = 14, Tracking = 1.5f }, color);
            }
            Caption(tab, Theme.Dim.WithAlpha(0.55f));
            // An inset of 2 on all sides keeps the mark's centre on the tab's, so the two centred
            // captions coincide. The bright one comes and goes with the mark, and the caller only
            // has to switch Active on the result.
            var mark = tab.Block(Place.Inset(2), Color.Hex(0x3A3716), radius: 4).Entity.Hidden();
            mark.Block(Place.BottomRow(0, 3), Theme.Gold, radius: 1.5f);
            Caption(mark, Theme.BrightGold);
            return mark;
        }

        /// <summary>A plate that lightens and takes a gold edge on focus. It makes no sound of its own.</summary>
        public Button Card(string name, Place place, Action? onClick = null)
        {
            var card = parent.Hotspot(name, place, onClick);
            card.Entity.Add(new Panel { Shape = new(Theme.Radius), States = CardFace });
            card.Entity.Add(new Panel { Shape = new(Theme.Radius, Stroke: 1.4f), States = CardEdge });
            return card;
        }

        Button Chamfered(string name, Place place, Action? onClick, StateColors face)
        {
            var shape = new PanelShape(Chamfer: place.Size.Y < Height ? 9 : Theme.Chamfer);
            var button = parent.Hotspot(name, place, onClick).Clicking();
            // The halo is the same shape blurred by 26. It goes on before the face and the edge,
            // and OnFocus keeps it invisible at rest.
            button.Entity.Add(new Panel
            {
                Shape = shape with { Blur = 26 },
                Color = Theme.Gold.WithAlpha(0.36f),
                States = OnFocus
            });
            button.Entity.Add(new Panel { Shape = shape, States = face });
            // Has no States, so the hairline keeps its colour whether or not the button has the
            // focus.
            button.Entity.Add(new Panel { Shape = shape with { Stroke = 1 }, Color = Theme.Edge });
            return button;
        }
    }

    extension(Button button)
    {
        public Button Clicking()
        {
            // Handlers run in the order they were added, so the sound follows an onClick given to
            // Hotspot. Calling this twice would play it twice.
            button.Clicked += static () => SoundSettings.PlayEffect(InterfaceSounds.Click);
            return button;
        }

        // Replaces the key set before, including the Enter that PushButton may have bound; a
        // button holds one hot key.
        public Button OnKey(Key key)
        {
            button.HotKey = key;
            return button;
        }

        public Button Default()
        {
            button.IsDefault = true;
            return button;
        }
    }

    /// <summary>
    /// Overwrites the States of every graphic found below the entity, key cap frames included.
    /// Anything added later keeps its own.
    /// </summary>
    static void Recolour(Entity content, StateColors states) =>
        content.FindAllBelow<Graphic>().ForEach(part => part.States = states);
}
