/*
 * Builds the main panel of the older menu: campaign buttons, level grids, sound settings and the
 * list of entries. AddMainPanel makes the level panels first, then the campaign buttons that
 * switch between them, then the settings, and the entries last, because these need both the panel
 * groups and menu.Settingobject. Panels that slide share the Stage place and an animator made by
 * Sliding.
 */
namespace Vornhal.Content;

public sealed partial class TemplateMenuScene
{
    /// <summary>
    /// Also the resting place that Sliding drives a panel to, so a panel passed to Sliding should
    /// be built here or it will jump.
    /// </summary>
    static readonly Place Stage = Place.Centre(272, 50, 640, 480);

    void AddMainPanel()
    {
        var main = menu.mainGui = canvas.Group("Main");
        main.Logo(Place.TopLeft(48, 30, 0, 0));
        var wallet = main.Wallet();
        wallet.Add(new Coins(wallet.Counter(Icons.Cash)));

        menu.levelGui = main.Group("Levels").Entering();
        menu.Levels = [.. Enumerable.Range(1, MenuController1.MapCount).Select(campaign => LevelPanel(menu.levelGui, campaign))];
        // Campaign 2 gets a further panel, outside levelGui and with an animator. The groups below
        // use it in place of menu.Levels[1], so that entry gets no compaignAnimation.
        var second = Sliding(LevelPanel(main, campaign: 2), compaignAnimation.Incoming, compaignAnimation.Outgoing);
        compaignAnimation[] groups =
            [.. new[] { menu.Levels[0], second, menu.Levels[2] }.Select(group => group.Add<compaignAnimation>())];
        var campaigns = main.Row(Place.Centre(272, -226, 640, 48), 8);
        for (int campaign = 1; campaign <= groups.Length; campaign++)
        {
            // Each rule gets its own campaign number, counted from 1, and the whole array of
            // groups, so it can reach the other campaigns' panels as well.
            var rule = new CompaignController(campaign, groups);
            var button = Texture(campaigns, $"Campaign {campaign}", Place.Sized(208, 48), rule);
            // A third face beside the two that Texture made. It is a child of the button, so it
            // can only be made after it.
            rule.LockedTex = Face(button, button.Name, Theme.Night, Icons.Lock);
        }
        // Has to run before AddEntries, whose tabs read menu.Settingobject as they are made.
        AddSettings(main);
        AddEntries(main.Column(Place.TopLeft(48, 220, 300, 420), 10), groups);
    }

    void AddEntries(Entity list, compaignAnimation[] groups)
    {
        var row = Place.Row(0, 54);
        void Tab(string name, string text, Icon icon, int tab)
        {
            // Both tabs build their controller from the same arguments, so the entity's name is
            // what tells them apart. The displayed text is passed separately and can change
            // freely.
            var indicator = Texture(list, name, row, new TextureController(menu.Settingobject, groups), icon, text)
                .Group("Indicator", Place.Column(0, 6));
            // The gold strip starts hidden, and its unlit counterpart is an empty group, so an
            // unlit tab shows no strip.
            var lit = indicator.Block(Place.All, Theme.Gold).Entity.Hidden();
            indicator.Add(new TabIndicator(tab) { normalTex = indicator.Group("Unlit"), hoverTex = lit });
        }
        Tab(TextureController.PlayName, "Play", Icons.Play, TextureController.PlayTab);
        Command(list, "Maps", row, menu.ShowMapGui, Icons.Map);
        Command(list, "Guns", row, menu.showWeapons, Icons.Target);
        Tab(TextureController.SettingsName, "Settings", Icons.Gear, TextureController.SettingsTab);
        // This entry and the next are left out when their link is empty.
        if (GameState.GetInstance.googlePlayURL != "")
            Command(list, "Rate", row, MenuController1.Rate, Icons.Star);
        if (GUIManager.OtherGamesLink != "")
            Texture(list, "More", row, new TextureController2(), Icons.Gift);
    }

    static Entity LevelPanel(Entity parent, int campaign)
    {
        var panel = parent.Plate($"Campaign {campaign}'s levels", Stage, Theme.Night);
        // The heading names the place and hour of the campaign's first level.
        var location = Locations.Of((int)TemplateHud.MissionOf(LevelButtonClicker.SceneOf(campaign), level: 1));
        panel.Text($"{location.Name}  ·  {location.Hour}", Theme.Heading, Place.Row(24, 26, margin: 28), Theme.Gold);
        // Four cells of 137 and three gaps of 12 make 584, just the width left by 640 less two
        // margins of 28. Four rows of 86 fill the height of 380 in the same way.
        var grid = panel.Group("Buttons", Place.Inset(28, 72, 28, 28)).With(new Layout { PerLine = 4, Spacing = 12 });
        var unlock = panel.Add(new Campaign_Unlock(campaign));
        for (int level = 1; level <= Campaign_Unlock.LevelCount; level++)
        {
            var cell = grid.Group("Level", Place.Sized(137, 86));
            // LevelButtonClicker is told the campaign but not the level, which appears only as the
            // entity's name and text. Both buttons fill the same cell, and level n is at index n -
            // 1 in both lists.
            unlock.unlocked.Add(Texture(cell, $"{level}", Place.All, new LevelButtonClicker(campaign)));
            unlock.locked.Add(Texture(cell, "Locked", Place.All, new LevelLoader(), Icons.Lock, ""));
        }
        return panel;
    }

    void AddSettings(Entity main)
    {
        // The state names are the same as in MissionListScene, whose panel also carries a
        // SettingAnimationLoader, so they are keys and not captions.
        var panel = Sliding(main.Plate("Sound", Stage, Theme.Night), "SettingIncomeAnimation", "SettingOutGoingnimation");
        menu.Settingobject = panel.Add<SettingAnimationLoader>();
        Texture(panel, "Badge", Place.Top(0, 50, 70, 70), new textur(), Icons.Gear, "").Add<guiTexturescaling>();
        var music = new Entity("Music");
        // The speaker is an argument, so it is on the entity before bgmusic is.
        music.Add(new bgmusic(music.Add<Speaker>(), Music.Menu));
        Texture(panel, "Music", Place.Top(0, 170, 320, 60), new musicController(music), Icons.Note);
        Texture(panel, "Sound effects", Place.Top(0, 244, 320, 60), new soundfxController(), Icons.Speaker);
        panel.PushButton("Close", Place.Top(0, 370, 200, 50), panel.Add<RemoveSetting>().RemoveSettingg);
    }

    /// <summary>A panel that starts out of sight, and comes and goes by two states of its animator.</summary>
    static Entity Sliding(Entity panel, string incoming, string outgoing)
    {
        // At shown 0 the panel is 1000 units to the right, transparent and inert; at 1 it rests on
        // the Stage. At 0.3 it is 700 units off with alpha 0.3, and it takes input only above 0.5.
        static Clip Move(string name, float from, float to) => new Clip(name, 0.25f, Wrap.Hold).Drive<Widget>("", "shown",
            (widget, shown) => (widget.Place, widget.Alpha, widget.Interactable) =
                (Stage with { Offset = Stage.Offset + new Vector2(1000 * (1 - shown), 0) }, shown, shown > 0.5f),
                    (0, from), (1, to));
        // "Away" runs from 0 to 0, which holds the panel out of sight until another state plays.
        return panel.With(
            new Animator(new StateGraph().State(Move("Away", 0, 0)).State(Move(incoming, 0, 1)).State(Move(outgoing, 1, 0))));
    }
}
