/*
 * Extension methods that put the shared pieces of a character on an entity and return the
 * component that callers wire up next. AddFigure comes first, because the fader, head hit box and
 * muzzle hang from the Figure it returns; the outline and health go on the owner itself. The
 * health bar, muzzle glow and marker start inactive and wait to be switched on.
 */
namespace Vornhal.Content;

/// <summary>The pieces that enemies and hostages are put together from.</summary>
static class EnemyParts
{
    /// <summary>
    /// Shared by the health bar and the marker. The bar reaches about 0.04 above this height and
    /// the arrow's tip starts 0.06 above it, so the two don't overlap at normal scale.
    /// </summary>
    const float BarHeight = 2.15f;

    static readonly Color FlashColor = new(1, 0.8f, 0.45f);

    static readonly ParticleStyle Flash = new()
    {
        Shape = SpriteShape.Star,
        Additive = true,
        Color = (new(1, 0.72f, 0.28f), new(1, 0.4f, 0.08f)),
        Radius = (0.26f, 0.36f),
        Count = 2,
        Life = (0.05f, 0.07f),
        Speed = (1, 4),
        Direction = Vector3.Forward,
        Spread = 4,
    };

    public static readonly ParticleStyle Dust = new()
    {
        Color = (Color.Hex(0xC8B496, 0.7f), Color.Hex(0xC8B496, 0)),
        Radius = (0.06f, 0.3f),
        Count = 4,
        Life = (0.3f, 0.6f),
        Speed = (0.8f, 2.6f),
        Drag = 4,
    };

    static readonly Mesh Arrow = MeshBuilder.Build(b =>
    {
        // The billboard takes the camera's rotation, so negative Z is the nearer side. The smaller
        // red triangle lies there, in front of the white one, which shows as a rim; the gap in
        // depth keeps them from flickering.
        b.Triangle(new(-0.24f, 0.5f, 0.01f), new(0.24f, 0.5f, 0.01f), new(0, 0.06f, 0.01f), Color.White, -Vector3.Forward);
        b.Triangle(new(-0.17f, 0.46f, -0.01f), new(0.17f, 0.46f, -0.01f), new(0, 0.15f, -0.01f), Palette.EnemyRed,
            -Vector3.Forward);
    });

    /// <summary>A posed, shaded figure with limbs that can be hit on a layer, on a new child of the owner.</summary>
    public static Figure AddFigure(this Entity owner, Mesh mesh, StateGraph motion, int limbLayer,
        string chest = GrenadeScript.SoldierChest)
    {
        var body = owner.AddChild("Body");
        // Stature scales the body alone. Colliders and points added to the owner keep their sizes
        // in metres.
        body.LocalScale = new Vector3(Physique.Stature);
        body.Add(new Animator(motion));
        var figure = body.Add(new Figure(body, chest));
        figure.AddLimbs(limbLayer);
        figure.Shadow = body.AddChild("Shadow").Add<BlobShadow>();
        // The skinned model takes its bones from the figure, so the figure has to exist by now.
        body.AddChild("Model").Add(new SkinnedModel(mesh, figure.Bones));
        return figure;
    }

    /// <summary>
    /// Needs a figure from AddFigure, whose "Model" child holds the skinned model; without one the
    /// search finds nothing and this throws.
    /// </summary>
    public static FadeOut AddFader(this Figure figure) => figure.Entity.FindBelow<SkinnedModel>()!.Entity.Add<FadeOut>();

    public static Collider AddHeadHitBox(this Figure figure, Entity root)
    {
        // A child of the head bone, so the hit box follows the animation. The root is passed on
        // because the damage belongs to the whole character, not to the bone.
        var head = figure[Bone.Head].AddChild("Head hit box", new(0, 0.14f, 0.01f));
        (head.Layer, head.Tag) = (Layer.EnemyHead, Tags.Flesh);
        head.Add(new CharacterDamageHead { root = root });
        return head.Add(new SphereCollider { Radius = 0.165f, Role = ColliderRole.HitBox });
    }

    /// <summary>The outline that the player and grenades bump into.</summary>
    public static CharacterController AddOutline(this Entity owner, float behind = 0)
    {
        (owner.Layer, owner.Tag) = (Layer.EnemyBody, Tags.Flesh);
        // Half of the 1.9 height, which rests the capsule's foot on the owner's origin. A positive
        // setback moves it along negative Z, for a man who doesn't stand on that origin.
        Vector3 center = new(0, 0.95f, -behind);
        return owner.Add(new CharacterController { Role = ColliderRole.Bumper, Radius = 0.33f, Height = 1.9f, Center = center });
    }

    public static T AddHealth<T>(this Entity owner, T health) where T : EnemyHealth
    {
        health.healthBarImage = FloatingBar.Above(owner, BarHeight, Color.White);
        health.healthBar = health.healthBarImage.Entity;
        // Looks for the brain at this moment, so a soldier's brain must be added before his
        // health. If none is found the voice gets null and only grunts.
        owner.Add(new EnemyVoice(health, owner.Find<SoldierBrain>()));
        return owner.Add(health);
    }

    /// <summary>Makes each shot flare at a point of the gun. Returns the glow there, which the rules switch.</summary>
    public static Halo AddMuzzle(this Figure figure, Entity gun, Vector3 at)
    {
        figure.Flash = gun.AddChild("Flash", at).Add(new ParticleEmitter(Flash));
        // A separate entity from the particle flash: switching it turns the light and halo on and
        // off together and leaves the emitter active.
        var muzzle = gun.AddChild("Muzzle", at);
        muzzle.Active = false;
        muzzle.Add(new Light { Color = FlashColor, Intensity = 2.5f, Range = 4 });
        return muzzle.Add(new Halo { Radius = 0.4f, Tint = FlashColor.WithAlpha(0.45f) });
    }

    /// <summary>The arrow over an enemy in missions that are fought from afar.</summary>
    public static Entity AddMarker(this Entity owner)
    {
        var marker = owner.AddChild("Marker", Vector3.Up * BarHeight);
        marker.Active = false;
        marker.Add(new Model(Arrow) { Unlit = true });
        marker.Add<Billboard>();
        return marker;
    }
}
