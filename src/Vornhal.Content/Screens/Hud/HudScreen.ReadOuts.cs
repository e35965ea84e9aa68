/*
 * Builds the read-outs along the edges of the screen: progress, health and armour, equipment,
 * recovery kits and ammunition. Nearly everything is placed once and then changed through the
 * handles stored in Rules. The armour bar and price are kept in fields because Connect passes them
 * to the player, and two slots are public because the training level hides them. AddEquipment must
 * run before AddPlayOffers, which builds on its armour slot.
 */
namespace Vornhal.Content;

public sealed partial class HudScreen
{
    const float Margin = Theme.Margin;
    const int AmmoPips = 30;

    Panel armorBar = null!;
    Entity armorPrice = null!;

    public Entity GrenadeButton { get; private set; } = null!;

    public Entity SwitchButton { get; private set; } = null!;

    void AddProgress()
    {
        var plate = ReadOuts.Pill("Progress", Place.Top(0, Margin, 0, 42), spacing: 10).With(new CoversLabels());
        var kills = plate.Group("Kills", Place.Sized(0, 24)).With(new Layout { Spacing = 10, FitsContent = true });
        // Training shows no kills. The gap and its divider belong to the same group, so they
        // disappear with the count and only the clock is left.
        kills.Active = GameState.Mission != k_Tutorial;
        kills.Mark(Icons.Skull, 20, Theme.Gold);
        Rules.killCounter = kills.Words("", Theme.Figure);
        kills.Group("Gap", Place.Sized(9, 24)).Divider();
        plate.Mark(Icons.Stopwatch, 19, Theme.Gold);
        Rules.levelTimeText = plate.Text("00:00", Theme.Figure, Place.Sized(61, 24));
        // The pulse is attached but switched off; enabling it makes the clock blink.
        Rules.levelTimeText.Entity.Add(new Pulse { Alpha = 0.3f, Scale = 1.1f, Period = 0.5f, Enabled = false });

        // Hangs from play, not from ReadOuts, so it does not vanish with the read-outs.
        var keys = play.Pill("Keys", Place.Bottom(0, Margin, 0, 32), 16, 8, Theme.Plate.WithAlpha(0.5f))
            .With(new CoversLabels());
        Rules.pauseBtnObj = keys.KeyHint("ESC", "Pause");
        Rules.settingsButton = keys.KeyHint("C", "Settings");
    }

    void AddVitals()
    {
        var plate = ReadOuts.Plate("Vitals", Place.BottomLeft(Margin, Margin, 290, 68)).With(new CoversLabels());
        plate.Mark(Icons.Cross, Place.TopLeft(14, 13, 18, 18));
        Rules.healthCounter = plate.Gauge(Place.TopLeft(42, 15, 188, 14), Theme.Green, segments: 5);
        Rules.healthCounter.Entity.Add(new Pulse { Alpha = 0.25f, Period = 0.6f, Enabled = false });
        Rules.healthAmount = plate.Text("", (Theme.Figure with { Size = 22 }).RightAligned, Place.TopRight(12, 11, 44, 22));

        plate.Mark(Icons.Shield, Place.TopLeft(14, 39, 18, 18), Theme.Blue);
        armorBar = plate.Bar(Place.TopLeft(42, 44, 188, 8), Theme.Blue, segments: 5);
        var percent = plate.Text("", (Theme.Figure with { Size = 16 }).RightAligned, Place.TopRight(12, 39, 44, 18), Theme.Blue);
        // Ties the percentage to the bar, so whoever changes the armour has just the bar to set.
        canvas.Add(new FillReadOut { bar = armorBar, label = percent });
    }

