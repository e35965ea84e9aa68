namespace Vornhal.Content;

public sealed partial class ProvingGround
{
    const int StandInLook = 0;

    /// <summary>A figure that falls as soon as it is there, and the magazine that outlasts it.</summary>
    static readonly Template DeadBody = new("Dead body", root =>
    {
        var figure = root.AddFigure(Cast.Infantry[StandInLook], SoldierMotion.Rifle, Layer.FallingProp);
        figure.LoosenGun();
        figure.Entity.Get<Animator>().Enabled = false;
        root.FindAllBelow<Body>().ForEach(limb => limb.IsKinematic = false);
        root.Add(new RemoveBody { GunPickup = Pickups.AmmoDrop.Spawn(root) });
    });

    /// <summary>A soldier who never fires, and who leaves a separate dead body instead of falling himself.</summary>
    void LayStandIn()
    {
        var soldier = Spawn(EnemyTemplates.Infantry(StandInLook), (-2.8f, 15), Compass.South);
        WorldLabel.Above(soldier, 2.5f, Color.White).Text = "Stand-in";
        var (brain, health) = (soldier.Get<EnemyAI>(), soldier.Get<CharacterDamage>());
        (brain.isStaticEnemy, brain.shootRange) = (true, 0);
        (health.deadReplacement, health.removeBody, health.bodyStayTime) = (DeadBody, true, 6);
    }
}
