/*
 * Prepares a save in which several offers fall due, then shows them first in the menu and
 * afterwards in a mission. Visit does its setup and returns the two iterators joined, so InMission
 * starts only once InMenu has been read to its end. Both click through one running game, and each
 * prompt has to be answered before the next can be reached.
 */
namespace Vornhal.Tools;

/// <summary>Achievements, the daily bonus, the starter pack, adverts with their rewards, and the rating prompts.</summary>
sealed class OffersTour : IScreenTour
{
    /// <summary>
    /// Having no yield of its own, this method writes the files and restarts the game as soon as it
    /// is called; the screens are played only as the result is enumerated.
    /// </summary>
    public IEnumerable<string> Visit(GameDriver game)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "config.json"),
            """{ "STORE_URL": "https://store.example/vornhal", "SUPPORT_EMAIL": "help@vornhal.example" }""");
        // The bonus date is today's, and the restart below moves the clock on one day, so the last
        // claim then lies a day back.
        foreach (var (key, value) in new[]
        {
            (SaveKeys.FirstPlay, 2), (SaveKeys.MissionsCompleted, 3), ("ACHIEVEMENT_DB_totalKills", 64),
            ("ACHIEVEMENT_DB_totalHeadKills", 8), ("rateCounter", 2), ("missionsSucceeded", 2), ("DailyClaim", 3),
            ("BonusYear", Host.Current.Now.Year), ("BonusMonth", Host.Current.Now.Month), ("BonusDay", Host.Current.Now.Day),
        })
            Save.SetInt(key, value);
        game.Restart(later: TimeSpan.FromDays(1));
        return InMenu(game).Concat(InMission(game));
    }

    /// <summary>
    /// Expects the restarted game with the seeded save: the rating prompt is dismissed before the
    /// daily bonus is pictured.
    /// </summary>
    static IEnumerable<string> InMenu(GameDriver game)
    {
        game.OpenMenu(cash: 120, medals: 7);
        yield return "rate-menu";
        game.ClickThrough("Later");
        game.Run(1.5f);
        yield return "daily-bonus";
        game.ClickThrough("Claim");
        game.Run(1);
        yield return "daily-bonus-claimed";
        game.ClickThrough("Starter pack");
        yield return "starter-pack";
        game.ClickThrough("Later", "Achievements");
        game.Click("Claim");
        game.Run(0.3f);
        yield return "achievements";
        game.ClickThrough("Back", "Shop", "AK-47", "Buy");
        yield return "shop-top-up";
        game.ClickThrough("Watch");
        yield return "advert-gun";
        game.WatchAdvert();
        game.Run(0.5f);
        yield return "reward";
        game.ClickThrough("OK", "Back", "Missions", "Watch to unlock the next mission");
        yield return "advert-map";
        game.WatchAdvert();
        yield return "mission-unlocked";
    }

    /// <summary>
    /// Starts its own mission, so it needs no particular menu screen to be open.
    /// </summary>
    static IEnumerable<string> InMission(GameDriver game)
    {
        game.Start(k_JungleDay_Easy, mortal: false);
        game.RunUntil(() => game.CanClick("Armor offer"));
        var player = GUIManagerInGame.Instance.playerObj.Get<FPSPlayer>();
        // A negative heal takes off four fifths of the hit points, so 100 would call for -80; the
        // one point of damage then goes through the ordinary hit path.
        player.HealPlayer(-0.8f * player.hitPoints);
        player.ApplyDamage(1);
        game.Run(0.5f);
        yield return "hud-offers";
        game.Tap(Key.V);
        game.WatchAdvert();
        game.Run(0.5f);
        yield return "reward-in-play";
        game.ClickThrough("OK");
        // Setting the kill count to the mission's target stands in for playing it out; the next
        // line waits until the rating question can be answered.
        GUIManagerInGame.KilledAnimals = GameController.enemiesShouldDie;
        game.RunUntil(() => game.CanClick("Not really"));
        game.Run(0.5f);
        yield return "rate-enjoying";
        game.ClickThrough("Yes");
        yield return "rate-store";
        // Answering Yes led to the store prompt, so the feedback popup of the other branch is
        // opened directly.
        GUIManagerInGame.Instance.rpScript.ShowFeedbackPopup();
        game.Run(0.5f);
        yield return "rate-feedback";
        game.ClickThrough("No thanks", "More cash");
        game.WatchAdvert();
        game.ClickThrough("OK");
        yield return "success-offers";
        game.ClickThrough("Gift box");
        game.SkipAdvert();
        // Shown by a direct call, once the gift box's advert has been skipped.
        Scene.Find<InterstitialWrapper>()!.ShowInst();
        game.Run(0.6f);
        yield return "advert-interstitial";
    }
}
