namespace Vornhal.Game;

/// <summary>Sits on a soldier's body. At his death the body leaves him, falls, lies, fades and goes.</summary>
public sealed class RagdollManager : Component
{
    /// <summary>The main collider of the character, whose entity ends with the death.</summary>
    public Collider mainParent = null!;

    public Collider head = null!;
    public Entity? muzzle;
    public float waitDeathTimer = 5, bodyFadeTime = 10;
    public bool isDead;

    List<Model> meshes = [];
    float fadeFactor;

    /// <summary>Stops a figure's animation, lets its limbs fall and moves it among the scene's dead.</summary>
    public static void Collapse(Entity figure)
    {
        figure.Find<Animator>()?.Enabled = false;
        figure.Tag = "";
        figure.SetParent(Scene.FindTagged(Tags.DeadBodies));
        foreach (var limb in figure.FindAllBelow<Body>())
            limb.IsKinematic = false;
    }

    public bool makeRagDoll()
    {
        mainParent.Enabled = head.Enabled = false;
        muzzle?.Active = false;
        Collapse(Entity);
        mainParent.Entity.Destroy();
        meshes = Entity.FindAllBelow<Model>();
        fadeFactor = 1 / bodyFadeTime;
        return isDead = true;
    }

    protected override void OnFrame()
    {
        if (!isDead || (waitDeathTimer -= Clock.Delta) > 0)
            return;
        bodyFadeTime = MathF.Max(bodyFadeTime - Clock.Delta, 0);
        foreach (var mesh in meshes)
            mesh.Alpha = fadeFactor * bodyFadeTime;
        if (bodyFadeTime == 0)
            Entity.Destroy();
    }
}
