namespace Vornhal.Game;

/// <summary>Switches the saved graphics quality between low and high.</summary>
public sealed class graphicsController : Component
{
    const int Low = 1, High = 2;

    public void Toggle() => Save.SetInt(SaveKeys.Quality, Save.GetInt(SaveKeys.Quality) == Low ? High : Low);

    protected override void OnStart()
    {
        if (Save.GetInt(SaveKeys.Quality) == 0)
            Save.SetInt(SaveKeys.Quality, High);
    }
}
