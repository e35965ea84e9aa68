/*
 * Builds what tells the player where to go and what has happened: the mini-map, the list of
 * objectives, the short notices and the warnings. Each Add method makes its widgets once, many of
 * them hidden, and passes them to Rules, to a component or to a public property. ShowGround and
 * ObjectiveRows are filled in from outside after the constructor has run. Notifier builds the
 * pop-ups here and also serves the training level.
 */
namespace Vornhal.Content;

public sealed partial class HudScreen
{
    /// <summary>
    /// The number of dots made in advance; the mini-map is given this fixed set.
    /// </summary>
    const int MiniMapDots = 40;

    /// <summary>
    /// A wedge from the centre (12, 12) to an arc 11.6 units away. Its corners lie 7.8 to the side
    /// and 8.6 up, which opens it by about 84 degrees.
    /// </summary>
    static readonly Icon ViewCone = new("M12 12L4.2 3.4A11.6 11.6 0 0 1 19.8 3.4Z");

    MiniMap miniMap = null!;

    public Label MissionName { get; private set; } = null!;

    /// <summary>Three hidden lines with their ticks.</summary>
    public (Label Line, Toggle Tick)[] ObjectiveRows { get; private set; } = [];

    public Entity ObjectivePanel { get; private set; } = null!;

    /// <summary>Puts a picture of the ground under the mini-map: seen from above, +Z at the top, covering that X and Z.</summary>
    public void ShowGround(Picture picture, Rect area) => (miniMap.ground.Picture, miniMap.groundArea) = (picture, area);

    void AddMiniMap()
    {
        var dial = Rules.miniMap = play.Mark(Icons.Disc, Place.TopLeft(22, 22, 152, 152), Theme.Plate.WithAlpha(0.88f)).Entity;
        dial.Name = "MiniMap";
        dial.Add<CoversLabels>();
        // Has no picture until ShowGround supplies one along with the area it covers.
        var ground = dial.Photograph(null, Place.Inset(3));
        ground.Color = Color.White.WithAlpha(0.85f);
        dial.Mark(ViewCone, Place.All, Color.White.WithAlpha(0)).GradientTo = Color.White.WithAlpha(0.55f);
        dial.Mark(Icons.FineRing, Place.All, Theme.Dim);
        // The dots start without an icon; the mini-map receives the three possible icons beside
        // them.
        Symbol[] dots = [.. Enumerable.Range(0, MiniMapDots).Select(_ => dial.Mark(null, 16))];
        dial.Mark(Icons.Pointer, 17);
        var north = dial.Mark(Icons.Disc, 20, Theme.Gold).Entity;
        north.Text("N", new TextStyle(12, FontWeight.Bold).Centred, color: Theme.Ink);
        dial.KeyCap("M", Place.BottomLeft(0, 0, 0, 19), filled: true);
        var levelName = dial.Text("", Theme.Caption.Centred, Place.Bottom(0, -22, 200, 16), Theme.Gold);
        levelName.Entity.Add<CoversLabels>();
        miniMap = dial.Add(new MiniMap
        {
            levelName = levelName,
            ground = ground,
            north = north.Get<Widget>(),
            dots = dots,
            icons = [Icons.EnemyDot, Icons.GoalDot, Icons.FriendDot],
        });
    }

