/*
 * Fits the camera, fog and horizon to the current mission. Before the mission begins, a start
 * camera, if there is one, takes over from the main camera. AdjustLook runs in either case, so the
 * main camera is already set up when the view returns to it.
 */
namespace Vornhal.Game;

public sealed partial class GameController
{
    static readonly Color SeaMist = Color.Bytes(100, 140, 135);

    /// <summary>The evening light of the later pathway missions.</summary>
    public Atmosphere? replaceSkyBox;

    public Entity? weaponLight;

    void ReAdjustPlayerAndCamAccordingToLevel()
    {
        var camera = Camera.Main!;
        if (startCam is not null && !missionBegun)
        {
            camera.Enabled = false;
            startCam.Enabled = true;
            if (Mission == k_JungleNight_Sniper)
                startCam.Entity.Get<StartCamScript>().AssignStartCameraTarget(Scene.FindTagged(Tags.Target1)!);
        }
        AdjustLook(camera, Stage.Atmosphere);
    }

    void AdjustLook(Camera camera, Atmosphere air)
    {
        switch (Mission)
        {
            case k_JungleNight_Getaway:
                CloseSky(air);
                camera.FarClip = 100;
                disablePlayerMovement = true;
                break;
            // Without a replacement these missions do not match here and keep the scene's own air,
            // unless a later case takes them.
            case k_PathwayRescue_Hostage or k_PathwayDocuments or k_PathwayBlockage when replaceSkyBox is not null:
                // From here on the parameter air is no longer the stage's atmosphere, so code
                // after the switch must not rely on it.
                Stage.Atmosphere = replaceSkyBox;
                break;
            case k_PathwayToTunnel_Part1 or k_PathwayToTunnel_Part2 or k_PathwayBackwards_Part1 or k_PathwayBackwards_Part2:
                CloseSky(air);
                break;
            // Stands before the range below, so that a mission listed here is not caught by it.
            case k_SeaPortEnemySnipers or k_SeaPortSniper2 or k_SeaPortEnemyBazookas:
                air.Fog = false;
                air.Backdrop = null;
                camera.FarClip = 500;
                break;
            // The range goes by the order of the mission constants, so moving or inserting one
            // changes who gets the mist.
            case >= k_SeaPortFirst and <= k_SeaPortSniper:
                air.SetFog(20, 90);
                air.Backdrop = SeaMist;
                camera.FarClip = 150;
                break;
            case k_SeaPortNight_Flares:
                air.SkyLight = new Color(0.24f, 0.24f, 0.24f).Linear;
                air.Backdrop = Color.Black;
                break;
        }
        if (Mission is >= k_SeaPortNight_CarGunners and <= k_SeaPortNight_Escape)
            weaponLight?.Active = true;
    }

    /// <summary>Fog, and the colour of the horizon in place of the sky.</summary>
    static void CloseSky(Atmosphere air)
    {
        var horizon = air.Expose(air.Horizon);
        air.Fog = true;
        // A backdrop that is already set stays; only a missing one takes the horizon's colour.
        air.Backdrop ??= new Color(horizon.X, horizon.Y, horizon.Z);
    }
}
