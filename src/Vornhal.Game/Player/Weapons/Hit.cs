namespace Vornhal.Game;

/// <summary>A piece that an explosion or a hard knock breaks.</summary>
public sealed class Hit : Component, IContactListener
{
    const float BreakingImpact = 25;

    /// <summary>What is left in the piece's place.</summary>
    public Template? DestroyedObject;

    public bool destroyed;

    public void DestroyIt()
    {
        if (destroyed)
            return;

        destroyed = true;
        var tumble = Quaternion.Euler(Dice.Range(0, 180), Dice.Range(0, 180), Dice.Range(0, 180));
        DestroyedObject?.Spawn(Entity.Position, Entity.Rotation * tumble);
        Entity.FindAbove<BlockageManager>()?.AnObjectDestroyed();
        Entity.Destroy();
    }

    public void OnContactBegin(Contact contact)
    {
        if (contact.RelativeVelocity.Length() > BreakingImpact)
            DestroyIt();
    }
}