    void AddEquipment()
    {
        // The vitals plate is 290 wide from the same margin, which leaves a gap of 10 before this
        // row.
        var row = ReadOuts.Row(Place.BottomLeft(Margin + 300, Margin, 200, 54), 8).With(new CoversLabels());
        var count = (Theme.Figure with { Size = 13 }).RightAligned;
        var corner = Place.BottomRight(5, 4, 18, 14);

        GrenadeButton = Slot(row, "Grenade", Icons.Grenade, "G");
        Rules.GrenText = GrenadeButton.Text("0", count, corner, Theme.Gold);

        // The slot stacks three layers that are shown and hidden separately: the frame for worn
        // armour, the count with its price, and the dark cover for the advert offer.
        var armor = Slot(row, "Armor", Icons.Shield, "H");
        Rules.armorGlow = armor.Group("Worn").With(new Panel { Color = Theme.Blue, Shape = new(Theme.Radius, Stroke: 2) })
            .Hidden();
        // The frame is made after the icon and the key cap, so it is moved to the front of the
        // child order.
        Rules.armorGlow.SiblingIndex = 0;
        Rules.armorHUDEquipButton = armor.Group("Equip");
        Rules.ArmorText = Rules.armorHUDEquipButton.Text("0", count, corner, Theme.Gold);
        // Starts hidden and is handed to the player as ArmorMedalsPrice; the words stay empty
        // until someone fills them.
        armorPrice = Rules.armorHUDEquipButton.Block(Place.BottomRow(0, 17), Theme.Night, radius: 4).Entity
            .With(new Layout { Spacing = 4, Gather = 0.5f }).Hidden();
        armorPrice.Mark(Icons.Cash, 14);
        armorPrice.Words("", Theme.Caption with { Tracking = 0 });
        Rules.armorHUDAdButton = armor.Block(Place.All, Theme.Night.WithAlpha(0.6f), Theme.Radius).Entity.Hidden();

        Rules.nightVisionButton = Slot(row, "Night vision", Icons.Goggles, "N")
            .With(new Pulse { Scale = 1.2f, Period = 0.5f, Enabled = false });
        // The ammunition plate is 204 wide from the same margin, so 214 leaves a gap of 10.
        var switchRow = ReadOuts.Row(Place.BottomRight(Margin + 214, Margin, 54, 54), 0).With(new CoversLabels());
        SwitchButton = Slot(switchRow, "Switch weapon", Icons.Swap, "Q");

        Rules.cashGainedAnim = Flourish(Icons.Cash);
        Rules.medalsGainedAnim = Flourish(Icons.Medal);

        // Has to be assigned before the two calls below, because RecoveryKit reads it as its
        // parent.
        Rules.injectionPanel = ReadOuts.Group("Recovery kit").Hidden();
        Rules.injectionButtonAds = RecoveryKit(Icons.Film, "Advert later", Rules.InjectionWithAds);
        // The price is turned into text here, so a later change of injectionPrice does not show.
        Rules.injectionButtonMedals = RecoveryKit(Icons.Medal, $"{Rules.injectionPrice}", Rules.InjectionWithMedals);
    }

    /// <summary>
    /// Both kits are built at the same place with the key E and differ in their icon, price and
    /// action. The hidden panel around them keeps both out of sight at first.
    /// </summary>
    Entity RecoveryKit(Icon currency, string price, Action take)
    {
        var kit = Rules.injectionPanel.Pill(price, Place.BottomLeft(Margin, Margin + 78, 0, 44))
            .With(new Pulse { Scale = 1.04f });
        kit.Add(new Button { HotKey = Key.E }).Clicked += take;
        kit.KeyCap("E", Place.Sized(0, 20), filled: true);
        kit.Words("Recovery kit", Theme.Strong, Theme.Green);
        kit.Mark(currency, 20);
        kit.Words(price, Theme.Body);
        return kit;
    }

    void AddAmmunition()
    {
        var plate = ReadOuts.Plate("Ammunition", Place.BottomRight(Margin, Margin, 204, 82)).With(new CoversLabels());
        var name = Theme.Caption with { Size = 10, Tracking = 1.3f, Wraps = true };
        Rules.weaponName = plate.Text("", name, Place.TopLeft(15, 12, 66, 36), Theme.Dim);
        var figure = Theme.Figure with { Size = 38, TotalScale = 0.5f };
        Rules.ammoCounter = plate.Text("", figure.RightAligned, Place.TopRight(14, 12, 108, 36));

        // Pips are 4 wide and 6 apart, so 30 of them need 30 * 6 - 2 = 178: the last starts at 174
        // and has no gap after it.
        var pips = plate.Group("Pips", Place.Bottom(0, 12, AmmoPips * 6 - 2, 15))
            .With(new Panel { Color = Theme.Track, Shape = new(1.5f), Segments = AmmoPips });
        // Stored from left to right, so index 0 is the leftmost pip.
        Rules.ammoBulletsHUD =
            [.. Enumerable.Range(0, AmmoPips).Select(i => pips.Block(Place.Column(i * 6, 4), Theme.Gold, 1.5f).Entity)];
        var reload = plate.KeyCap("R", Place.TopLeft(12, -10, 0, 19), filled: true);
        var heldName = plate.Text("", (Theme.Heading with { Size = 20 }).Centred, Place.Centre(0, 0, 176, 40));
        // Repeats the weapon's name in the large label, so that code which writes weaponName need
        // not know of the second one.
        plate.Add(new Echo((Rules.weaponName, heldName)));
        // Shows either the small name, rounds, pips and reload key, or the large name alone. It
        // sets all of them on each frame, so switching one of them by hand does not last.
        plate.Add(new RoundsReadOut([Rules.weaponName.Entity, Rules.ammoCounter.Entity, pips, reload], heldName.Entity));
    }

    /// <summary>
    /// The key cap is 19 high and starts 10 above the plate, so it straddles the upper edge.
    /// </summary>
    static Entity Slot(Entity row, string name, Icon icon, string key)
    {
        var slot = row.Plate(name, Place.Sized(54, 54));
        slot.Mark(icon, Place.Centre(-2, 3, 25, 25));
        slot.KeyCap(key, Place.Top(0, -10, 0, 19), filled: true);
        return slot;
    }

    Entity Flourish(Icon icon) => ReadOuts.Mark(icon, Place.BottomLeft(392, 100, 34, 34)).Entity.Entering(y: 30).Hidden();
}
