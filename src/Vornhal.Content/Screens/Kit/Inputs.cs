/*
 * Assembles the input controls from plain screen parts and then adds the component that runs them.
 * The visible pieces are made first because Slider, ScrollView, TextField and Dropdown are handed
 * references to them. TextBox and DropdownBox share the frame made by Field, and DropdownBox
 * builds its options on ScrollList.
 */
namespace Vornhal.Content;

/// <summary>Sliders, lists, drop-downs and text fields.</summary>
public static class Inputs
{
    static readonly StateColors HandleFace = new(Color.White, Theme.BrightGold);
    static readonly StateColors FieldEdge = new(Theme.Track, Theme.Gold);

    extension(Entity parent)
    {
        public Slider SliderBar(string name, Place place, float min, float max)
        {
            var entity = parent.Group(name, place);
            // Spans the full width, 6 units high, at mid-height. Bar returns the filling part and
            // not the track, and that is what the slider gets.
            var bar = entity.Bar(new Place(new(0.5f), default, new(0, 6), Vector2.UnitX), Theme.Gold);
            var handle = entity.Mark(Icons.Disc, 20);
            handle.States = HandleFace;
            return entity.Add(new Slider { Min = min, Max = max, Bar = bar, Handle = handle.Entity.Get<Widget>() });
        }

        /// <summary>A scrolling list with a thin bar along its far edge. Items go into its content.</summary>
        public ScrollView ScrollList(string name, Place place, Axis axis, float spacing, float padding = 0)
        {
            bool across = axis == Axis.Horizontal;
            var view = parent.Group(name, place);
            view.Get<Widget>().ClipsChildren = true;
            // Spans the view across the scrolling direction and grows with its items along it.
            // Items added to the view itself would be outside this layout.
            var content = view.Group("Content", across ? Place.Column(0, 0) : Place.Row(0, 0))
                .With(new Layout { Axis = axis, Spacing = spacing, Padding = padding, FitsContent = true });
            // The far edge is the bottom for a horizontal list and the right for a vertical one,
            // where the anchor's x of 1 puts the column.
            var rail = view.Group("Scroll bar",
                across ? Place.BottomRow(0, 4, padding) : Place.Column(0, 4) with { Anchor = new(1, 0.5f) });
            var thumb = rail.Block(Place.All, Color.White.WithAlpha(0.35f), radius: 2).Entity;
            return view.Add(new ScrollView { Axis = axis, Content = content.Get<Widget>(), Thumb = thumb.Get<Widget>() });
        }

        public TextField TextBox(string name, Place place, string placeholder)
        {
            var entity = parent.Field(name, place);
            var hint = entity.Text(placeholder, Theme.Body, Place.Inset(14, 0, 14, 0), Theme.Dim.WithAlpha(0.4f));
            var label = entity.Text("", Theme.Body, Place.Inset(14, 0, 14, 0));
            // A child of the label, so it is placed relative to the text's area. It starts hidden,
            // and the pulse makes it blink.
            var caret = label.Entity.Block(Place.Left(0, 0, 2, 20), Theme.Gold).Entity.With(new Pulse { Alpha = 0 }).Hidden();
            return entity.Add(new TextField { Label = label, Caret = caret.Get<Widget>(), Placeholder = hint.Entity });
        }

        public Dropdown DropdownBox(string name, Place place)
        {
            // The popup's offset of -224 with a height of 220 leaves a gap of 4 below the field.
            const float ListHeight = 220;
            var entity = parent.Field(name, place);
            var caption = entity.Text("", Theme.Body, Place.Inset(14, 0, 40, 0));
            entity.Mark(Icons.Down, Place.Right(14, 0, 16, 16), Theme.Gold);

            var popup = new Entity("Options", entity)
                .With(new Canvas
                {
                    SortOrder = SortOrders.Dropdown,
                    IsModal = true,
                    Place = Place.BottomRow(-ListHeight - 4, ListHeight)
                })
                .Hidden();
            // The negative inset stretches this invisible button four design widths past the popup
            // on every side, so a click beside the list closes it. It spans the list's area too,
            // which is why the list is added after it.
            var outside = popup.Hotspot("Close options", Place.Inset(-4 * Canvas.DesignSize.X), () => popup.Active = false);
            // Escape closes the popup as well, but the focus cannot land on a button that shows
            // nothing.
            outside.OnKey(Key.Escape).TakesFocus = false;
            var list = popup.Plate("List", Place.All, Theme.Night).ScrollList("Rows", Place.Inset(6), Axis.Vertical, 4);
            // Dropdown gets OptionRow as a delegate, so rows are made through it and not here.
            return entity.Add(new Dropdown { Caption = caption, Popup = popup, Rows = list.Content.Entity, AddRow = OptionRow });
        }

        Entity Field(string name, Place place) => parent.Group(name, place)
            .With(new Panel { Color = Theme.Night, Shape = new(Theme.Radius) })
            .With(new Panel { Shape = new(Theme.Radius, Stroke: 1), States = FieldEdge });
    }

    /// <summary>
    /// Gives the row no action besides its click sound; the button is returned so that the caller
    /// can attach one.
    /// </summary>
    static Button OptionRow(Entity list, string text)
    {
        var row = list.Card(text, Place.Row(0, 38, margin: 4)).Clicking();
        row.Entity.Text(text, Theme.Body, Place.Inset(12, 0, 12, 0));
        return row;
    }
}
