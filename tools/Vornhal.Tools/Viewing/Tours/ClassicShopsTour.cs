/*
 * Shows each shop first as it opens, then after clicking through its lesson and purchases. The
 * captions are clicked in the order given, and later pictures build on what earlier clicks did in
 * the same shop.
 */
namespace Vornhal.Tools;

/// <summary>The two medal shops, during their lessons and after.</summary>
sealed class ClassicShopsTour : IScreenTour
{
    public IEnumerable<string> Visit(GameDriver game)
    {
        game.Open(CardShopScene.SceneName);
        game.Run(1);
        yield return "classic-card-shop-lesson";
        game.ClickThrough("Free medals", "End lesson", "Slot 2", "Buy", "Yes", "Primary");
        yield return "classic-card-shop";
        game.ClickThrough("Free medals", "Slot 12", "Upgrade 40", "Upgrade 80");
        yield return "classic-card-shop-armor";
        game.Open(SwipeShopScene.SceneName);
        game.Run(1);
        yield return "classic-swipe-shop-lesson";
        game.ClickThrough("End lesson", "Unlock slot 1", "Yes", "Next");
        yield return "classic-swipe-shop";
    }
}
