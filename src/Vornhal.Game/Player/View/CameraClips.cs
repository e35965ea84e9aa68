/*
 * Keeps the camera's clip names in one place for the code that plays them, such as jumping and
 * landing; each must match a clip that the camera's ClipPlayer knows.
 */
namespace Vornhal.Game;

/// <summary>The clips that kick the main camera.</summary>
public static class CameraClips
{
    public const string Jump = "CameraJump";
    public const string Land = "CameraLand";
    public const string Switch = "CameraSwitch";
    public const string SwingLeft = "CameraMeleeSwingLeft";
    public const string SwingRight = "CameraMeleeSwingRight";
    public const string ReloadPistol = "CameraReloadPistol";
    public const string ReloadRifle = "CameraReloadAK47";
    public const string ReloadOther = "CameraReloadMP5";
    public const string ReloadSingle = "CameraReloadSingle";
}
