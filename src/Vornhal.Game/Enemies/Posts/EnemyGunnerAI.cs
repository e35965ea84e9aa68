/*
 * Gives a PostedEnemy steady fire from a mounted gun. One run of StartShooting fires one shot and
 * holds isShooting for fireRate seconds, and the base class starts the next run once the flag is
 * down. Enter keeps the muzzle on for the whole attack and silences the gun afterwards.
 */
namespace Vornhal.Game;

/// <summary>A mounted machine gunner. His gun and its stand outlast him.</summary>
public sealed class EnemyGunnerAI : PostedEnemy
{
    public Entity gunStandBody = null!;

    bool alertOthers;

    protected override Routine StartShooting()
    {
        var player = target!;
        isShooting = true;
        FireOneShot(player);
        // A shot that comes while the sound still plays does not restart it.
        if (SoundSettings.EffectsOn && !speaker.IsPlaying)
            speaker.Play(firesnd);
        // In Part1 a gunner calls the others with his first shot alone, in Part2 with each shot.
        if (GameState.Mission == k_PathwayToTunnel_Part2 || (GameState.Mission == k_PathwayToTunnel_Part1 && !alertOthers))
        {
            alertOthers = true;
            Alerts.CallToArms<EnemyAI>(Entity);
        }

        yield return Wait.Seconds(fireRate);
        isShooting = false;
        Sight.ShowFireDirection(Entity, player);
    }

    protected override void Enter(EnemyState state)
    {
        base.Enter(state);
        muzzle.Active = state == EnemyState.Attack;
        if (state == EnemyState.Attack)
            return;
        speaker.Stop();
        animator.SetInt(EnemyPose.State, EnemyPose.PostIdle);
    }

    protected override void DieStats(float distance)
    {
        if (killRecord.Book(distance))
            AchievementsManager.GetInstance.UpdateLongestDistanceShot(distance);
        if (GameState.Mission == k_CompoundDay_Gunners && ObjectivesManager.instance is var objectives)
            KillCounters.Announce("Dead Gunners", ++objectives.gunnersDied, objectives.gunners);
    }

    protected override void Fall()
    {
        // They stay on whatever carried him: the ground, or a vehicle.
        var carrier = Entity.Parent?.Parent;
        // Both parts must move before base.Fall, which destroys the entity above him.
        gunBody.SetParent(carrier);
        gunStandBody.SetParent(carrier);
        base.Fall();
    }
}
