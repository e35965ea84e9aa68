namespace Vornhal.Tools;

public sealed partial class GameDriver
{
    const float ScreenSettles = 0.6f;

    /// <summary>Opens the main menu as a player finds it who has been through the first-run guide.</summary>
    public void OpenMenu(int cash = 0, int medals = 0)
    {
        foreach (string flag in (string[])[SaveKeys.FirstTimeLoaded, SaveKeys.ShopTutorial, SaveKeys.TrainingDone,
            SaveKeys.TutorialComplete])
            Save.SetInt(flag, 1);
        foreach (var (hand, gun) in new[] { (SaveKeys.PrimaryGun, GameState.AllGuns.Mp5),
            (SaveKeys.SecondaryGun, GameState.AllGuns.M1911) })
        {
            Save.SetInt(hand, (int)gun);
            Save.SetInt(SaveKeys.WeaponPurchased(gun), 1);
            Save.SetInt(SaveKeys.WeaponLevel(gun), Save.GetInt(SaveKeys.WeaponLevel(gun), 1));
        }
        Save.SetInt(SaveKeys.Cash, cash);
        Save.SetInt(SaveKeys.Medals, medals);
        Open(SceneNames.Menu);
        Run(ScreenSettles);
    }

    /// <summary>Clicks each control in turn, waiting for it to be usable and for the screen to come to rest.</summary>
    public void ClickThrough(params string[] controls)
    {
        foreach (string control in controls)
        {
            RunUntil(() => CanClick(control), what: $"\"{control}\" can be clicked");
            Click(control);
            Run(ScreenSettles);
        }
    }

    public void RunUntilScene(string scene) => RunUntil(() => Scene.Name == scene, what: $"\"{scene}\" is loaded");
}
