namespace Vornhal.Game;

/// <summary>The button of campaign 1, 2 or 3, which brings that campaign's group of levels in.</summary>
public sealed class CompaignController(int campaign, compaignAnimation[] groups) : ScreenTexture
{
    /// <summary>The third campaign looks locked until the second's counter has passed this.</summary>
    const int LevelsBeforeThird = 20;

    public static int compaingSelected = 1;

    public Entity? LockedTex;

    protected override void OnStart() => compaingSelected = campaign == 1 ? 1 : compaingSelected;

    protected override void OnFrame() => Texture = campaign == 3
        ? Save.GetInt(Campaign_Unlock.KeyOf(2)) <= LevelsBeforeThird ? LockedTex : normalTex
        : compaingSelected == campaign ? hoverTex : normalTex;

    protected override void OnPress()
    {
        Click(QuietClick);
        if (compaingSelected != campaign)
        {
            groups[compaingSelected - 1].stopanimation();
            groups[campaign - 1].loadAnimation();
        }
        compaingSelected = campaign;
    }
}
