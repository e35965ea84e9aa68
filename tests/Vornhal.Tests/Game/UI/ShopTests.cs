/*
 * Plays the cash shop in the menu through its buttons and checks cash, levels and guns in the
 * save. Some tests also call the shop's purchase methods directly, past the buttons, to show that
 * the methods themselves refuse a sale that isn't due. Shop is looked up in the current scene at
 * every use, so it follows a restart or a change of scene.
 */
using static Vornhal.Game.GameState;

namespace Vornhal.Tests;

public sealed class ShopTests : GameTest
{
    static ShopManagerNew Shop => Scene.Find<ShopManagerNew>()!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Quitting_during_the_lesson_costs_nothing(int steps)
    {
        // From 3 steps on, the M1911 has been bought in every broken-off attempt. The full lesson
        // must still end with the same 50 cash and the gun at level 1.
        string[] lesson = ["Shop", "M1911", "Buy", "MP-5", "Buy"];
        for (int attempt = 0; attempt < 3; attempt++)
        {
            game.Open(SceneNames.Menu);
            game.ClickThrough(lesson[..steps]);
            game.Restart();
        }
        game.Open(SceneNames.Menu);
        game.ClickThrough(lesson[..^1]);
        game.Click("Buy");
        Assert.Equal(SceneNames.MissionIntro, Scene.Name);
        Assert.Equal((50, 1), (Save.GetInt(SaveKeys.Cash), Save.GetInt(SaveKeys.WeaponLevel(AllGuns.M1911))));
    }

    [Fact]
    public void A_purchase_pays_once_and_only_what_the_wallet_holds_now()
    {
        game.OpenMenu(cash: 1000);
        game.ClickThrough("Shop", "AK-47", "Buy", "Confirm");
        // A second call after the confirmed sale must neither charge nor raise the level: 1000 -
        // 450 = 550, once.
        Shop.Purchase();
        Assert.Equal((550, 1), (Save.GetInt(SaveKeys.Cash), Save.GetInt(SaveKeys.WeaponLevel(AllGuns.AK47))));
        Assert.Equal(AllGuns.AK47, GetInstance.primaryWeapon);

        game.ClickThrough("Buy");
        // The question was opened with 550 in hand. Confirm has to read the save again and refuse
        // at 5.
        Save.SetInt(SaveKeys.Cash, 5);
        game.ClickThrough("Confirm");
        Assert.Equal((5, 1), (Save.GetInt(SaveKeys.Cash), Save.GetInt(SaveKeys.WeaponLevel(AllGuns.AK47))));
    }

    [Theory]
    [InlineData("MP-5", "Buy", "WeaponLevelMp5", 5)]
    [InlineData("Armor", "Upgrade", SaveKeys.ArmorLevel, 4)]
    public void Upgrades_end_at_the_top_level(string ware, string button, string levelKey, int top)
    {
        game.OpenMenu(cash: 9000, medals: 900);
        game.ClickThrough("Shop", ware);
        // Both wares start at level 1, so the MP-5 takes four upgrades to reach 5 and the armour
        // three to reach 4.
        for (int level = 1; level < top; level++)
            game.ClickThrough(button, "Confirm");
        var wallet = (Save.GetInt(SaveKeys.Cash), Save.GetInt(SaveKeys.Medals));
        Assert.False(game.CanClick(button));

        // With the button gone, both confirming methods are called directly and must leave level
        // and wallet alone.
        Shop.ConfirmGrenadeUpgrade();
        Shop.Purchase();
        Assert.Equal(top, Save.GetInt(levelKey));
        Assert.Equal(wallet, (Save.GetInt(SaveKeys.Cash), Save.GetInt(SaveKeys.Medals)));
    }

    [Fact]
    public void Making_the_secondary_gun_the_primary_swaps_the_two()
    {
        game.OpenMenu();
        game.ClickThrough("Shop", "M1911", "Primary");
        Assert.Equal(((int)AllGuns.M1911, (int)AllGuns.Mp5),
            (Save.GetInt(SaveKeys.PrimaryGun), Save.GetInt(SaveKeys.SecondaryGun)));
    }

    [Fact]
    public void Every_ware_shows_in_its_picture()
    {
        game.OpenMenu();
        // One channel above zero proves that something was drawn. The ware's name is the failure
        // message.
        Assert.All(Shop.strip.Entity.FindAllBelow<GrenadeScrollItem>(), card =>
            Assert.True(card.gunImage.Picture!.Pixels.Any(channel => channel > 0), card.gunName.Text));
    }
}
