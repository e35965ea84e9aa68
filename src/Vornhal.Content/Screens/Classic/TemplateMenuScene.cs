/*
 * Sets up the older menu and holds the helpers that its panels are made with. Build creates the
 * canvas and the MenuController1, marks the older HUD as in use, and then adds the main panel and
 * the carousels of maps and guns. The panels store their widgets in the controller's fields, and
 * its methods serve as the handlers of their buttons. Buttons go through Texture, which pairs a
 * ScreenTexture rule with a normal and a highlighted face.
 */
namespace Vornhal.Content;

/// <summary>The older main menu, whose levels are played under the older HUD.</summary>
public sealed partial class TemplateMenuScene : SceneBuilder
{
    public const string SceneName = "ClassicMenu";

    static readonly Color Chosen = Color.Hex(0x6A621C);

    /// <summary>
    /// Both fields are set at the start of Build, and the Add methods rely on them.
    /// </summary>
    Entity canvas = null!;
    MenuController1 menu = null!;

    public override void Build()
    {
        canvas = SplashScenes.Backdrop("Older menu");
        canvas.Photograph(MissionPictures.Large(1), Place.All).Color = Color.White.WithAlpha(0.22f);
        // With hands back the entity, so the three components share it, and Add comes last to
        // return the MenuController1.
        menu = new Entity(nameof(MenuController)).With(new MenuController()).With(new Preferences()).Add<MenuController1>();
        TemplateHud.Begin();
        AddMainPanel();
        AddMaps();
        AddGuns();
    }

    /// <summary>
    /// A face starts hidden and is left for its rule to show. Empty text makes no label, which
    /// leaves the icon alone.
    /// </summary>
    static Entity Face(Entity widget, string text, Color color, Icon? icon = null)
    {
        var face = widget.Plate("Picture", Place.All, color).Hidden();
        var row = face.Row(Place.All, 8, gather: 0.5f);
        if (icon is not null)
            row.Mark(icon, 18, Theme.Gold);
        if (text != "")
            row.Words(text, Theme.Action with { Size = 16 });
        return face;
    }

    /// <summary>
    /// With text left null the name is shown; an empty string shows none. The two faces differ only
    /// in colour.
    /// </summary>
    static Entity Texture(Entity parent, string name, Place place, ScreenTexture rule, Icon? icon = null, string? text = null)
    {
        var widget = parent.Hotspot(name, place).Entity;
        (rule.normalTex, rule.hoverTex) =
            (Face(widget, text ?? name, Theme.Raised, icon), Face(widget, text ?? name, Chosen, icon));
        rule.btnClick = InterfaceSounds.Click;
        // The rule joins the entity last, when its faces and click sound are already set.
        return widget.With(rule);
    }

    static Entity Command(Entity parent, string name, Place place, Action operation, Icon icon, string? text = null) =>
        Texture(parent, name, place, new CustomButton(operation) { delay = 0.1f }, icon, text);

    Entity Carousel(string title, Action back)
    {
        var panel = canvas.Group(title).Hidden();
        panel.Header(title, back);
        return panel;
    }

    /// <summary>
    /// A covering picture keeps a margin of 3 and is 754 wide; otherwise the margin is 40 and the
    /// width 680. The 66 units kept free below hold the name.
    /// </summary>
    static Entity Slide(Entity panel, Picture picture, string name, bool covers)
    {
        var slide = panel.Plate(name, Place.Centre(0, -10, 760, 440)).Hidden();
        slide.Photograph(picture, Place.Inset(covers ? 3 : 40, 3, covers ? 3 : 40, 66), covers);
        slide.Text(name, Theme.Heading.Centred, Place.BottomRow(20, 26));
        return slide;
    }

    /// <summary>
    /// The side is -1 or 1 and also gives the position: at 440 from the centre, a button 64 wide
    /// clears the slide's edge at 380 by 28.
    /// </summary>
    static Entity Arrow(Entity panel, int side, Action turn) =>
        Command(panel, side > 0 ? "Next" : "Previous", Place.Centre(side * 440, -10, 64, 64), turn,
            side > 0 ? Icons.Forward : Icons.Back, "");

    static (Entity Select, Entity Lock, Entity Watch) Choices(Entity panel, Action select, Action watch)
    {
        // Select and Unlock share this place, so they are meant to be shown one at a time.
        var place = Place.Centre(0, 270, 260, 54);
        return (Command(panel, "Select", place, select, Icons.Tick), panel.Mark(Icons.Lock, 96).Entity,
            Command(panel, "Unlock", place, watch, Icons.Film));
    }

    void AddMaps()
    {
        var panel = menu.mapGui = Carousel("Choose a map", menu.HideMapGui);
        menu.Maps = [.. Enumerable.Range(1, MenuController1.MapCount).Select(campaign =>
        {
            // The campaign's first level stands for the whole map, giving both picture and
            // caption. Campaigns count from 1.
            int first = (int)TemplateHud.MissionOf(LevelButtonClicker.SceneOf(campaign), level: 1);
            return Slide(panel, MissionPictures.Card(first), $"{Locations.Of(first).Name}  ·  {Locations.Of(first).Hour}",
                covers: true);
        })];
        (menu.prevButton, menu.nextButton) = (Arrow(panel, -1, menu.BackMap), Arrow(panel, 1, menu.nextMap));
        (menu.selectButton, menu.lockButton, menu.watchButton) = Choices(panel, menu.SelectedMap, menu.UnlockByWatchVid);
    }

    void AddGuns()
    {
        var panel = menu.gunpannelGui = Carousel("Choose a gun", menu.hideWeapons);
        var guns = GameState.GetInstance.playerWeaponsInInventory;
        menu.waponsList = [.. Enumerable.Range(0, MenuController1.GunCount).Select(index =>
        {
            // There can be more slides than guns in the inventory, so the index wraps: with five
            // guns, slide 5 shows gun 0 again, yet its caption reads 6. The inventory must not be
            // empty, or the remainder divides by zero.
            var gun = guns[index % guns.Count];
            return Slide(panel, ShopPictures.Of(gun), $"{index + 1}  ·  {WeaponProperties.GetInstance.GetWeaponName($"{gun}")}",
                covers: false);
        })];
        // Slides are made hidden, so the first one is shown here to give the carousel something to
        // open on.
        menu.waponsList[0].Active = true;
        Arrow(panel, -1, menu.BackFunction);
        Arrow(panel, 1, menu.NextFunction);
        (menu.selectGun, menu.lockGUn, menu.watchVidGun) = Choices(panel, () =>
        {
            // The choice is made while the carousel is still open, and the panel is closed after
            // it.
            menu.SelectedGun();
            menu.hideWeapons();
        }, menu.unlockGunshere);
    }
}
