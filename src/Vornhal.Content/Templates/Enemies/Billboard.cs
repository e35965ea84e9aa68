namespace Vornhal.Content;

/// <summary>Turns its entity to the camera, and keeps it from shrinking out of sight with distance.</summary>
public sealed class Billboard : Component
{
    /// <summary>The least share of the picture's height that one metre of it takes.</summary>
    const float SmallestMetre = 0.055f;

    /// <summary>Enlarges it at every distance.</summary>
    public float Size { get; set; } = 1;

    protected override void OnAfterFrame()
    {
        if (Camera.Showing is not { } camera)
            return;
        float pictureHeight =
            2 * camera.Entity.Position.DistanceTo(Entity.Position) * MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians);
        Entity.Rotation = camera.Entity.Rotation;
        Entity.LocalScale = new Vector3(Size * MathF.Max(1, pictureHeight * SmallestMetre));
    }
}
