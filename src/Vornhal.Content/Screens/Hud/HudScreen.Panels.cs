/*
 * Builds the panels that lie over play: pause, settings and the gift box. Their buttons call
 * straight into Rules, which also receives the root of each panel so that it can show and hide
 * them. The settings part also makes the mini-map switch, which has a second trigger on the map
 * itself.
 */
namespace Vornhal.Content;

public sealed partial class HudScreen
{
    void AddPausePanel()
    {
        var panel = Rules.pausePanelObj = canvas.Group("Pause").Modal().Entering().Hidden();
        panel.Gradient(Place.All, Theme.Night.WithAlpha(0.96f), Theme.Night.WithAlpha(0.15f), Axis.Horizontal);
        var side = panel.Group("Side", Place.Left(72, 0, 400, 560)).Entering(x: -30);
        side.Text(MissionTitle, Theme.Kicker, Place.Row(0, 20), Theme.Gold);
        side.Text("Paused", Theme.Poster with { Size = 72 }, Place.Row(32, 64));
        side.Underline(Place.TopLeft(0, 110, 240, 5));

        var menu = side.Column(Place.Row(156, 260), 10);
        var entry = Place.TopLeft(0, 0, 344, Buttons.Height);
        // Larger than the entries below, 384 by 64, and made the default choice; Escape triggers
        // it as well.
        menu.MenuButton("Resume", Icons.Play, Place.TopLeft(0, 0, 384, 64), Rules.Resume, Key.Escape).Default();
        menu.MenuButton("Retry", Icons.Retry, entry, Rules.Retry, Key.Backspace);
        menu.MenuButton("Settings", Icons.Gear, entry, Rules.SettingsButton, Key.C);
        menu.MenuButton("Menu", Icons.Map, entry, Rules.Menu, Key.X).OnKey(Key.X);

        side.Text("Tip", Theme.Caption, Place.Row(446, 14), Theme.Gold);
        Rules.hint = side.Text("", Theme.Body.Paragraph, Place.TopLeft(0, 470, 344, 70), Theme.Dim);
    }

    void AddSettingsPanel()
    {
        // The sound callback throws the switch first and asks for the click afterwards.
        var page = new SettingsPage(canvas, canvas, Rules.SettingDone, () =>
        {
            Rules.SoundOnOff();
            Rules.ButtonClick();
        });
        Rules.settingsPanel = page.Root;
        (Rules.soundOnTexture, Rules.soundOffTexture) = (page.Manager.soundOnTexture, page.Manager.soundOffTexture);

        // The controller is made first because its Tap is what the switch calls; the switch then
        // returns the two textures that the controller needs.
        var toggle = canvas.Add(new MiniMapController { btnClick = InterfaceSounds.Click });
        (toggle.OnTexture, toggle.OffTexture) = page.Switch("Mini-map", Icons.Map, toggle.Tap);
        // Covers the same rectangle as the dial in AddMiniMap, so the two must be moved together.
        // Click and M both end in the same Tap as the switch.
        ReadOuts.Hotspot("Mini-map key", Place.TopLeft(22, 22, 152, 152), toggle.Tap).OnKey(Key.M);
    }

    void AddGiftBox()
    {
        var dialog = new Dialog(canvas, "Gift", Icons.Gift, height: 330).Dismissable(Rules.VanishGift);
        Rules.GiftBox = dialog.Root;

        (Entity, Label) Gift(Icon icon)
        {
            // The three gifts are stacked in the same place and start hidden, each with its own
            // count to the right of the icon.
            var gift = dialog.Body.Group("Gift").Popping(0.3f).Hidden();
            gift.Mark(Icons.Glow, 260, Theme.Gold.WithAlpha(0.5f));
            gift.Mark(icon, 96);
            return (gift, gift.Text("", Theme.Poster, Place.Centre(130, 0, 120, 50)));
        }
        (Rules.gift1, Rules.grenadeCount) = Gift(Icons.Grenade);
        (Rules.gift2, Rules.medalCount) = Gift(Icons.Medal);
        (Rules.gift3, Rules.armorCount) = Gift(Icons.Shield);
    }
}
