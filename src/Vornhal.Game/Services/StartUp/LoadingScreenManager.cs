namespace Vornhal.Game;

/// <summary>Shows one of its pictures, drawn anew whenever it is activated.</summary>
public class LoadingScreenManager : Component
{
    public List<Picture> allLoadingScreens = [];
    public Photo loading = null!;

    protected override void OnEnable()
    {
        if (allLoadingScreens.Count > 0)
            loading.Picture = Dice.Pick(allLoadingScreens);
    }
}
