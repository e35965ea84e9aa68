/*
 * Checks what adverts pay, when they are offered and how play stops and resumes around them. A
 * test brings up an offer in the shop, the level or the end screen, then lets the game driver
 * watch or skip the advert and compares the saved goods before and after. Tests inside a level
 * start with Play, which silences the enemies so that nothing else changes ammunition or health.
 * Hud, Player and Gun look up the current scene at each use and hold nothing across a scene
 * change.
 */
using static Vornhal.Game.GameState.AdRewardType;
using static Vornhal.Game.GUIManagerInGame;

namespace Vornhal.Tests;

public sealed class AdvertTests : GameTest
{
    static GUIManagerInGame Hud => GUIManagerInGame.Instance;

    static FPSPlayer Player => Hud.playerObj.Get<FPSPlayer>();

    static WeaponBehavior Gun => Scene.Find<PlayerWeapons>()!.CurrentWeaponBehaviorComponent;

    [Theory]
    [InlineData("AK-47", SaveKeys.Cash, 50, "Cash +50")]
    [InlineData("DSR 50 Sniper", SaveKeys.Medals, 10, "Medals +10")]
    public void A_top_up_pays_once_after_many_scenes_and_not_at_all_when_skipped(string gun, string key, int paid, string text)
    {
        // Going back and forth between scenes would show up as a multiple payment if each visit
        // left another listener behind.
        for (int visit = 0; visit < 3; visit++)
        {
            game.OpenMenu();
            game.Open(SceneNames.GameComplete);
        }

        game.OpenMenu();
        game.ClickThrough("Shop", gun, "Buy", "Watch");
        game.Run(2);
        game.SkipAdvert();
        game.Run(4);
        Assert.Equal(0, Save.GetInt(key));

        game.ClickThrough("Buy", "Watch");
        game.WatchAdvert();
        Assert.True(game.Shows(text));
        game.Run(3);
        Assert.False(game.Shows(text));
        Assert.Equal(paid, Save.GetInt(key));
        // The skipped advert is logged as well as the watched one, so two lines stand against one
        // payment.
        Assert.Equal(2, File.ReadLines(Path.Combine(game.DataFolder, "analytics.jsonl"))
            .Count(line => line.Contains("Watch_ad")));
    }

    [Fact]
    public void The_unlock_video_opens_one_mission()
    {
        game.OpenMenu();
        game.ClickThrough("Missions", "Watch to unlock the next mission");
        game.WatchAdvert();
        Assert.Equal(1, Save.GetInt(SaveKeys.MissionsCompleted));
    }

    [Theory]
    [InlineData(armor_buy, "Armor +1", 1)]
    [InlineData(grenade_buy, "Grenade +2", 2)]
    [InlineData(hp_refill, "Health +50%", 50)]
    [InlineData(ammo_refill, "Ammo +", 100)]
    [InlineData(timer_refill, "Time +15", 15)]
    public void The_offer_follows_the_need_pays_once_and_holds_play_until_dismissed(
        GameState.AdRewardType kind, string text, float gain)
    {
        Play(kind == timer_refill ? k_JungleDay_Hostages : k_JungleDay_Easy);
        // Null outside the hostage mission, and only the timer case uses it.
        var hostage = Scene.All<HostageScript>().FirstOrDefault(tied => tied.activated);
        // A function rather than a value, so the same reading can be taken before and after the
        // advert. Health and ammunition are read in percent, to match the gains of 50 and 100.
        Func<float> amount = kind switch
        {
            armor_buy => () => Save.GetInt(SaveKeys.HasArmor),
            grenade_buy => () => Save.GetInt(SaveKeys.Grenades),
            hp_refill => () => 100 * Player.hitPoints / Player.maximumHitPoints,
            ammo_refill => () => 100f * Gun.ammo / Gun.maxAmmo,
            _ => () => hostage!.timerValue,
        };
        // Brings about the need itself for health, ammunition and time. Armour and grenades have
        // no such trigger here, so their offer is set by hand.
        switch (kind)
        {
            case hp_refill:
                Player.hitPoints = 10;
                Player.ApplyDamage(1);
                break;
            case ammo_refill: (Gun.ammo, Gun.bulletsLeft) = (0, 1); break;
            case timer_refill: hostage!.SetTime(12); break;
            default: AdButtonScheduling.Instance!.ChangeAdButton(kind); break;
        }

        game.Run(0.2f);
        var (before, time) = (amount(), Clock.Time);
        game.Tap(Key.V);
        game.WatchAdvert();
        game.Run(5);
        Assert.True(game.Shows(text));
        Assert.False(Input.PointerCaptured);
        Assert.Equal(before + gain, amount(), tolerance: 0.7f);
        // Five seconds have been run since the advert, yet game time has hardly moved: play waits
        // for the message to be dismissed.
        Assert.Equal(time, Clock.Time, tolerance: 0.1f);

        int rounds = Gun.bulletsLeft;
        // The key that dismisses the message must do no more than that. Escape would otherwise
        // open the pause menu, and a shot would show in the rounds.
        game.Hold(kind == grenade_buy ? Key.Enter : Key.Escape, seconds: 0.3f);
        game.Step();
        Assert.Equal(rounds, Gun.bulletsLeft);
        Assert.Equal((GamePlayState.GAME, 1f, true), (Hud.stateGame, Clock.Scale, Input.PointerCaptured));
    }

