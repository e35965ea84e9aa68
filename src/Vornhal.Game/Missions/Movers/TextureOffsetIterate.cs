namespace Vornhal.Game;

/// <summary>Scrolls a strip whose pattern repeats, as on a conveyor belt, by sliding it and jumping back a tile.</summary>
public sealed class TextureOffsetIterate : Component
{
    /// <summary>Tiles a physics step, along the strip's x and z.</summary>
    public float xOffset = 0.01f, yOffset;

    public bool iterate = true;
    public float tileSize = 1;

    Vector3 rest;
    Vector2 offset;

    protected override void OnStart() => rest = Entity.LocalPosition;

    protected override void OnPhysicsStep()
    {
        if (!iterate)
            return;
        offset = new Vector2((offset.X + xOffset) % 1, (offset.Y + yOffset) % 1);
        Entity.LocalPosition = rest + new Vector3(offset.X, 0, offset.Y) * tileSize;
    }
}
