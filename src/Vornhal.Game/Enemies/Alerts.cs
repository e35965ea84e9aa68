namespace Vornhal.Game;

/// <summary>How enemies wake each other.</summary>
public static class Alerts
{
    /// <summary>Infantry within their own alert radius, divided by <paramref name="muffling"/>, look around.</summary>
    public static void Disturb(Vector3 place, float muffling = 1)
    {
        var soldiers = Scene.All<EnemyAI>();
        for (int i = 0; i < soldiers.Count; i++)
        {
            if (soldiers[i].Entity.Position.DistanceTo(place) < soldiers[i].deathRange / muffling)
                soldiers[i].LookingAround();
        }
    }

    /// <summary>Soldiers of the given kind within the level's action range of a shooter join the fight.</summary>
    public static void CallToArms<T>(Entity shooter) where T : SoldierBrain
    {
        float range = GameController.instance.IfExists()?.actionRange ?? 0;
        var soldiers = Scene.All<T>();
        for (int i = 0; i < soldiers.Count; i++)
        {
            var soldier = soldiers[i];
            if (soldier.Entity != shooter && !soldier.IsAttacking && soldier.Entity.Position.DistanceTo(shooter.Position) < range)
                soldier.GoToAttack();
        }
    }
}
