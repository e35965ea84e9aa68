/*
 * Builds the statistics and settings screens on the menu's canvas and hands the parts that change
 * to the GUIManager in `menu`. Figures start as empty labels, so they show nothing until something
 * writes to the fields set here. Both methods need `canvas` and `menu` to be assigned already.
 * AddStatistics also has to run before AddOffers, because the medal badge there echoes
 * `menu.questsText`.
 */
namespace Vornhal.Content;

public sealed partial class MenuScene
{
    void AddStatistics()
    {
        var page = menu.statsGui = canvas.Page("Statistics", veil: 0.62f);
        page.Header("Statistics", menu.BackFromStatsGui);
        var wallet = page.Wallet();
        menu.gameModeImage = wallet.Mark(null, 22, Theme.Gold);
        menu.gameModeText = wallet.Words("", Theme.Action with { Size = 15 });

        var content = page.Group("Career", Place.Centre(0, 36, 1120, 490));
        var tabs = content.Row(Place.Row(0, 44), 8);
        menu.HeroicSelected = tabs.Tab("Heroic", Icons.Chevrons, menu.HeroicClicked);
        menu.LegendarySelected = tabs.Tab("Legendary", Icons.Crown, menu.LegendaryClicked);

        // Three tiles of 362 and two gaps of 17 make 1120, the full width of the "Career" group,
        // so a change to one number needs the others adjusted.
        var grid = content.Group("Figures", Place.Inset(0, 62, 0, 0)).With(new Layout { PerLine = 3, Spacing = 17 });
        Label Tile(string name, Icon icon)
        {
            // The plate is created before its delay is worked out, so the count includes the tile
            // itself: the first waits 0.04 and the sixth 0.24.
            var tile = grid.Plate(name, Place.Sized(362, 200), Theme.Raised).Entering(y: 24, delay: 0.04f * grid.Children.Count);
            tile.Block(Place.Column(0, 3, margin: 14), Theme.Gold);
            tile.Mark(icon, Place.Right(26, 0, 96, 96), icon == Icons.Medal ? Color.White : Theme.Gold.WithAlpha(0.85f));
            tile.Text(name, Theme.Kicker with { Tracking = 2.5f }, Place.TopLeft(28, 30, 220, 18), Theme.Dim);
            return tile.Text("", Theme.Poster with { Size = 56, Capitals = false, Tracking = 0 }, Place.Left(28, 8, 200, 60));
        }
        menu.totalKillStats = Tile("Kills", Icons.Skull);
        menu.totalHeadShotKillStats = Tile("Head shots", Icons.Diamond);
        menu.overallAccuracyStats = Tile("Accuracy", Icons.Target);
        menu.longestShotStats = Tile("Longest shot", Icons.Range);
        menu.totalTimeStats = Tile("Time in action", Icons.Stopwatch);
        menu.totalMedalsStats = Tile("Medals", Icons.Medal);

        // Tile returns only its figure label, so the tile itself is reached as that label's
        // parent.
        var unclaimed = menu.totalMedalsStats.Entity.Parent!.Row(Place.BottomLeft(28, 24, 220, 18), 6);
        menu.questsText = unclaimed.Words("", Theme.Body with { Weight = FontWeight.Bold }, Theme.Gold);
        unclaimed.Words("more to claim", Theme.Body, Theme.Dim);
    }

    void AddSettings()
    {
        var page = new SettingsPage(canvas, canvas, menu.BackFromSettings);
        var settings = page.Manager;
        // Hidden from the start because the speaker plays when enabled; showing the entity is what
        // starts the music.
        settings.bgmusic = new Entity("Music").With(new Speaker { Clip = Music.Menu, Loops = true, PlaysWhenEnabled = true })
            .Hidden();

        var language = page.AddRow("Language", Icons.Globe, settings.LanguagesButtonTap);
        language.Get<Button>().Clicking();
        language.Text("", Theme.Strong.RightAligned, Place.Right(52, 0, 200, 22), Theme.Dim).Entity.Add<Setlanguangetext>();
        language.Mark(Icons.Forward, Place.Right(20, 0, 18, 18), Theme.Gold);

        var languages = page.Root.Column(Place.Centre(0, 30, 600, 440), 14).Entering(y: 20).Hidden();
        languages.Text("Language", Theme.Kicker, Place.Row(0, 16), Theme.Gold);
        var english = languages.Card("English", Place.Row(0, 62), () =>
        {
            // The choice is made before the screen is left, so picking a language also closes the
            // settings.
            settings.selectLanguage();
            menu.BackFromSettings();
        }).Clicking().Default().Entity;
        english.Text(Localisation.English, Theme.Strong, Place.Inset(24, 0, 60, 0));
        english.Mark(Icons.Tick, Place.Right(22, 0, 22, 22), Theme.Gold);

        // GUIManager and the settings manager share the same two panels, so a replaced panel has
        // to be set on both.
        menu.Settingobject = page.Root;
        menu.Settingspanel = settings.settingspanel = page.Content;
        menu.LanguagesPanel = settings.languagespanel = languages;
    }
}
