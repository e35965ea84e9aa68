namespace Vornhal.Content;

public static partial class Props
{
    /// <summary>A ladder that the player can climb, as part of a prop: its foot is on a wall that faces +Z.</summary>
    public static void WallLadder(PropBuilder b, Vector3 foot, float height)
    {
        var paint = Color.Hex(0xD8B048);
        using var _ = b.At(foot);
        MeshBuilder.BothSides(side => b.Box(new(side * 0.32f, height / 2 + 0.4f, 0.14f), new(0.07f, height + 1, 0.07f), paint));
        for (float y = 0.3f; !b.IsFar && y <= height; y += 0.33f)
            b.Box(new(0, y, 0.14f), new(0.6f, 0.05f, 0.05f), paint);
        b.Mark(MarkKind.LadderTop, Vector3.Up * height);
    }
}
