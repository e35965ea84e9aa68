/*
 * Gives a PostedEnemy single shots, each after a random wait and with a short muzzle flash.
 * isShooting stays up from the start of the wait to the end of the flash, so the base class cannot
 * start a second shot in between.
 */
namespace Vornhal.Game;

/// <summary>A sniper: single shots, at uneven intervals.</summary>
public sealed class EnemySniperAI : PostedEnemy
{
    const float FlashSeconds = 0.1f;

    public float fireSndRandPitch = 0.86f;

    /// <summary>
    /// While a shot's animation plays, PostedEnemy.Attack leaves the pose alone.
    /// </summary>
    protected override bool MayChangePose => animator.State is not (EnemyPose.LevelShotState or EnemyPose.DownShotState);

    protected override Routine StartShooting()
    {
        var player = target!;
        isShooting = true;
        // With a fireRate of 0.65 the wait lies between 0.325 and 0.975 seconds.
        yield return Wait.Seconds(fireRate + Dice.Range(-fireRate / 2, fireRate / 2));

        FireOneShot(player);
        EnemyShot.Report(speaker, firesnd, fireSndRandPitch);
        muzzle.Active = true;
        yield return Wait.Seconds(FlashSeconds);

        muzzle.Active = false;
        isShooting = false;
        Sight.ShowFireDirection(Entity, player);
    }

    protected override void DieStats(float distance)
    {
        killRecord.Book(distance);
        if (GameState.Mission == k_SeaPortEnemySnipers && ObjectivesManager.instance is var objectives)
            KillCounters.Announce("Snipers Killed", ++objectives.snipersDied, objectives.snipers);
    }

    protected override void LoseHead(CharacterDamageHead head) => head.Entity.Destroy();

    protected override void Fall()
    {
        gunBody.Active = false;
        base.Fall();
    }
}
