namespace Vornhal.Engine;

/// <summary>Looks along its entity's +Z. Of the running cameras, the one of highest priority shows the world.</summary>
public sealed class Camera : Component
{
    /// <summary>Entities on this layer, and all below them, are drawn by the weapon camera alone.</summary>
    public const int WeaponLayer = 8;

    public const string MainTag = "MainCamera";

    /// <summary>The camera of the active entity tagged as the main one, enabled or not.</summary>
    public static Camera? Main => Scene.FindTagged(MainTag)?.Find<Camera>();

    /// <summary>The camera through which the world is seen now.</summary>
    public static Camera? Showing => Foremost(weapon: false);

    /// <summary>The weapon camera, unless a camera other than the main one shows the world.</summary>
    public static Camera? ShowingWeapon => Main is null || Showing == Main ? Foremost(weapon: true) : null;

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 1200;

    /// <summary>Among equals the youngest shows.</summary>
    public int Priority { get; set; }

    /// <summary>Draws only the weapon layer, over the world and with its own field of view.</summary>
    public bool IsWeaponCamera { get; init; }

    /// <summary>Screen effect: the dark is lifted and all is green.</summary>
    public bool NightVision { get; set; }

    /// <summary>Screen effect, 0..1.</summary>
    public float Greyscale { get; set; }

    /// <summary>Screen effect, 0..1.</summary>
    public float Blur { get; set; }

    /// <summary>
    /// Window pixels across a square in the middle of the window, if the interface covers everything outside it: the
    /// world need not be drawn there.
    /// </summary>
    public float? Aperture { get; set; }

    /// <summary>Pixels a metre covers at the distance of a metre.</summary>
    float Focus => Host.Current.ScreenSize.Y / 2 / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);

    /// <summary>Window pixels from the top left corner, and in Z the metres in front of the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var seen = Entity.Rotation.Inverted * (point - Entity.Position);
        var offset = seen.Z == 0 ? Vector2.Zero : new Vector2(seen.X, -seen.Y) * Focus / seen.Z;
        return new Vector3(Host.Current.ScreenSize / 2 + offset, seen.Z);
    }

    /// <summary>The direction from the camera through a pixel of the window.</summary>
    public Vector3 DirectionThrough(Vector2 pixel)
    {
        var offset = pixel - Host.Current.ScreenSize / 2;
        return Entity.Rotation * new Vector3(offset.X, -offset.Y, Focus).Normalized;
    }

    static Camera? Foremost(bool weapon)
    {
        Camera? foremost = null;
        var cameras = Scene.All<Camera>();
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].IsRunning && cameras[i].IsWeaponCamera == weapon && !(cameras[i].Priority < foremost?.Priority))
                foremost = cameras[i];
        }
        return foremost;
    }
}
