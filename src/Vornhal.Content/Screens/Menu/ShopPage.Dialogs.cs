/*
 * Builds the shop's three dialogs: confirming a purchase, confirming an upgrade, and being short
 * of money. Each starts from Offer, which adds a line with an empty name and price and registers
 * both with the shop manager. Both confirmations end in the same `Shop.Purchase`. AddDialogs needs
 * `page` and `Shop`, so the constructor calls it after setting them.
 */
namespace Vornhal.Content;

sealed partial class ShopPage
{
    void AddDialogs()
    {
        Shop.confirmPurchase = Offer("Confirm purchase", Icons.Cart, height: 260)
            .Choice("Cancel", Shop.VanishConfirmPurchase, Key.Escape).MainChoice("Confirm", Shop.Purchase).Root;

        var upgrade = Offer("Confirm upgrade", Icons.Chevrons, height: 400)
            .Choice("Cancel", Shop.VanishConfirmUpgrade, Key.Escape).MainChoice("Confirm", Shop.Purchase);
        Shop.confirmUpgrade = upgrade.Root;
        var column = upgrade.Body.Column(Place.Row(68, 130), 0);
        // The arrays grow together, one element per name in Stats, so index 1 means Range in each
        // of them. The white bar lies inside the green one and is drawn over it, leaving green to
        // mark the gain.
        foreach (var row in Stats.Select(name => StatRow(column, name)))
        {
            var next = row.Bar(Place.Right(56, 0, 300, 12), Theme.Green);
            Shop.nextBars = [.. Shop.nextBars, next];
            Shop.currentBars = [.. Shop.currentBars, next.Entity.Block(Place.All, Color.White, radius: 2)];
            Shop.increaseTexts =
                [.. Shop.increaseTexts, row.Text("", Theme.Figure.RightAligned, Place.Right(0, 0, 48, 22), Theme.Green)];
        }

        var shortOfMoney = Offer("You cannot afford this", Icons.Warning, height: 310).Dismissable(Shop.vanishNotEnough);
        shortOfMoney.Body.Text("Missions pay cash, and achievements pay medals.", Theme.Body, Place.Row(72, 22), Theme.Dim);
        Shop.notEnoughMedals = shortOfMoney.Root;
        // Both top-up buttons take the same spot, one for each currency, so showing them together
        // would lay one over the other.
        AdButton TopUp(GameState.AdRewardType kind) => shortOfMoney.Body
            .PushButton("Watch", Place.BottomLeft(0, -74, 244, Buttons.Height), Shop.ShowRewardedAdIfAvailable, Icons.Film)
            .Offering(new AdButton { rewardType = kind, isStoreButton = true });
        Shop.cashButtonsInPopup.Add(TopUp(GameState.AdRewardType.low_currency_cash));
        Shop.medalButtonsInPopup.Add(TopUp(GameState.AdRewardType.low_currency_medals));
    }

    Dialog Offer(string title, Icon icon, float height)
    {
        var dialog = new Dialog(page, title, icon, height: height);
        var line = dialog.Body.Block(Place.Row(0, 54), Theme.Night, Theme.Radius).Entity;
        // Name and price are added in step, so equal indexes in the two lists belong to the same
        // dialog.
        Shop.offerNames.Add(line.Text("", Theme.Action, Place.Inset(20, 0, 130, 0)));
        Shop.offerPrices.Add(Tag(line, Place.Right(20, 0, 0, 24), Theme.Figure));
        return dialog;
    }
}
