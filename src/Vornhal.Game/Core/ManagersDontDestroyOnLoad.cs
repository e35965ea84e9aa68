namespace Vornhal.Game;

/// <summary>Makes the persistent managers in whichever scene starts the game.</summary>
public sealed class ManagersDontDestroyOnLoad(Template managers) : Component
{
    public override int Order => -1000;

    protected override void OnCreate()
    {
        if (!GameStatisticsManager.instance.Exists())
            managers.Spawn();
    }
}
