/*
 * Turns the living soldiers on the player or on the hostages, and sounds the alarm. The three
 * alarms set alarmRaised, which soldiers configured later read when they choose a target. The
 * hostage alarms pass through SendAt, which stretches a soldier's range and hands him to the
 * hostage.
 */
namespace Vornhal.Game;

public sealed partial class GameController
{
    public const int NoSound = -1;

    public bool alarmRaised;

    /// <summary>A copy of the living soldiers' brains, oldest first.</summary>
    public static List<SoldierBrain> LiveSoldiers() =>
    [
        .. Scene.AllTagged(Tags.EnemySoldier).Select(soldier => soldier.FindAbove<SoldierBrain>())
            .OfType<SoldierBrain>().Distinct(),
    ];

    public static void KillAllSoldiers()
    {
        // The list is a copy, so soldiers may leave the scene while the loop runs.
        foreach (var soldier in LiveSoldiers())
        {
            Log.Info($"My Name = {soldier.Entity.Name} , My Parent = {soldier.Entity.Parent?.Name}");
            soldier.Entity.FindAbove<CharacterDamage>()?.Die();
        }
    }

    /// <summary>Turns every soldier on the player.</summary>
    public void RaiseAlarm(int soundEffectIndex)
    {
        alarmRaised = true;
        foreach (var soldier in LiveSoldiers())
        {
            (soldier.targetPlayer, soldier.targetTag, soldier.attackRange) = (true, Tags.Player, Everywhere);
            soldier.GoToAttack();
        }
        SoundAlarm(soundEffectIndex);
    }

    /// <summary>Sends the soldier nearest to the current hostage at it.</summary>
    public void RaiseAlarmHostage(int soundEffectIndex)
    {
        var manager = HostageManager.Instance;
        if (manager.AllHostagesSaved() || manager.AllHostagesSavedForWave(manager.currentWave))
            return;
        alarmRaised = true;
        if (manager.GetCurrentHostage() is not { } hostage)
            return;
        // With no soldiers MinBy gives null and the test fails. It also fails when the nearest
        // brain is not an EnemyAI, and then nobody is sent in his place.
        if (LiveSoldiers().MinBy(soldier => soldier.Entity.Position.DistanceTo(hostage.Entity.Position)) is EnemyAI nearest)
            SendAt(hostage, nearest);
        SoundAlarm(soundEffectIndex);
    }

    /// <summary>Sends soldiers at every tied hostage: each one who is nearer to it than all before him.</summary>
    public void RaiseAlarmAllHostages(int soundEffectIndex)
    {
        // Without a usable manager this ends before alarmRaised is set.
        if (HostageManager.instance is not { IsGone: false } manager || manager.AllHostagesSaved())
            return;
        alarmRaised = true;
        foreach (var hostage in manager.hostages[manager.currentWave].Where(hostage => hostage.activated))
        {
            float nearest = float.MaxValue;
            foreach (var soldier in LiveSoldiers())
            {
                float distance = soldier.Entity.Position.DistanceTo(hostage.Entity.Position);
                // Soldiers at distances 30, 40 and 10, in that order, send the first and the
                // third. One already after this hostage's tag is passed over.
                if (distance < nearest && soldier is EnemyAI infantry && infantry.targetTag != hostage.Entity.Tag)
                    SendAt(hostage, infantry);
                // Runs for passed-over soldiers too, so they still raise the bar for those after
                // them.
                nearest = MathF.Min(nearest, distance);
            }
        }
        SoundAlarm(soundEffectIndex);
    }

    static void SendAt(HostageScript hostage, EnemyAI soldier)
    {
        if (soldier.isStaticEnemy)
            return;
        soldier.attackRange = Everywhere;
        hostage.Expose(soldier);
    }

    static void SoundAlarm(int soundEffectIndex)
    {
        // NoSound, like any negative index, plays nothing.
        if (soundEffectIndex >= 0)
            LevelSoundManager.Instance.PlayLevelASoundEffect(soundEffectIndex, loop: true, wait: 1);
    }
}
