/*
 * Drives widgets through simulated pointer, keys, wheel and typing, and checks which of them
 * respond. The constructor opens a scene with one canvas, and buttons made by AddButton write
 * their names to the clicks list, so most tests act and then compare that list. xUnit makes a new
 * instance for each test case, which is why the list starts empty. The last test paints with a
 * recording painter and takes no input.
 */
namespace Vornhal.Tests;

public sealed class WidgetTests : GameTest
{
    readonly List<string> clicks = [];
    Entity canvas = null!;

    public WidgetTests() => game.Open(() => canvas = ScreenParts.NewCanvas("Canvas"));

    /// <summary>
    /// The expected corners follow from a layout scale that is the smaller of width / 1280 and
    /// height / 720. For 1024 by 768 that is 0.8, so the left edge is 1024 - 120 * 0.8 = 928; for
    /// 2560 by 1080 it is 1.5, giving 2560 - 180 = 2380.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 928, 712)]
    [InlineData(2560, 1080, 2380, 975)]
    public void A_corner_widget_keeps_its_corner_in_any_window(int width, int height, float left, float top)
    {
        game.World.Host.ScreenSize = new Vector2(width, height);
        var button = AddButton(canvas, "Corner", Place.BottomRight(20, 20, 100, 50));
        game.Click("Corner");
        Assert.Equal(["Corner"], clicks);
        Assert.True(Vector2.Distance(new(left, top), button.Widget.ScreenRect.Min) < 0.1f);
    }

