/*
 * Supplies the clips that move an older rifle and the templates for what it fires and throws out.
 * RifleRange gives the clips to a ClipPlayer and the templates to each Gun.
 */
namespace Vornhal.Content;

/// <summary>The poses, bullets and spent cases of the older rifles.</summary>
static class RifleParts
{
    const float MuzzleSpeed = 160;

    static readonly Vector3 Rest = Vector3.Zero;
    static readonly Mesh Brass = GunParts.Part(b => b.Rod(0, (-20, 20), GunParts.Brass * 1.2f, 6), gloss: 1);

    /// <summary>
    /// Key times are fractions of the clip, so the kick back peaks at 0.15 * 0.3 = 0.045 s.
    /// </summary>
    public static readonly Clip Shoot = new Clip(Gun.ShootPose, 0.3f)
        .Move("", (0, Rest), (0.15f, new(0, 0, -0.06f)), (1, Rest))
        .Turn("", (0, Rest), (0.2f, new(-4, 0, 2)), (1, Rest));

    /// <summary>
    /// The action turns up by 0.2, slides back by 0.4 and home by 0.65, and only then turns down.
    /// Both tracks share 0.2 and 0.65, so it slides only while turned.
    /// </summary>
    public static readonly Clip Bolt = new Clip(Gun.BoltPose, 0.8f)
        .Turn("", (0, Rest), (0.25f, new(-3, 2, 14)), (0.65f, new(-1, 2, 12)), (1, Rest))
        .Turn(GunMotions.Action, (0, Rest), (0.2f, new(0, 0, 55)), (0.65f, new(0, 0, 55)), (0.85f, Rest))
        .Move(GunMotions.Action, (0.2f, Rest), (0.4f, new(0, 0, -0.08f)), (0.65f, Rest));

    public static readonly Template Shell = new("Spent case", shell =>
    {
        shell.Layer = Layer.FallingProp;
        shell.With(new Model(Brass)).With(new SphereCollider { Radius = 0.012f, Role = ColliderRole.Bumper })
            .With(new Body { Mass = 0.02f, Bounce = 0.3f, Drag = 0.6f }).Add(new ShellDrop { Sounds = GunSounds.Casings });
    });

    // The collider flies ahead of the bullet's origin, which starts inside the player.
    public static readonly Template Round = new("Round", round =>
    {
        round.Layer = Layer.FallingProp;
        var body = round.Add(new Body { Mass = 0.2f, Bounce = 0 });
        round.With(new SphereCollider { Radius = 0.03f, Center = Vector3.Forward * 0.7f })
            .With(new Trail { Width = (0.01f, 0.03f), Tint = Color.Hex(0xFFC878), Additive = true })
            .With(new WhenStarted(() => body.Velocity = round.Forward * MuzzleSpeed))
            .With(new ShellDrop { Sounds = SurfaceSounds.DirtHits }).Add<Spent>();
    });

    sealed class Spent : Component, IContactListener
    {
        public void OnContactBegin(Contact contact) => Entity.Destroy();
    }
}
