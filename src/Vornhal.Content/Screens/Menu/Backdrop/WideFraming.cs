namespace Vornhal.Content;

/// <summary>Opens the camera up in a narrow window, so that what was framed for a wide one stays in view.</summary>
sealed class WideFraming : Component
{
    const float NarrowestAspect = 1.65f;

    Camera camera = null!;
    float authored;

    protected override void OnCreate()
    {
        camera = Entity.Get<Camera>();
        authored = camera.FieldOfView;
    }

    protected override void OnFrame() =>
        camera.FieldOfView = authored * MathF.Max(1, NarrowestAspect * Host.Current.ScreenSize.Y / Host.Current.ScreenSize.X);
}
