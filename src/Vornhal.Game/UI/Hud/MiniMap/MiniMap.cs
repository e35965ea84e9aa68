/*
 * Redraws the map after each frame from the player's position and heading. OnAfterFrame builds
 * toView, which takes world X and Z to shares of the disc's radius, and ShowDots and MoveTo use it
 * to place the symbols. The dots are a fixed pool handed out anew each time through dotsUsed,
 * markers first and enemies after, so enemies are the first to go without when it runs out.
 */
namespace Vornhal.Game;

/// <summary>The ground about the player, turned so that ahead is up. What lies out of range is pinned to the rim.</summary>
public sealed class MiniMap : Component
{
    /// <summary>
    /// Share of the radius at which far dots are pinned. With a range of 36, that is anything
    /// beyond 32.4 metres.
    /// </summary>
    const float RimShare = 0.9f;
    const float OutOfRangeScale = 0.7f;

    static readonly string[] EnemyTags = [Tags.EnemySoldier, Tags.EnemyGunner, Tags.EnemySniper, Tags.EnemyBoss];

    /// <summary>Metres from the centre to the rim.</summary>
    public float range = 36;

    /// <summary>Seen from above, with +Z at the top.</summary>
    public Photo ground = null!;

    /// <summary>The world's X and Z that the ground picture covers.</summary>
    public Rect groundArea;

    public Widget north = null!;
    public Symbol[] dots = [];

    /// <summary>By <see cref="MarkerKind"/>.</summary>
    public Icon[] icons = [];

    /// <summary>The mission's name, under the map.</summary>
    public Label? levelName;

    Entity? player;
    Widget disc = null!;
    Matrix3x2 toView;
    int dotsUsed;

    protected override void OnStart()
    {
        player = Scene.FindTagged(Tags.Player);
        disc = ground.Entity.Get<Widget>();
    }

    protected override void OnAfterFrame()
    {
        if (!player.Exists())
            return;
        var centre = new Vector2(player.Position.X, player.Position.Z);
        disc.Rotation = -player.Forward.Yaw;
        var turn = Matrix3x2.CreateRotation(disc.Rotation * Maths.ToRadians);
        // The order matters: move the player to the origin, scale metres to shares of the radius,
        // then turn. Z is negated because up is negative Y on the screen. With a range of 36 and
        // the player facing +Z, a thing 18 metres ahead lands at (0, -0.5), halfway up.
        toView = Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(1 / range, -1 / range) * turn;
        var inPicture = new Vector2(centre.X - groundArea.Min.X, groundArea.Max.Y - centre.Y);
        // The window is given in shares of the picture, so both its centre and its width of twice
        // the range are divided by the ground's size.
        ground.RoundWindow = Rect.Around(inPicture / groundArea.Size, new Vector2(2 * range) / groundArea.Size);
        MoveTo(north, Vector2.Transform(-Vector2.UnitY, turn));
        ShowDots();
    }

    void ShowDots()
    {
        dotsUsed = 0;
        var markers = Scene.All<MiniMapMarker>();
        for (int i = 0; i < markers.Count; i++)
        {
            if (markers[i].Enabled)
                ShowDot(markers[i].Entity, markers[i].Kind);
        }
        foreach (string tag in EnemyTags)
        {
            var enemies = Scene.AllTagged(tag);
            for (int i = 0; i < enemies.Count; i++)
                ShowDot(enemies[i], MarkerKind.Enemy);
        }
        // Dots left over from a fuller frame would otherwise stay where they were.
        for (int i = dotsUsed; i < dots.Length; i++)
            dots[i].Enabled = false;
    }

    void ShowDot(Entity subject, MarkerKind kind)
    {
        if (dotsUsed == dots.Length)
            return;
        var offset = Vector2.Transform(new Vector2(subject.Position.X, subject.Position.Z), toView);
        bool inRange = offset.Length() <= RimShare;
        var dot = dots[dotsUsed++];
        (dot.Enabled, dot.Icon) = (true, icons[(int)kind]);
        var widget = dot.Entity.Get<Widget>();
        widget.Scale = inRange || kind != MarkerKind.Enemy ? 1 : OutOfRangeScale;
        // Out of range means longer than RimShare, so the vector normalized here is not zero.
        MoveTo(widget, inRange ? offset : Vector2.Normalize(offset) * RimShare);
    }

    void MoveTo(Widget widget, Vector2 shareOfRadius) =>
        widget.Place = widget.Place with { Offset = shareOfRadius * disc.Size / 2 };
}
