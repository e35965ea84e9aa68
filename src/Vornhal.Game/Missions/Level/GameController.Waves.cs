namespace Vornhal.Game;

public sealed partial class GameController
{
    /// <summary>Objects that a mission switches as its waves advance; which, and when, differs by mission.</summary>
    public readonly Dictionary<int, Entity> EnableWithWaveNumber = [];

    public BeforeAfterSystem? tunnelMapEntryPoint;
    public int currentWaveIndex, totalWaves, enemiesInCurrentWave;

    /// <summary>Holds a wave back until a mission object lets it go.</summary>
    public bool holdLastWave;

    bool startEnemySpawn, callOnce;

    /// <summary>The size of the wave that is left out of the kill target until it comes.</summary>
    int lastWaveCount;

    // One grenade can kill two soldiers in the same frame, so the count may pass the wave's size.
    public bool WaveCleared => waveIndexCounter >= enemiesInCurrentWave;

    bool AtLastWave => currentWaveIndex == totalWaves - 1;

    /// <summary>Brings on wave <paramref name="num"/> if it is the next one, cleared or not.</summary>
    public void ForceNextWave(int num)
    {
        if (num != currentWaveIndex + 1)
            return;
        if (Mission == k_TunnelCollection && currentWaveIndex == 1)
            enemiesShouldDie += lastWaveCount;
        Advance();
        if (Mission == k_CompoundNight_Documents && currentWaveIndex == 2)
        {
            LeadTo(2);
            Objectives.ObjectiveCompleted(1);
            Objectives.Announce(2, after: 1);
        }
    }

    /// <summary>
    /// Brings on wave <paramref name="num"/> if it is the next one or the current one, and raises the kill target.
    /// </summary>
    public void ForceNextWaveRepeated(int num)
    {
        if (Mission == k_TunnelDestruction && tunnelMapEntryPoint is { isBeforePoint: true, isAfterPoint: false })
            return;
        if (num != currentWaveIndex && num != currentWaveIndex + 1)
            return;
        enemiesShouldDie += lastWaveCount;
        StartWave(num);
    }

    void Advance() => StartWave(currentWaveIndex + 1);

    void StartWave(int index)
    {
        waveIndexCounter = 0;
        currentWaveIndex = index;
        spawnEnemies(isEndless ? Dice.Pick(enemyWaves) : enemyWaves[index]);
    }

    /// <summary>Runs each frame while the wave is cleared and another remains.</summary>
    void ApplyWaveRule()
    {
        switch (Mission)
        {
            case k_TunnelBombs:
                if (!BombManager.Instance.AllBombsDiffusedForWave(currentWaveIndex))
                    break;
                Advance();
                BombManager.Instance.ActivateBombs(currentWaveIndex);
                break;
            case k_JungleDay_Hostages or k_TunnelHostages_Legendary or k_CompoundNight_StealthHostage:
                if (!HostageManager.Instance.AllHostagesSavedForWave(currentWaveIndex))
                    break;
                Advance();
                HostageManager.Instance.ActivateHostages(currentWaveIndex);
                break;
            case k_PathwayRescue_Hostage:
                if (currentWaveIndex > 0 || HostageManager.Instance.AllHostagesSavedForWave(0))
                    Advance();
                break;
            case k_TunnelCollection or k_TunnelDestruction:
                if (!holdLastWave)
                    Advance();
                break;
            case k_SeaPortFirst:
                WeaponRepositoryManager.Instance.weaponObjects[currentWaveIndex + 1].Entity.Active = true;
                Advance();
                break;
            case k_JungleNight_Getaway: AdvanceGetaway(); break;
            case k_JungleDaySniper_Legendary: AdvanceRidgeSniping(); break;
            case k_CompoundNight_Documents: AdvanceDocuments(); break;
            case k_SeaPortCollection: AdvancePortCollection(); break;
            default:
                if (Mission is k_SeaPortNight_CarProtect or k_SeaPortNight_Escape)
                    Scene.FindTagged(Tags.Car)?.Get<CarAI>().SendOn();
                if (isEndless)
                    enemyWaves = FarthestSector(player1.Position).randomWaves;
                Advance();
                MarkNewWave();
                break;
        }
    }

    void MarkNewWave()
    {
        switch (Mission)
        {
            case k_CompoundDay_Gunners when !AtLastWave:
                Objectives.ShowNotificiationAlert("More gunners spotted on radar. Eliminate all!", 2);
                break;
            case k_PathwayToTunnel_Part1 when currentWaveIndex == 1:
                Objectives.ShowNotificiationAlert("Do not step on the land mines!!", 2);
                break;
            case k_CompoundDay_Bombers when currentWaveIndex == 1:
                Objectives.ShowNotificiationAlert("More Bombers Approaching. Eliminate all!", 2);
                break;
            case k_PathwayBlockage when currentWaveIndex == 3:
                LeadTo(0);
                EnableWithWaveNumber[0].Get<Checkpoint>().Open(countdown: 140);
                Objectives.Announce(2, after: 2);
                break;
            case k_JungleNight_First when AtLastWave:
                LeadTo(currentWaveIndex);
                LevelSoundManager.Instance.StopLevelASoundEffect();
                Objectives.ObjectiveCompleted(1);
                Objectives.Announce(2, after: 2);
                break;
            case k_JungleNight_First when currentWaveIndex == 1:
                EnableWithWaveNumber[0].Active = false;
                LevelSoundManager.Instance.PlayLevelASoundEffect(1, loop: true, wait: 2);
                break;
            case k_CompoundDay_Bombers or k_PathwayBlockage or k_JungleNight_First or k_PathwayDocuments:
                break;
            default:
                if (Dice.Range(1, 100) < 50)
                    Objectives.ShowNotificiationAlert("Another terrorists group spotted. Clear area!", 2);
                else
                    Objectives.ShowNotificiationAlert("More hostile threats in area. Eliminate all!", 2);
                break;
        }
    }

    void ReleaseHostagesOfClearedWave()
    {
        if (!WaveCleared || HostageManager.instance is not { IsGone: false, activeInScene: true } manager
            || manager.AllHostagesSavedForWave(manager.currentWave))
        {
            return;
        }
        foreach (var hostage in manager.hostages[manager.currentWave])
            hostage.ReleaseHostage();
    }

    /// <summary>Shows one of the mission's objects and points the objective arrow at it.</summary>
    void LeadTo(int index)
    {
        EnableWithWaveNumber[index].Active = true;
        GPSIndicator.Instance.EnableGPSIndicator(EnableWithWaveNumber[index]);
    }
}