    [Fact]
    public void A_penniless_player_gets_armor_for_an_advert_and_the_trigger_is_let_go_meanwhile()
    {
        Play(k_JungleDay_Easy);
        GameStatisticsManager.instance.totalCash = 0;
        Save.SetInt(SaveKeys.HasArmor, 0);
        // Brings the armour offer in line with the cash and stock just emptied.
        Player.UpdateArmorPricing();
        game.World.Input.Press(Key.MouseLeft);
        game.Tap(Key.H);
        // The button comes up while the advert is showing. If that release were lost, the gun
        // would go on firing afterwards and the rounds counted below would drop.
        game.World.Input.Release(Key.MouseLeft);
        game.WatchAdvert();
        int rounds = Gun.bulletsLeft;
        game.Run(1);
        // The armour is put on at once, so the stock stays at 0.
        Assert.Equal((1, 0, rounds), (Player.isArmor, Save.GetInt(SaveKeys.HasArmor), Gun.bulletsLeft));
        Assert.Equal((GamePlayState.GAME, 1f), (Hud.stateGame, Clock.Scale));
    }

    [Fact]
    public void The_end_screen_pays_extra_cash_and_a_gift_once_and_its_leaving_advert_pays_nothing()
    {
        Play(k_JungleDay_Easy);
        Save.SetInt(SaveKeys.CurrentLevel, 5);
        int cash = Save.GetInt(SaveKeys.Cash);
        // The gift may be any of the three goods, so they are added up. The total is taken once
        // the end screen is ready, which leaves the gift as the only difference.
        int Goods() => Save.GetInt(SaveKeys.Grenades) + Save.GetInt(SaveKeys.HasArmor) + Save.GetInt(SaveKeys.Medals);
        KilledAnimals = GameController.enemiesShouldDie;
        game.RunUntil(() => game.CanClick("Next"));
        int goods = Goods();

        game.ClickThrough("Gift box");
        game.WatchAdvert();
        game.Run(2.5f);
        game.ClickThrough("OK", "More cash");
        game.WatchAdvert();
        game.ClickThrough("OK");
        // 85 for the win and 42 for the extra cash.
        Assert.Equal("127", Hud.totalCahsOnSuccessText.Text);
        Assert.False(game.CanClick("More cash") || game.CanClick("Gift box"));

        game.Click("Menu");
        // The advert on the way out is watched to the end, and the sums below still hold only the
        // earlier rewards.
        game.WatchAdvert();
        game.RunUntilScene(SceneNames.Menu);
        Assert.Equal(cash + 85 + 42, Save.GetInt(SaveKeys.Cash));
        Assert.Contains(Goods() - goods, (int[])[1, 5, 10, 15]);
    }

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.Escape)]
    public void An_interstitial_waits_for_a_key_that_the_game_never_sees_and_the_next_is_loaded(Key key)
    {
        game.OpenMenu();
        // The second round proves that another advert was loaded after the first was closed.
        for (int shown = 0; shown < 2; shown++)
        {
            Scene.Find<InterstitialWrapper>()!.ShowInst();
            game.Run(5);
            Assert.True(game.ShowsAdvert);
            game.Tap(key);
            game.Run(0.1f);
            // The question about leaving would mean that Escape had reached the menu behind the
            // advert.
            Assert.False(game.ShowsAdvert || game.Shows("Leave the game?"));
        }
    }

    [Fact]
    public void Without_its_agent_a_request_shows_and_pays_nothing()
    {
        // Set before the menu opens, so the shop meets an unreachable agent from the start.
        AdvertAgent.Current.IsReachable = false;
        game.OpenMenu();
        game.ClickThrough("Shop", "AK-47", "Buy", "Watch");
        Assert.False(game.ShowsAdvert);
        game.Run(4);
        Assert.Equal(0, Save.GetInt(SaveKeys.Cash));
    }

    /// <summary>
    /// Leaves the player in a running level that cannot disturb a test: he cannot die, auto fire is
    /// off, the controller is stopped and the living soldiers are switched off. The soldiers are
    /// copied to a list first, so switching them off cannot upset the loop.
    /// </summary>
    void Play(GameState.AllMissions mission)
    {
        game.OpenMenu();
        game.Start(mission, mortal: false);
        Save.SetInt(SaveKeys.AutoFire, 0);
        game.RunUntil(() => Hud.gamePlayPanelObj.Active);
        GameController.Instance.Enabled = false;
        foreach (var soldier in GameController.LiveSoldiers().ToList())
            soldier.Entity.Active = false;
        game.Run(1);
    }
}
