/*
 * Plays two shops that sell guns and armour for medals, by clicking button labels as a player
 * would. Open brings up a shop scene and sets the wallet, ClickThrough makes the choices, and the
 * assertions read the save, MedalTrade, the shop's own state or the text on screen. On an empty
 * save a shop opens in its lesson, which some tests play and others leave with "End lesson".
 */
using static Vornhal.Game.GameState;

namespace Vornhal.Tests;

public sealed class MedalShopTests : GameTest
{
    static (AllGuns, AllGuns) SavedHands =>
        ((AllGuns)Save.GetInt(SaveKeys.PrimaryGun), (AllGuns)Save.GetInt(SaveKeys.SecondaryGun));

    [Fact]
    public void The_card_shop_teaches_buys_equips_and_upgrades()
    {
        Open(CardShopScene.SceneName, medals: 170);
        Assert.False(game.CanClick("Slot 1"));
        game.ClickThrough("Slot 0", "Buy", "Yes", "Primary", "Slot 1", "Buy", "Yes", "Primary");
        Assert.Equal((AllGuns.Mp5, AllGuns.M1911), SavedHands);

        game.ClickThrough("End lesson", "Slot 0", "Primary", "Slot 2", "Secondary");
        Assert.Equal((AllGuns.M1911, AllGuns.Mp5), SavedHands);
        game.ClickThrough("Slot 9");
        Assert.False(game.CanClick("Buy"));

        // The two upgrades take 40 + 80 = 120 medals. Of the 170 only 5 remain, so the other
        // purchases took 45 together, and the last Buy fails for want of medals.
        game.ClickThrough("Slot 12", "Upgrade 40", "Upgrade 80", "Buy", "Yes", "Buy");
        Assert.True(game.Shows("Upgraded") && game.Shows("Not enough medals"));
        Assert.Equal((2, 5), (MedalTrade.ArmorUpgrade, Save.GetInt(SaveKeys.Medals)));
    }

    [Fact]
    public void The_swipe_shop_buys_equips_and_upgrades()
    {
        Open(SwipeShopScene.SceneName, medals: 300);
        game.ClickThrough("End lesson", "Unlock slot 2", "Yes", "Secondary");
        Assert.Equal((AllGuns.AK47, AllGuns.M1911), SavedHands);
        game.ClickThrough("Equip slot 2");
        Assert.Equal((AllGuns.M1911, AllGuns.AK47), SavedHands);

        // The armour is the last card, so paging until Next goes dead finds it however many cards
        // come before.
        while (game.CanClick("Next"))
            game.ClickThrough("Next");
        game.ClickThrough("Upgrade 40", "Yes", "Upgrade 80", "Yes", "Upgraded");
        Assert.False(game.CanClick("Yes"));
        // 300 - 45 for slot 2 - 40 - 80 = 135.
        Assert.Equal((2, 135), (MedalTrade.ArmorUpgrade, Save.GetInt(SaveKeys.Medals)));
        // The finished armour is offered no more, but the wallet is still looked at.
        GameStatisticsManager.instance.IncrementMedals(-100);
        game.ClickThrough("Upgraded");
        Assert.True(game.Shows("Not enough medals"));
    }

    [Fact]
    public void The_swipe_shop_looks_at_the_wallet_again_on_confirmation()
    {
        Open(SwipeShopScene.SceneName, medals: 45);
        game.ClickThrough("Unlock slot 2");
        // Slot 2 costs 45, so the question opens with exactly enough. One medal less at "Yes" must
        // refuse the sale and leave the 44 untouched.
        GameStatisticsManager.instance.IncrementMedals(-1);
        game.ClickThrough("Yes");
        Assert.True(game.Shows("Not enough medals"));
        Assert.Equal((44, false), (MedalTrade.Medals, MedalTrade.Owns(2)));
    }

    [Fact]
    public void The_swipe_shops_lesson_ends_with_the_rifle_in_hand()
    {
        Open(SwipeShopScene.SceneName, medals: 30);
        // Nobody clicks "End lesson" or "Primary" here: the second purchase itself finishes the
        // lesson and puts the gun in the primary hand.
        game.ClickThrough("Unlock slot 0", "Yes", "Unlock slot 1", "Yes");
        Assert.True(Scene.Find<MenuTutorialManager>()!.shopDone);
        Assert.Equal((AllGuns.Mp5, AllGuns.M1911), SavedHands);
    }

    [Fact]
    public void The_swipe_shop_leads_through_the_single_list_into_an_open_mission_only()
    {
        Open(SwipeShopScene.SceneName, medals: 0);
        // Mission 2 is still locked, so clicking it must leave the list on screen.
        game.ClickThrough("Missions", "Mission 2");
        Assert.Equal(MissionListScene.SceneName, Scene.Name);
        game.ClickThrough("Mission 1");
        game.RunUntilScene(SceneNames.JungleDay);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_swipe_slides_the_cards_only_after_the_lesson(bool lessonOver, int middleCard)
    {
        // Has to be saved before Open, so that the shop finds it when it starts.
        Save.SetInt(ShopManager.ShopTutKey, lessonOver ? 1 : 0);
        Open(SwipeShopScene.SceneName, medals: 0);
        DragLeft(ShopManager.Instance.scrollView.ScreenRect.Centre);
        float offCentre = ShopManager.Instance.weaponsList[middleCard].Root.ScreenRect.Centre.X - Host.Current.ScreenSize.X / 2;
        Assert.InRange(offCentre, -15, 15);
    }

    [Fact]
    public void Answering_a_question_is_no_swipe()
    {
        Open(SwipeShopScene.SceneName, medals: 300);
        game.ClickThrough("End lesson", "Unlock slot 2", "No");
        Assert.Equal(1, ShopManager.Instance.gunIndex);
    }

    void DragLeft(Vector2 from)
    {
        game.World.Input.PointerPosition = from;
        game.World.Input.Press(Key.MouseLeft);
        // The pointer moves after each step, so nine moves of 8 are seen with the button held, and
        // the tenth, making 80, comes with the release.
        for (int frame = 0; frame < 10; frame++)
        {
            game.Step();
            game.World.Input.PointerPosition -= Vector2.UnitX * 8;
        }
        game.World.Input.Release(Key.MouseLeft);
        game.Run(0.5f);
    }

    void Open(string scene, int medals)
    {
        game.Open(scene);
        game.Run(0.5f);
        // Adding the difference gives exactly the wanted sum, whatever the wallet held before.
        GameStatisticsManager.instance.IncrementMedals(medals - MedalTrade.Medals);
    }
}
