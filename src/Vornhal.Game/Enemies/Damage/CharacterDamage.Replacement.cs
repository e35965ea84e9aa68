namespace Vornhal.Game;

// The death of a character who leaves a separate dead body instead of turning into a ragdoll.
public sealed partial class CharacterDamage
{
    const float BodyLift = 0.1f;
    const float BodyImpulse = 10;

    public Template? deadReplacement;

    /// <summary>The death destroys the entity above the character's own.</summary>
    public bool notParent;

    public bool removeBody;
    public float bodyStayTime = 15;

    /// <summary>The layers of the dead body's parts, for finding the one that the killing shot pushes.</summary>
    public int raymask = 1 << Layer.FallingProp;

    public static void CopyTransformsRecurse(Entity src, Entity dst)
    {
        dst.SetPose(src.Position + Vector3.Up * BodyLift, src.Rotation);
        foreach (var child in dst.Children)
        {
            if (src.Child(child.Name) is { } twin)
                CopyTransformsRecurse(twin, child);
        }
    }

    void LeaveReplacement(Template template)
    {
        var body = template.Spawn(Entity.Position, Entity.Rotation);
        CopyTransformsRecurse(Entity, body);
        if (attackDir2.X != 0 && Physics.SphereCast(attackerPos2, 0.2f, attackDir2, out var hit, 750, raymask)
            && hit.Body is not null)
            hit.Body.AddImpulse(attackDir2 * BodyImpulse);
        else
            body.Descendant("Chest")?.Find<Body>()?.AddImpulse((Entity.Position - attackerPos2).Normalized * BodyImpulse);

        if (body.Find<RemoveBody>() is { } remover)
            (remover.Enabled, remover.bodyStayTime) = (removeBody, bodyStayTime);
        (notParent ? Entity.Parent : Entity)?.Destroy();
        (brain as EnemyAI)?.DestroyWaypoint();
    }
}
