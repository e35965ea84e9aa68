/*
 * Builds the starter offer: a card in the main menu with a countdown, and a dialog with three
 * recommended wares. A StarterPackManager on the menu's entity receives the card, the dialog and
 * both timer labels, and the card and the dialog's buttons call back into it. Names and prices are
 * read from the weapon and gear records, so the tiles follow the shop's data.
 */
namespace Vornhal.Content;

/// <summary>The starter offer: a card in the main menu, and a dialog that recommends first purchases.</summary>
static class StarterPack
{
    /// <summary>
    /// Counted in the unit that _TimeFormat names, so change the two together.
    /// </summary>
    const float Days = 3;
    const GameState.AllGuns FirstRifle = GameState.AllGuns.AK47;

    public static void Build(Entity canvas, GUIManager menu, Place cardPlace)
    {
        var offer =
            menu.Entity.Add(new StarterPackManager { _TimeFormat = StarterPackManager.TimeToAdd.days, _timeToAdd = Days });
        var card = offer.starterBtn = menu.mainGui.Card("Starter pack", cardPlace, () => offer.starterBtnClick(show: true))
            .Clicking().Entity;
        card.Mark(Icons.Gift, Place.Left(16, 0, 30, 30), Theme.Gold).Entity.Add(new Pulse { Scale = 1.12f, Period = 1.6f });
        card.Text("Starter pack", Theme.Action with { Size = 14 }, Place.Left(60, -10, 160, 18));
        offer.expTimer = card.Text("", Theme.Body with { Size = 14 }, Place.Left(60, 11, 160, 18), Theme.Gold);

        // Calls starterBtnClick(show: false) before the act, so the dialog is told to go before
        // the shop opens or the offer is closed. "Later" has no act to follow and makes that call
        // directly.
        void LeaveAfter(Action act)
        {
            offer.starterBtnClick(show: false);
            act();
        }

        var dialog = new Dialog(canvas, "Starter pack", Icons.Gift, width: 820, height: 480)
            .Saying("What a new commando should buy first. All of it is in the shop, for what missions pay.")
            .Choice("Never show", () => LeaveAfter(offer.Close))
            .Choice("Later", () => offer.starterBtnClick(show: false), Key.Escape)
            .MainChoice("Shop", () => LeaveAfter(menu.showWeapons));
        offer.starterDialogue = dialog.Root;
        // The negative offset lifts the clock above the body's top edge, clear of the text and the
        // tiles.
        var clock = dialog.Body.Row(Place.TopRight(0, -51, 200, 26), 10, gather: 1);
        clock.Mark(Icons.Stopwatch, 20, Theme.Gold);
        offer.popUpTimer = clock.Text("", Theme.Figure, Place.Sized(132, 24));

        // Three tiles of 244 and two gaps of 12 make 756 units, which fits the 820 wide dialog. A
        // fourth tile would not fit.
        var wares = dialog.Body.Row(Place.BottomRow(0, 244), 12);
        // The record is looked up by the enum member's name and must exist: with a null here,
        // reading gunName on the next line would throw.
        var rifle = WeaponProperties.GetInstance.GetWeaponProperties($"{FirstRifle}")!;
        Ware(wares, rifle.gunName, "Hits harder, and from further.", ShopPictures.Of(FirstRifle), 216, rifle);
        Ware(wares, Game.Gear.Armor.Name, "Takes the first hits for you.", ShopPictures.Armor, 300, Game.Gear.Armor.Record);
        Ware(wares, Game.Gear.Grenade.Name, "Clears whoever is behind cover.", ShopPictures.Grenade, 300,
            Game.Gear.Grenade.Record);
    }

    static void Ware(Entity row, string name, string why, Picture picture, float pictureWidth, WeaponProperties.Ware ware)
    {
        var tile = row.Plate(name, Place.Sized(244, 244), Theme.Night);
        tile.Mark(Icons.Glow, Place.Top(0, -14, 330, 220), Color.Hex(0x8FB4D8, 0.4f));
        tile.Photograph(picture, Place.Top(0, 36, pictureWidth, 120), covers: false);
        tile.Text(name, Theme.Action, Place.BottomRow(44, 22, margin: 16));
        tile.Text(why, Theme.Body with { Size = 13 }, Place.BottomRow(18, 18, margin: 16), Theme.Dim);
        var price = tile.Row(Place.TopRight(14, 12, 120, 20), 6, gather: 1);
        // The currency decides only the icon; the figure is ware.price as it stands.
        price.Mark(Price.ToBuy(ware).IsCash ? Icons.Cash : Icons.Medal, 20);
        price.Words($"{ware.price}", Theme.Figure with { Size = 16 });
    }
}
