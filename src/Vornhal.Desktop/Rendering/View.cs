namespace Vornhal.Desktop;

/// <summary>Where a pass looks from, and what it can see. Here the game's left-handed space becomes the screen's.</summary>
readonly record struct View(Vector3 Eye, Quaternion Rotation, Matrix4x4 ToClip, float FarClip, float Zoom)
{
    /// <summary>From depths of 0..1 to the -1..1 of OpenGL.</summary>
    public static readonly Matrix4x4 FullDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>The shares of the picture's width and height, about its middle, that the interface leaves open.</summary>
    public Vector2 Open { get; init; } = Vector2.One;

    public static View Of(Camera camera, float aspect)
    {
        var entity = camera.Entity;
        float angle = Math.Clamp(camera.FieldOfView, 1, 170) * Maths.ToRadians;
        var toClip = Matrix4x4.CreateLookToLeftHanded(entity.Position, entity.Forward, entity.Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, camera.NearClip, camera.FarClip) * FullDepth;
        float zoom = MathF.Max(1, MathF.Tan(MathF.PI / 6) / MathF.Tan(angle / 2));
        return new View(entity.Position, entity.Rotation, toClip, camera.FarClip, zoom);
    }

    /// <summary>The view in a level mirror. Depth is measured from the mirror, which clips away what lies under it.</summary>
    public View MirroredAt(float height)
    {
        var toClip = Matrix4x4.CreateReflection(new Plane(Vector3.UnitY, -height)) * ToClip;
        (toClip.M13, toClip.M23, toClip.M33, toClip.M43) = (-toClip.M14, 1 - toClip.M24, -toClip.M34, -height - toClip.M44);
        return this with { Eye = Eye with { Y = 2 * height - Eye.Y }, ToClip = toClip };
    }

    /// <summary>The same view with its depths squeezed into a part of -1..1, so that another can be drawn in front.</summary>
    public View InDepths(float near, float far) => this with
    {
        ToClip = ToClip * Matrix4x4.CreateScale(1, 1, (far - near) / 2) * Matrix4x4.CreateTranslation(0, 0, (far + near) / 2),
    };

    public bool Sees(Vector3 center, float radius) => Sees((center - new Vector3(radius), center + new Vector3(radius)));

    public bool Sees((Vector3 Min, Vector3 Max) box)
    {
        var axes = Matrix4x4.Transpose(ToClip);
        Vector4 center = new((box.Min + box.Max) / 2, 1), half = new((box.Max - box.Min) / 2, 0);
        Vector4 across = axes.W * Open.X, up = axes.W * Open.Y;
        return Reaches(across + axes.X) && Reaches(across - axes.X) && Reaches(up + axes.Y) && Reaches(up - axes.Y)
            && Reaches(axes.W) && DistanceTo(box) < FarClip;

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }

    public float DistanceTo((Vector3 Min, Vector3 Max) box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));
}
