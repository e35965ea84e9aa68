namespace Vornhal.Game;

/// <summary>A saved setting that is 1 for on, 2 for off and 0 until it is first set.</summary>
public static class SavedSwitch
{
    public const int On = 1, Off = 2;

    public static bool IsOn(string key) => Save.GetInt(key) == On;

    public static void DefaultToOn(string key)
    {
        if (Save.GetInt(key) == 0)
            Save.SetInt(key, On);
    }

    /// <summary>Returns whether the switch is on now.</summary>
    public static bool Flip(string key)
    {
        Save.SetInt(key, IsOn(key) ? Off : On);
        return IsOn(key);
    }

    public static void Show(bool on, Entity onPicture, Entity offPicture) => (onPicture.Active, offPicture.Active) = (on, !on);
}
