/*
 * Builds the daily bonus page and, for each gift of the ladder, a card in the scrolling strip and
 * a hidden pop-up. Build creates the DailyBonusManager first, because the buttons bind to its
 * methods, and then hands it the views it drives. Card joins both halves of a day in one
 * DailyBonus, and Show draws the gift the same way in each.
 */
namespace Vornhal.Content;

/// <summary>The strip of ten day cards, and the pop-up of a claimed one.</summary>
static class DailyBonusPage
{
    const float Spacing = 20, CardHeight = 340;

    public static void Build(Entity canvas)
    {
        var bonus = new Entity("Daily bonus").Add(new DailyBonusManager { ClaimClip = InterfaceSounds.Upgrade });
        var page = bonus.DailyBonusMenu = canvas.Page("Daily bonus", veil: 1);
        page.Mark(Icons.Glow, Place.Centre(0, -270, 1100, 300), Theme.Gold.WithAlpha(0.2f));
        page.Text("Come back every day", Theme.Kicker.Centred, Place.Centre(0, -296, 800, 20), Theme.Gold);
        page.Text("Daily bonus", (Theme.Poster with { Size = 58 }).Centred, Place.Centre(0, -246, 800, 60));
        var band = new Place(new(0.5f), new(0, 4), new(0, CardHeight + 52), Vector2.UnitX);
        bonus.scroller = page.ScrollList("Days", band, Axis.Horizontal, Spacing, Theme.PageMargin);
        page.Text("Miss a day and the ladder starts again.", Theme.Body.Centred, Place.Centre(0, 224, 800, 20), Theme.Dim);

        var buttons = page.Row(Place.Centre(0, 286, 600, 56), 14, gather: 0.5f);
        buttons.PushButton("Close", Place.Sized(230, 56), bonus.VanishBonus, key: Key.Escape).OnKey(Key.Escape);
        bonus.claimButton =
            buttons.PushButton("Claim", Place.Sized(230, 56), bonus.ClaimBonus, Icons.Gift, Key.Enter, main: true);

        // The backdrop and the full-size hotspot go in before the gift pop-ups, so that these come
        // later among the view's children and lie on top.
        var view = bonus.PopupView = page.Group("Claimed").Modal().Entering().Hidden();
        view.Block(Place.All, Theme.Night);
        view.Hotspot("Dismiss", Place.All, bonus.CloseDailyBonus).Default().OnKey(Key.Escape);
        // Index() counts from 0 and days from 1, so _dailyBonuses[0] is day 1. The ladder alone
        // decides how many cards there are.
        foreach (var (index, gift) in DailyGift.Ladder.Index())
            bonus._dailyBonuses.Add(Card(bonus.scroller.Content.Entity, view, index + 1, gift));
    }

    static DailyBonus Card(Entity strip, Entity popUps, int day, DailyGift gift)
    {
        // The strip's gap is the same Spacing that is subtracted here, so a card and its gap
        // together take exactly one CardPitch. Changing one without the other would break that
        // step.
        var card = strip.Plate($"Day {day}", Place.Sized(DailyBonusManager.CardPitch - Spacing, CardHeight), Theme.Raised);
        // Both panels sit on one entity, so the gradient and the outline are switched together
        // through glow.
        var glow = card.Group("Today")
            .With(new Panel { Color = Theme.Gold.WithAlpha(0), GradientTo = Theme.Gold.WithAlpha(0.3f) })
            .With(new Panel { Color = Theme.BrightGold, Shape = new(Theme.Radius, Stroke: 2.5f) });
        var content = card.Group("Content");
        content.Text($"Day {day}", Theme.Heading.Centred, Place.Row(26, 26), Theme.Gold);
        Show(content, gift);
        var tick = card.Mark(Icons.Disc, Place.TopRight(16, 20, 38, 38), Theme.Green).Entity;
        tick.Mark(Icons.Tick, 22, Theme.Ink);

        var popUp = popUps.Group($"Gift {day}", Place.Sized(304, CardHeight)).Popping(0.5f).Hidden();
        popUp.Get<Widget>().Scale = 1.4f;
        popUp.Mark(Icons.Glow, 640, Theme.Gold.WithAlpha(0.4f));
        popUp.Text($"Day {day} claimed", Theme.Kicker.Centred, Place.Row(26, 20), Theme.BrightGold);
        Show(popUp, gift);
        // Glow and tick are siblings of content, so a change to the content's widget leaves them
        // as they are.
        return card.Add(new DailyBonus { content = content.Get<Widget>(), glow = glow, claimedTick = tick, popUp = popUp });
    }

    static void Show(Entity card, DailyGift gift)
    {
        // The last arm casts to Medals, so a new kind of gift throws InvalidCastException while
        // the page is being built until it gets its own arm. A null picture marks the medals,
        // which are drawn as an icon instead of a photograph.
        var (name, picture) = gift switch
        {
            DailyGift.Gun gun => (WeaponProperties.GetInstance.GetWeaponName($"{gun.Key}"), ShopPictures.Of(gun.Key)),
            DailyGift.Grenades grenades => ($"{grenades.Count} grenades", ShopPictures.Grenade),
            DailyGift.Armor armor => ($"{armor.Count} armor", ShopPictures.Armor),
            _ => ($"{((DailyGift.Medals)gift).Count} medals", (Picture?)null),
        };
        card.Mark(Icons.Glow, Place.Centre(0, -4, 400, 340), Color.White.WithAlpha(0.2f));
        if (picture is null)
            card.Mark(Icons.Medal, Place.Centre(0, -4, 130, 130));
        else
            card.Photograph(picture, Place.Centre(0, -4, gift is DailyGift.Gun ? 270 : 380, 160), covers: false);
        card.Text(name, (Theme.Poster with { Size = 30 }).Centred, Place.BottomRow(34, 34));
    }
}
