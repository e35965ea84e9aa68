namespace Vornhal.Game;

/// <summary>The clips of a weapon in the hands.</summary>
public static class WeaponClips
{
    public const string Fire = "Fire";
    public const string Reload = "Reload";
    public const string Ready = "Ready";
    public const string Neutral = "Neutral";
    public const string SwingLeft = "MeleeSwingLeft";
    public const string SwingRight = "MeleeSwingRight";
    public const string PistolSprint = "PistolSprinting";
    public const string RifleSprint = "RifleSprinting";
    public const string Pull = "Pull";
    public const string GogglesOn = "Goggle";
    public const string GogglesOff = "GoggleDown";

    internal const float Fade = 0.35f;

    /// <summary>A shot or a swing has to show at once.</summary>
    internal const float QuickFade = 0.03f;
}
