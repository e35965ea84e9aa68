namespace Vornhal.Content;

/// <summary>
/// Opens the camera up in a narrow window, so that what was framed for a wide one stays in view; in a window wider than
/// the usual, brings the soldier in towards the middle, so that his rifle stays clear of the cards in the corner.
/// </summary>
sealed class WideFraming(Entity soldier) : Component
{
    const float NarrowestAspect = 1.65f, UsualAspect = 16 / 9f;

    /// <summary>Metres the soldier moves in for each unit of aspect beyond the usual, up to the widest windows made.</summary>
    const float InwardPerAspect = 0.45f, WidestExtra = 0.8f;

    Camera camera = null!;
    float authored;
    Vector3 standing;

    protected override void OnCreate()
    {
        camera = Entity.Get<Camera>();
        authored = camera.FieldOfView;
        standing = soldier.Position;
    }

    protected override void OnFrame()
    {
        float aspect = Host.Current.ScreenSize.X / Host.Current.ScreenSize.Y;
        camera.FieldOfView = authored * MathF.Max(1, NarrowestAspect / aspect);
        soldier.Position = standing - Vector3.Right * (InwardPerAspect * Math.Clamp(aspect - UsualAspect, 0, WidestExtra));
    }
}