    [Fact]
    public void A_modal_panel_takes_clicks_and_hot_keys_from_what_is_beneath()
    {
        // The pointer is put on the button before the cover exists, and stays there for both
        // halves of the test.
        game.World.Input.PointerPosition = AddButton(canvas, "Beneath", Place.TopLeft(0, 0, 100, 50)).OnKey(Key.X).Reveal();
        var cover = canvas.Group("Cover").Modal();
        game.Tap(Key.MouseLeft);
        game.Tap(Key.X);
        Assert.Empty(clicks);

        cover.Active = false;
        game.Tap(Key.MouseLeft);
        game.Tap(Key.X);
        // One click by mouse and one by hot key. This also proves that the empty list above came
        // from the cover and not from a missed target.
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void The_arrow_keys_pass_over_disabled_buttons_and_Enter_clicks()
    {
        var column = canvas.Column(Place.Sized(200, 300), 10);
        AddButton(column, "First", Place.Row(0, 50)).Default();
        AddButton(column, "Disabled", Place.Row(0, 50)).Interactable = false;
        AddButton(column, "Last", Place.Row(0, 50));
        // The first Enter clicks the default button before any arrow is used; Down then passes the
        // disabled one, and the second Enter lands on the last.
        foreach (var key in (Key[])[Key.Enter, Key.Down, Key.Enter])
            game.Tap(key);
        Assert.Equal(["First", "Last"], clicks);
    }

    [Fact]
    public void Dragging_scrolls_without_clicking_and_the_wheel_stops_at_the_end()
    {
        var list = canvas.ScrollList("List", Place.Sized(300, 100), Axis.Horizontal, spacing: 0);
        for (int i = 0; i < 10; i++)
            AddButton(list.Content.Entity, $"Item {i}", Place.Sized(100, 100));
        game.World.Input.PointerPosition = new Vector2(700, 360);
        game.World.Input.Press(Key.MouseLeft);
        // A step between press and move lets the press register at 700, so the drag is measured
        // from there: 700 - 620 = 80.
        game.Step();
        game.World.Input.PointerPosition = new Vector2(620, 360);
        game.Hold(Key.MouseLeft, 0.1f);
        Assert.Equal(80, list.Position, 0.1f);
        Assert.Empty(clicks);

        game.World.Input.TurnWheel(-50);
        game.Run(1);
        // Ten items of 100 in a view of 300 leave 1000 - 300 = 700 to scroll, however far the
        // wheel is turned.
        Assert.Equal(700, list.Position, 0.1f);
    }

    [Fact]
    public void A_text_field_keeps_every_key_including_the_Escape_that_leaves_it()
    {
        var field = canvas.TextBox("Name", Place.Sized(200, 40), "");
        AddButton(canvas, "Shortcut", Place.TopLeft(0, 0, 50, 50)).OnKey(Key.X);
        AddButton(canvas, "Back", Place.TopLeft(60, 0, 50, 50)).OnKey(Key.Escape);
        game.Click("Name");
        game.World.Input.Type("xyz");
        // Characters arrive through Type and keys through Tap, so X adds no letter, Backspace
        // removes the z, and Escape ends the editing. Had the field let X or Escape through, the
        // two buttons would have logged a click.
        foreach (var key in (Key[])[Key.X, Key.Backspace, Key.Escape])
            game.Tap(key);
        Assert.Equal("xy", field.Text);
        Assert.False(field.IsEditing);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_dropdown_opens_over_later_widgets_and_reports_only_changes()
    {
        var dropdown = canvas.DropdownBox("City", Place.Top(0, 0, 200, 40));
        // Sits just under the dropdown, where its options open, and is added after it, so a click
        // on an option that fell through would log "Later".
        AddButton(canvas, "Later", Place.Top(0, 50, 200, 300));
        dropdown.Options = ["North", "South"];
        dropdown.Changed += value => clicks.Add($"{value}");
        // The second round picks South again, and the 9 set afterwards is beyond the two options;
        // neither may be reported, which leaves the single index 1.
        game.ClickThrough("City", "South", "City", "South");
        dropdown.Value = 9;
        Assert.Equal(["1"], clicks);
    }

    [Theory]
    [InlineData(false, new[] { 0f, 100, 200 })]
    [InlineData(true, new[] { 200f })]
    public void A_canvas_over_a_point_in_the_world_is_left_unpainted_while_the_picture_hides_that_point(bool hidden,
        float[] painted)
    {
        var point = new Vector3(4, 2, 9);
        var pinned = new Entity("Pinned").With(new Canvas { Pinned = point, SortOrder = 1 });
        var nested = new Entity("Nested", pinned).With(new Canvas { SortOrder = 2 });
        var free = new Entity("Free").With(new Canvas { SortOrder = 3 });
        // Gives each canvas one panel whose left edge tells which canvas was painted: 0 pinned,
        // 100 nested, 200 free. Hiding the point must drop the nested one along with its parent.
        foreach (var (canvas, left) in ((Entity, float)[])[(pinned, 0), (nested, 100), (free, 200)])
            new Entity("Back", canvas).With(new Widget { Place = Place.TopLeft(left, 0, 50, 50) }).Add<Panel>();

        var painter = new RecordingPainter(hidden ? point : null);
        WidgetSystem.Current.Paint(painter);
        Assert.Equal(painted, painter.Lefts);
    }

    Button AddButton(Entity parent, string name, Place place) => parent.Hotspot(name, place, () => clicks.Add(name));

    /// <summary>Notes the left edge, in layout units, of each shape painted.</summary>
    sealed class RecordingPainter(Vector3? hidden) : IPainter
    {
        Matrix3x2 toScreen;

        public List<float> Lefts { get; } = [];

        /// <summary>
        /// Keeps the matrix because DrawShape receives areas in local coordinates and needs it to
        /// find where they land.
        /// </summary>
        public void Begin(Matrix3x2 toScreen, Rect clip) => this.toScreen = toScreen;

        /// <summary>
        /// With no hidden point the comparison is against null, which is false for every point.
        /// </summary>
        public bool Hides(Vector3 point) => point == hidden;

        public void DrawShape(Rect area, PanelShape shape, Ink ink) =>
            Lefts.Add(MathF.Round(Vector2.Transform(area.Min, toScreen).X / Canvas.PixelsPerUnit));

        public void DrawPath(Rect area, IconPath path, Ink ink, Rect part, float sweep) { }

        public void DrawGlyph(Vector2 pen, Glyph glyph, Ink ink) { }

        public void DrawPicture(Rect area, Picture picture, Rect part, Color tint) { }

        public void DrawRoundPicture(Rect area, Picture picture, Rect part, Color tint) { }
    }
}
