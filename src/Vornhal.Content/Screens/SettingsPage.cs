/*
 * Builds the settings page: a column of rows on the left and a plate of keys on the right. The
 * constructor makes the SettingsManager first, since the switches call its methods, then hands it
 * the pair of knobs that each switch returns. Callers can add rows of their own through AddRow or
 * Switch. A SettingsSpacing on the root later stretches the rows and the plate together.
 */
namespace Vornhal.Content;

/// <summary>The settings and the list of keys, as both the menu and a mission show them.</summary>
public sealed class SettingsPage
{
    /// <summary>
    /// Six rows and the five gaps between them: 6 * 70 - 8 = 412. The constructor fills five, which
    /// leaves room for one more from a caller.
    /// </summary>
    const float RowHeight = 62, RowGap = 8, Height = 6 * (RowHeight + RowGap) - RowGap;

    /// <summary>
    /// Half of these go in each column, so keep their number even: with 17, PerLine would still be
    /// 8 and the last would start a third column.
    /// </summary>
    static readonly (string Key, string Meaning)[] Keys =
    [
        ("W A S D", "Walk"), ("SHIFT", "Sprint"), ("SPACE", "Jump"), ("LEFT MOUSE", "Fire"), ("RIGHT MOUSE", "Aim"),
        ("WHEEL", "Scope"),
        ("R", "Reload"), ("Q", "Switch weapon"), ("G", "Grenade"), ("H", "Armor"), ("N", "Night vision"), ("E", "Recovery kit"),
        ("M", "Mini-map"), ("C", "Settings"), ("ESC", "Pause"), ("BKSP", "Restart"),
    ];

    readonly Entity rows;

    /// <param name="owner">An entity that is always active, for the components that apply the settings.</param>
    /// <param name="soundSwitch">What the sound switch calls, if not the settings manager.</param>
    public SettingsPage(Entity parent, Entity owner, Action back, Action? soundSwitch = null)
    {
        Root = parent.Page("Settings", veil: 0.74f);
        Root.Header("Settings", back);
        Content = Root.Group("Switches", Place.Centre(0, 30, 1120, Height + 30)).Entering(y: 20);
        Content.Text("Game", Theme.Kicker, Place.TopLeft(0, 0, 300, 16), Theme.Gold);
        rows = Content.Column(Place.TopLeft(0, 30, 600, Height), RowGap);

        Manager = owner.Add(new SettingsManager { btnClick = InterfaceSounds.Click });
        (Manager.soundOnTexture, Manager.soundOffTexture) =
            Switch("Sound effects", Icons.Speaker, soundSwitch ?? Manager.SoundOnOff);
        (Manager.musicOnTexture, Manager.musicOffTexture) = Switch("Music", Icons.Note, Manager.MusicOnOff);
        (Manager.graphicsHighTexture, Manager.graphicsLowTexture) =
            Switch("Graphics", Icons.Monitor, Manager.GraphicsHighLow, "High", "Low");
        (Manager.autoFireOnTexture, Manager.autoFireOffTexture) = Switch("Auto-fire", Icons.Target, Manager.AutoFireOnOff);

        // A plate and not a card, because the row has no click of its own; the slider takes the
        // input.
        var look = Labelled(rows.Plate("Look", Place.Row(0, RowHeight), Theme.Raised), "Mouse sensitivity", Icons.Mouse);
        owner.Add(new SensitivityManager
        {
            senSlider =
            look.SliderBar("Sensitivity", Place.Right(20, 0, 260, 44), min: 0.5f, max: 10)
        });
        // Needs Content and rows to be set, as it passes their widgets to SettingsSpacing.
        ListKeys();
    }

    public Entity Root { get; }

    public Entity Content { get; }

    public SettingsManager Manager { get; }

    /// <summary>
    /// SettingsSpacing gathers the rows when it starts. One added after that keeps its height while
    /// the others grow.
    /// </summary>
    public Entity AddRow(string name, Icon icon, Action onClick) =>
        Labelled(rows.Card(name, Place.Row(0, RowHeight), onClick).Entity, name, icon);

    /// <summary>A row with two words, of which the active picture lights one.</summary>
    public (Entity On, Entity Off) Switch(string name, Icon icon, Action flip, string on = "On", string off = "Off")
    {
        // The track is 160 wide and each half takes 3 + 77 = 80, so the two knobs meet in the
        // middle, with On at the right.
        var track = AddRow(name, icon, flip).Block(Place.Right(20, 0, 160, 34), Theme.Night, Theme.Radius).Entity;
        var (left, right) = (Place.Left(3, 0, 77, 28), Place.Right(3, 0, 77, 28));
        var style = (Theme.Caption with { Size = 12 }).Centred;
        // Both words lie dim on the track. The knob that is shown covers one of them with the same
        // word in ink.
        track.Text(off, style, left, Theme.Dim);
        track.Text(on, style, right, Theme.Dim);

        // Both knobs start hidden, so the switch lights neither word until the holder of the pair
        // shows one. Text returns the word, and its parent is the knob.
        Entity Knob(string word, Place place, Color color, float from) =>
            track.Block(place, color, radius: 4).Entity.Entering(x: from).Hidden().Text(word, style, color: Theme.Ink)
                .Entity.Parent!;
        return (Knob(on, right, Theme.Gold, -40), Knob(off, left, Color.Hex(0xAEB6BD), 40));
    }

    static Entity Labelled(Entity row, string name, Icon icon)
    {
        row.Mark(icon, Place.Left(22, 0, 24, 24), Theme.Gold);
        row.Text(name, Theme.Strong, Place.Left(64, 0, 240, 24));
        return row;
    }

    void ListKeys()
    {
        Content.Text("Controls", Theme.Kicker, Place.TopRight(0, 0, 490, 16), Theme.Gold);
        var plate = Content.Plate("Controls", Place.TopRight(0, 30, 490, Height), Theme.Raised);
        // Eight cells of 22 with seven gaps of 26 take 358 of the plate's 412. A longer list needs
        // a smaller spacing.
        var keys = new Layout { Axis = Axis.Vertical, PerLine = Keys.Length / 2, Spacing = 26 };
        var grid = plate.Group("Keys", Place.Inset(26, 24, 26, 20)).With(keys);
        // SettingsSpacing sizes the plate from the height of the rows, so both must be laid out
        // with the same Height.
        Root.Add(new SettingsSpacing(Content.Get<Widget>(), rows.Get<Widget>(), plate.Get<Widget>(), keys));
        foreach (var (key, meaning) in Keys)
        {
            var cell = grid.Group(meaning, Place.Sized(206, 22));
            cell.Text(meaning, Theme.Body, color: Theme.Dim);
            cell.KeyCap(key, Place.Right(0, 0, 0, 22));
        }
    }
}
