namespace Vornhal.Engine;

/// <summary>
/// A rough mirror of six faces. Each shows the colour of the sky, darkened by whatever is near in its direction.
/// </summary>
public sealed class ReflectionProbe(Visual[] faces) : Component
{
    public const int FaceCount = 6;

    const float Reach = 8;

    int due = FaceCount;

    public int FacesPerFrame { get; set; } = FaceCount;

    public bool RendersEveryFrame { get; set; }

    public void Render() => due = due > 0 ? due : FaceCount;

    protected override void OnFrame()
    {
        if (RendersEveryFrame)
            Render();
        for (int drawn = 0; drawn < FacesPerFrame && due > 0; drawn++)
        {
            var face = faces[--due];
            float open = Physics.Ray(Entity.Position, face.Entity.Forward, out var hit, Reach) ? hit.Distance / Reach : 1;
            var seen = Stage.Atmosphere.SkyTowards(face.Entity.Forward) * open;
            face.Tint = new Color(seen.X, seen.Y, seen.Z);
        }
    }
}
