namespace Vornhal.Game;

/// <summary>A level's button, whose entity is named after the level's number.</summary>
public sealed class LevelButtonClicker(int loadcampaign) : ScreenTexture
{
    public static string SceneOf(int campaign) => $"GamePlay{campaign}";

    protected override void OnPress()
    {
        Click();
        Save.SetInt(SaveKeys.CurrentLevel, int.TryParse(Entity.Name, out int loadlevel) ? loadlevel : 0);
        Scene.Load(SceneOf(loadcampaign));
    }
}
