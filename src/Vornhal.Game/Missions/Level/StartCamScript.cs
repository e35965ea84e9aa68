namespace Vornhal.Game;

/// <summary>The camera that opens a mission: it flies over the map, or follows a target and then widens its view.</summary>
public sealed class StartCamScript : Component
{
    public const string FlightParameter = "animState";

    public float rotationSpeed = 2, zoomSpeed = 3;
    public Animator? animator;

    Camera camera = null!;
    Entity? targetObj;
    bool zoomout;
    float targetFOV;

    public void AssignStartCameraTarget(Entity target) => (targetObj, zoomout) = (target, false);

    /// <summary>A wider view is zoomed out to, and then the mission begins. A narrower one only ends the following.</summary>
    public void AssignStartCamZoom(float fov)
    {
        targetFOV = fov;
        if (fov != camera.FieldOfView)
            (targetObj, zoomout) = (null, fov > camera.FieldOfView);
    }

    protected override void OnCreate() => camera = Entity.Get<Camera>();

    protected override void OnStart()
    {
        if (GameState.Mission is k_CompoundDay_Gunners or k_JungleNight_First)
            animator?.SetInt(FlightParameter, 1);
    }

    protected override void OnFrame()
    {
        if (targetObj.Exists())
        {
            Entity.Rotation =
                Entity.Rotation.SlerpTo(Quaternion.Looking(targetObj.Position - Entity.Position), Clock.Delta * rotationSpeed);
        }
        else if (zoomout && camera.FieldOfView < targetFOV)
        {
            camera.FieldOfView += Clock.Delta * zoomSpeed;
        }
        else if (zoomout)
        {
            zoomout = false;
            GameController.Instance.BeginMission(0);
        }
    }
}