    void AddObjectives()
    {
        // The group hangs from the canvas, not from play, so hiding or fading the play layer
        // leaves the objectives alone.
        Rules.objectivesLayer = canvas.Group("Objectives").Get<Widget>();
        // A height of 0 with FitsContent lets the plate grow with the lines in it.
        var plate = ObjectivePanel = Rules.objectivesLayer.Entity.Plate("Top Content", Place.TopRight(Margin, Margin, 330, 0))
            .With(new Layout { Axis = Axis.Vertical, Spacing = 1, Padding = 10, FitsContent = true })
            .With(new CoversLabels());
        MissionName = plate.Text("", Theme.Caption, Place.TopLeft(44, 0, 272, 18), Theme.Gold);
        // Sits at a negative offset, in the 44 units that the text leaves free on its left. The
        // tick boxes below use the same margin.
        MissionName.Entity.Mark(Icons.Diamond, Place.Left(-29, 0, 18, 18), Theme.Gold);
        ObjectiveRows = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            var line = plate.Text("", new TextStyle(13.5f) { Wraps = true }, Place.TopLeft(44, 0, 278, 33));
            // The box is a child of the hidden line, so showing the line brings its box along.
            var box = line.Entity.Hidden().Group("Tick", Place.Left(-28, 0, 16, 16))
                .With(new Panel { Color = Theme.Dim, Shape = new(3, Stroke: 1) });
            // The green mark is hidden on its own and handed to the Toggle, so a visible line
            // starts unticked.
            var mark = box.Block(Place.All, Theme.Green, radius: 3).Entity.Popping(2).Hidden();
            mark.Mark(Icons.Tick, 12, Theme.Ink);
            return (line, box.Add(new Toggle { Mark = mark, Enabled = false }));
        })];
    }

    void AddNotices()
    {
        // The tick covers 120 to 162 from the top and the notice starts at 170, so both can stand
        // at once. EchoedNotice needs both notifiers to compare their words and withdraw the
        // notice when they match.
        var tick = Notifier(Tags.Objective, Place.Top(0, 120, 0, 42), Icons.Tick, Theme.Green, seconds: 3);
        var notice = Notifier(Tags.Notification, Place.Top(0, 170, 0, 42), Icons.Diamond, Theme.Gold, seconds: 3);
        canvas.Add(new EchoedNotice(tick, notice));
        Notifier(Tags.PowerUp, Place.Bottom(0, 130, 0, 38), Icons.Chevrons, Theme.Gold);
        // Has the same left edge as the equipment row, so it appears above the grenade slot.
        Notifier(Tags.GrenadeUp, Place.BottomLeft(Margin + 300, 94, 0, 34), Icons.Grenade, Theme.Red);
    }

    /// <summary>A further pop-up for notices.</summary>
    public PowerUpNotifier Notifier(string tag, Place place, Icon icon, Color accent, float seconds = 2)
    {
        // The notifier and the tag sit on the holder, which stays active while the pill inside it
        // is hidden. On the pill itself, hiding would switch off the notifier too.
        var holder = play.Group(tag);
        holder.Tag = tag;
        var popUp = holder.Pill("Notice", place).Entering(y: -14).Hidden();
        popUp.Mark(icon, 18, accent);
        return holder.Add(new PowerUpNotifier { popUp = popUp, label = popUp.Words("", Theme.Strong), notifyTimer = seconds });
    }

    void AddWarnings()
    {
        var danger = Color.Hex(0x8C1810, 0.88f);
        var strip = play.Pill("Warning", Place.Top(0, 222, 0, 52), spacing: 14, padding: 24, color: danger).Popping().Hidden();
        strip.Mark(Icons.Warning, 26).Entity.Add(new Pulse { Alpha = 0.3f, Period = 0.5f });
        canvas.Add(new WarningNotify
        {
            stripImage = strip,
            WarningText = strip.Words("", Theme.Action),
            WarningTime = strip.Text("", (Theme.Figure with { Size = 28 }).RightAligned, Place.Sized(38, 30), Theme.BrightGold),
        });

        var bomber = Rules.suicideAttackWarning = play.Pill("Bomber", Place.Bottom(0, 178, 0, 40), color: danger).Hidden();
        bomber.Mark(Icons.Warning, 20).Entity.Add(new Pulse { Alpha = 0.3f, Period = 0.4f });
        var style = Theme.Action with { Size = 15 };
        // Both wordings share one pill. The range warning is the one in view at first, and the
        // attack warning starts hidden.
        Rules.rangeWarning = bomber.Words("Bomber nearby", style).Entity;
        Rules.attackWarning = bomber.Words("Bomber charging", style).Entity.Hidden();
        // The fixed width of 54 keeps the pill from changing size as the digits change.
        Rules.suicideDistance = bomber.Text("", Theme.Figure.RightAligned, Place.Sized(54, 22), Theme.BrightGold);
    }
}
