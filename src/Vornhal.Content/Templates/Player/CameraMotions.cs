/*
 * Builds the clips for the head's movements, from jumping to reloading, by giving Kick a length
 * and three peak amounts. The clips write to the CameraKick on the entity that plays them, so the
 * player's eye carries both a ClipPlayer and that component.
 */
namespace Vornhal.Content;

/// <summary>The nods and rolls of the head that go with what the hands and legs do.</summary>
static class CameraMotions
{
    public static readonly Clip[] All =
    [
        Kick(CameraClips.Jump, 0.4f, pitch: -0.2f, yaw: 0, roll: 0.05f),
        Kick(CameraClips.Land, 0.35f, pitch: 0.6f, yaw: 0, roll: -0.12f),
        Kick(CameraClips.Switch, 0.6f, pitch: 0.06f, yaw: 0.03f, roll: 0.08f),
        Kick(CameraClips.SwingLeft, 0.6f, pitch: 0.1f, yaw: -0.4f, roll: 0.4f),
        Kick(CameraClips.SwingRight, 0.6f, pitch: 0.1f, yaw: 0.4f, roll: -0.4f),
        Kick(CameraClips.ReloadPistol, GunMotions.PistolReloadSeconds, pitch: 0.03f, yaw: 0, roll: -0.04f),
        Kick(CameraClips.ReloadRifle, GunMotions.RifleReloadSeconds, pitch: 0.05f, yaw: 0.02f, roll: -0.08f),
        Kick(CameraClips.ReloadOther, GunMotions.RifleReloadSeconds, pitch: 0.04f, yaw: -0.02f, roll: -0.06f),
        Kick(CameraClips.ReloadSingle, 0.5f, pitch: 0.04f, yaw: 0, roll: 0.03f),
    ];

    static Clip Kick(string name, float seconds, float pitch, float yaw, float roll)
    {
        // One shape serves all three axes: full at a quarter, 30% the other way at 0.65, zero at
        // the end so that no tilt is left over. Landing's pitch of 0.6 peaks at 0.0875 s, reaches
        // -0.18 at about 0.23 s and is back to 0 at 0.35 s.
        var swell = Curve.Eased((0, 0), (0.25f, 1), (0.65f, -0.3f), (1, 0));
        return new Clip(name, seconds)
            .Drive<CameraKick>("", nameof(pitch), (camera, amount) =>
                camera.CameraPitchAmt = amount, phase => pitch * swell(phase))
            .Drive<CameraKick>("", nameof(yaw), (camera, amount) => camera.CameraYawAmt = amount, phase => yaw * swell(phase))
            .Drive<CameraKick>("", nameof(roll), (camera, amount) => camera.CameraRollAmt = amount, phase => roll * swell(phase));
    }
}
