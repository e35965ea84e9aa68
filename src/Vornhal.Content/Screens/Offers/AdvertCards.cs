/*
 * Builds the full-screen adverts that the game shows for itself. For returns a template that picks
 * one of three subjects by how many adverts came before, and then adds the brand line and a way
 * out. Map and Tip share Backdrop for their picture, and all three subjects end in Caption. A
 * rewarded video gets a Skip button and a Countdown that follows AdvertAgent; other units get a
 * hint to click or press a key.
 */
namespace Vornhal.Content;

/// <summary>The game's own adverts: in turn a gun, a map and a tip.</summary>
static class AdvertCards
{
    const float Left = 96;

    static readonly (string Title, string Text)[] Tips =
    [
        ("Aim for the head", "Head shots, accuracy and long shots are what earn the three stars of a mission."),
        ("Suit up first", "Press H before a fight: armor takes the damage until it is spent."),
        ("Keep your distance", "A bomber's vest blinks as he charges. Drop him before he gets close."),
        ("Claim your medals", "Finished achievements wait in the main menu, and medals buy the best guns."),
        ("Flush them out", "Cover stops bullets, but not a grenade thrown behind it with G."),
    ];

    public static Template For(AdvertUnit unit, int shownBefore) => new("Advert", root =>
    {
        var card = root.With(new Canvas { SortOrder = SortOrders.Advert }).With(new Panel { Color = Theme.Night }).Modal();
        // Rises by one after each round of three subjects, so every subject moves on to its next
        // item; the 3 has to match the length of `subjects`. The low byte of the seed, 0 to 255,
        // shifts the starting point. With a byte of 5 and 7 adverts shown, `pick` is 2 + 5 = 7 and
        // the subject is 7 % 3 = 1, a map. A negative count would break the indexing.
        int pick = shownBefore / 3 + (Host.Current.Seed & 0xFF);
        Action<Entity, int>[] subjects = [Gun, Map, Tip];
        subjects[shownBefore % subjects.Length](card.Group("Subject").Entering(), pick);

        var brand = card.Row(Place.TopLeft(Left, 44, 400, 26), 12);
        brand.Mark(Icons.Chevrons, 26, Theme.Gold);
        brand.Words("Vornhal", Theme.Poster with { Size = 24 });
        brand.Words("Advert", Theme.Caption, Theme.Dim);
        if (unit == AdvertUnit.RewardedVideo)
            AddCountdown(card);
        else
            card.Pill("Hint", Place.BottomRight(Theme.PageMargin, 40, 0, 44))
                .Words("Click or press any key to go on", Theme.Body);
    });

    static void AddCountdown(Entity card)
    {
        var corner = card.Row(Place.TopRight(Theme.PageMargin, 32, 300, 50), 16, gather: 1);
        corner.PushButton("Skip", Place.Sized(140, 44), AdvertAgent.Current.Close, key: Key.Escape).OnKey(Key.Escape);
        var dial = corner.Mark(Icons.Disc, 50, Theme.Plate).Entity;
        var ring = dial.Group("Ring").Add(new Symbol { Icon = Icons.Ring, Color = Theme.Gold, FillsRadially = true });
        card.Add(new Countdown(ring, dial.Text("", Theme.Figure.Centred)));
    }

    static void Gun(Entity card, int pick)
    {
        var catalogue = WeaponProperties.GetInstance;
        // OfType drops keys that yield no weapon. Guns are sorted from the highest `order` down,
        // and `pick` wraps around the list, which must not be empty or the remainder below throws.
        var guns = catalogue.GunKeys.Select(catalogue.GetWeaponProperties).OfType<WeaponProperties.Weapons>()
            .OrderByDescending(gun => gun.order).ToList();
        var gun = guns[pick % guns.Count];
        card.Gradient(Place.All, Color.Hex(0x16283A), Theme.Night);
        var stage = card.Group("Stage", Place.Centre(130, -90, 860, 340)).With(new Entrance { From = new(90, 0), Duration = 2 });
        stage.Mark(Icons.Glow, Place.Sized(1500, 800), Color.Hex(0xE8851C, 0.42f));
        stage.Photograph(ShopPictures.Of((GameState.AllGuns)gun.usedGameIndex), Place.All, covers: false);
        Caption(card, "In the shop", gun.gunName,
            $"{gun.DMGi} damage a hit, {gun.RNGi} m of reach and {gun.BPRi} rounds to the magazine.");
    }

    static void Map(Entity card, int pick)
    {
        // The backdrop returns the mission it pictured, so the caption describes the same place.
        // Missions are counted from 0, and index 4 is shown as "05".
        var mission = Backdrop(card, pick);
        var location = Locations.Of((int)mission.enumValue);
        Caption(card, $"Mission {mission.missionIndex + 1:00}  ·  {location.Hour}", location.Name, mission.description);
    }

    static void Tip(Entity card, int pick)
    {
        // One further than the map of the same round, so with more than one location the tip does
        // not repeat the picture just shown.
        Backdrop(card, pick + 1);
        var (title, text) = Tips[pick % Tips.Length];
        Caption(card, "Field tip", title, text);
    }

    /// <summary>
    /// Draws a mission's picture over the whole card and returns that mission. Missions that share
    /// a location count once, represented by the first in the list, so successive picks change the
    /// scenery and not just the mission.
    /// </summary>
    static MissionDetails.Mission Backdrop(Entity card, int pick)
    {
        var firsts = MissionDetails.GetInstance.missionsList.DistinctBy(mission => Locations.Of((int)mission.enumValue)).ToList();
        var shown = firsts[pick % firsts.Count];
        card.Photograph(MissionPictures.Large((int)shown.enumValue), Place.All);
        // Darkens the top behind the brand line and the bottom behind the caption, so that the
        // text stays readable on a bright picture.
        card.Gradient(Place.Row(0, 170), Theme.Night.WithAlpha(0.8f), Theme.Night.WithAlpha(0));
        card.Gradient(Place.BottomRow(0, 480), Theme.Night.WithAlpha(0), Theme.Night);
        return shown;
    }

    static void Caption(Entity card, string kicker, string title, string text)
    {
        var block = card.Group("Caption", Place.BottomLeft(Left, 50, 900, 190)).Entering(x: -40);
        block.Text(kicker, Theme.Kicker with { Shadowed = true }, Place.Row(0, 18), Theme.Gold);
        block.Text(title, Theme.Poster with { Size = 64 }, Place.Row(30, 62));
        block.Underline(Place.TopLeft(0, 104, 274, 5));
        block.Text(text, (Theme.Body with { Size = 19 }).Paragraph, Place.TopLeft(0, 128, 720, 60), Theme.Dim);
    }

    /// <summary>
    /// Reads the remaining time from AdvertAgent every frame and keeps no clock of its own, so ring
    /// and number cannot drift from it.
    /// </summary>
    sealed class Countdown(Image ring, Label seconds) : Component
    {
        protected override void OnFrame()
        {
            float left = AdvertAgent.Current.SecondsLeft;
            // The ring shows the share that is left, 0.5 at half time, and empties as the time
            // runs out.
            ring.Fill = left / AdvertAgent.RewardedSeconds;
            // Rounded up, so 4.2 seconds read as 5 and 0 appears only once the time is over.
            seconds.Write($"{(int)MathF.Ceiling(left)}");
        }
    }
}
