/*
 * Supplies what the card shop and the swipe shop share: the wares as GunDescriptions, the page
 * with its aids, two dialogs and the button for a hand. Each scene calls Page first and hangs the
 * rest on the entity it returns, passing its own handlers as actions. A ware is known by its slot,
 * its index in Wares, which also picks its name and picture.
 */
namespace Vornhal.Content;

/// <summary>The wares, the page and the dialogs that the two medal shops have in common.</summary>
static class MedalShopParts
{
    public const int FirstArmorUpgrade = 40, SecondArmorUpgrade = 80;

    const int FreeMedals = 100;

    /// <summary>
    /// The order matters, as the index is the slot in MedalTrade.Names: slot 0 costs 10 medals and
    /// has an accuracy of 0.5.
    /// </summary>
    static readonly (int Price, float Accuracy, float Damage, float Range)[] Wares =
    [
        (10, 0.5f, 0.2f, 0.2f), (20, 0.5f, 0.3f, 0.4f), (45, 0.5f, 0.5f, 0.5f), (60, 0.2f, 0.8f, 0.2f), (80, 0.7f, 0.5f, 0.6f),
        (110, 0.9f, 0.8f, 0.9f), (130, 0.6f, 0.6f, 0.4f), (160, 0.9f, 0.9f, 0.9f), (190, 0.3f, 0.9f, 0.3f),
        (240, 0.8f, 0.7f, 0.7f), (300, 1, 1, 1), (5, 0.3f, 1, 0.3f), (15, 0, 0, 0),
    ];

    public static GunDescription[] Describe() =>
    [
        .. Wares.Select((ware, slot) =>
            new GunDescription(MedalTrade.Names[slot], PictureOf(slot), ware.Price, ware.Accuracy, ware.Damage, ware.Range)),
    ];

    /// <param name="lessonKeys">The saved flags that say that the shop's lesson is over.</param>
    public static Entity Page(string title, params string[] lessonKeys)
    {
        Managers.Ensure();
        var page = ScreenParts.NewCanvas(title).Page(title, veil: 1);
        page.Active = true;
        page.Mark(Icons.Glow, Place.Centre(0, -60, 1300, 640), Color.Hex(0x8FB4D8, 0.26f));
        page.Text(title, Theme.Poster with { Size = 34 }, Place.TopLeft(Theme.PageMargin, 28, 340, 44));
        var aids = page.Row(Place.TopLeft(400, 32, 400, 36), 8);
        aids.PushButton("Free medals", Place.Sized(170, 36), () => GameStatisticsManager.instance.IncrementMedals(FreeMedals));
        // The first key alone decides whether the button appears, so at least one key must be
        // passed.
        if (Save.GetInt(lessonKeys[0]) == 0)
            aids.PushButton("End lesson", Place.Sized(170, 36), () => EndLesson(lessonKeys));
        return page;
    }

    public static Entity NotEnough(Entity page, Action close) => new Dialog(page, "Not enough medals", Icons.Medal, height: 236)
        .Saying("Medals are won in missions.").Dismissable(close).Root;

    public static Dialog Confirmation(Entity page, Action cancel, Action confirm) =>
        new Dialog(page, "Purchase", Icons.Cart, height: 236).WayOut("No", cancel).MainChoice("Yes", confirm);

    /// <summary>A button that shows the gun in one hand.</summary>
    public static Photo Hand(Entity parent, string name, Place place, Action choose)
    {
        // Callers reach this card through the photo's Parent, so the photo must stay its direct
        // child.
        var hand = parent.Card(name, place, choose).Clicking().Entity;
        hand.Text(name, Theme.Caption, Place.Row(10, 14, 12), Theme.Gold);
        return hand.Photograph(null, Place.Inset(12, 28, 12, 8), covers: false);
    }

    static void EndLesson(string[] keys)
    {
        // Every key is set before the scene loads again, so that Page then finds the first one at
        // 1 and leaves the button out.
        foreach (string key in keys)
            Save.SetInt(key, 1);
        Scene.Load(Scene.Name);
    }

    static Picture PictureOf(int slot) => slot switch
    {
        MedalTrade.GrenadeSlot => ShopPictures.Grenade,
        MedalTrade.ArmorSlot => ShopPictures.Armor,
        _ => ShopPictures.Of(GameState.GetGun(slot)),
    };
}
