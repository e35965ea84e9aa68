/*
 * Declares the level's shared managers, which hold the counts, timers and flags of a mission as
 * plain public fields. Their methods have empty bodies, so the state changes only when other code
 * writes to the fields.
 */
namespace Vornhal.Game;

/// <summary>
/// The two static counters belong to no instance and keep their values when a level is replaced,
/// until something resets them. CarSpawnerManager adds its vehicles to enemiesShouldDie.
/// </summary>
public sealed class GameController : Component { public static GameController instance = null!; public static int enemiesShouldDie, waveIndexCounter; public float actionRange; public bool alarmRaised; public int currentWaveIndex; public void RaiseAlarm(int i) { } public void RaiseAlarmAllHostages(int i) { } public bool isEndless, missionBegun, disablePlayerMovement; public Entity player1 = null!; public Entity?[] EnableWithWaveNumber = []; }
public sealed class ObjectivesManager : Component { public static ObjectivesManager instance = null!; public int gunners, gunnersDied, snipers, snipersDied, bazookas, bazookasDied, suicdeBombers, suicideDied; public sealed class Objectives { public string objective = ""; } public Objectives[] missionObjectives = []; public void ObjectiveCompleted(int i) { } public void ShowNotificiationAlert(string t, float s) { } }
public sealed class DestructibleManager : Component { public static DestructibleManager instance = null!; public int destructedDestructibles, totalDestructibles; public float timerValue; }
public sealed class CollectibleManager : Component { public static CollectibleManager instance = null!; public float timerValue; }
public sealed class Checkpoint : Component { public void Enable() { } }
