namespace Vornhal.Game;

// The name is all in lower case, which the compiler warns may become a keyword.
#pragma warning disable CS8981

/// <summary>Pins its entity to a bottom corner of the main camera's view.</summary>
public sealed class bord : Component
{
    public const int BottomLeft = 1, BottomRight = 2;

    const float Depth = 8;

    public int type;

    protected override void OnStart()
    {
        if (type is not (BottomLeft or BottomRight) || Camera.Main is not { } cam)
            return;
        var ray = cam.DirectionThrough(Host.Current.ScreenSize * new Vector2(type == BottomRight ? 1 : 0, 1));
        Entity.Position = cam.Entity.Position + ray * Depth / Vector3.Dot(ray, cam.Entity.Forward);
    }
}
