/*
 * Holds each scene's name as a constant, so that callers share one spelling; the text has to stay
 * equal to the name under which the scene is loaded.
 */
namespace Vornhal.Game;

/// <summary>The scenes that the rules load.</summary>
public static class SceneNames
{
    public const string Splash = "SplashScene";
    public const string Video = "VideoScene";
    /// <summary>
    /// The space and the number belong to the name.
    /// </summary>
    public const string Menu = "Menu 1";
    public const string MissionIntro = "MissionIntro";
    public const string GameComplete = "GameComplete";
    public const string Tutorial = "Tutorial";
    public const string JungleDay = "GamePlay1";
    public const string CompoundDay = "GamePlay2";
    public const string CompoundNight = "GamePlay3";
    public const string JungleNight = "GamePlay4";
    public const string Tunnel = "GamePlay5";
    public const string Pathway = "GamePlay6";
    public const string PortDay = "GamePlay7";
    public const string PortNight = "GamePlay8";
}
