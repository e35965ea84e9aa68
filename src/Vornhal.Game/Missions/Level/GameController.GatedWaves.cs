/*
 * Moves four missions through their waves, with holdLastWave as the gate that the player has to
 * open. A held method returns without calling Advance, so it has to be called again after the flag
 * is cleared, as TertiaryWeaponPickup does.
 */
namespace Vornhal.Game;

// The missions in which a cleared wave waits for the player to do something else first.
public sealed partial class GameController
{
    void AdvanceGetaway()
    {
        // Read before Advance, so it still tells which wave was left when the index has moved on.
        // With 6 waves it is true at index 3.
        bool atTheMines = currentWaveIndex == totalWaves - 3;
        if (atTheMines && holdLastWave)
            return;
        Advance();
        if (atTheMines)
            EnableWithWaveNumber[currentWaveIndex].Active = true;
    }

    void AdvanceRidgeSniping()
    {
        const int SecondPost = 2;
        if (currentWaveIndex != SecondPost)
        {
            // Leaving the wave before the post sets the hold; the |= keeps one that is already
            // set.
            holdLastWave |= currentWaveIndex == SecondPost - 1;
            Advance();
        }
        else if (!holdLastWave)
        {
            Objectives.Announce(0, after: 1);
            Advance();
            EnableWithWaveNumber[SecondPost].Active = false;
            disablePlayerMovement = true;
            GPSIndicator.Instance.DisableGPSIndicator();
        }
        else if (!EnableWithWaveNumber[SecondPost].Active)
        {
            // Reached only while the post is inactive, so once it is active further calls do
            // nothing until the hold ends.
            LeadTo(SecondPost);
            disablePlayerMovement = false;
            Objectives.Announce(1, after: 0.25f);
        }
    }

    void AdvanceDocuments()
    {
        if (holdLastWave)
            return;
        Advance();
        if (currentWaveIndex != 1)
            return;
        Objectives.ObjectiveCompleted(0);
        Objectives.Announce(1, after: 1);
        // Set after Advance, so it stops the next call and not this one.
        holdLastWave = true;
        EnableWithWaveNumber[1].Get<Checkpoint>().EnableChildren();
        GPSIndicator.Instance.EnableGPSIndicator(EnableWithWaveNumber[1]);
    }

    void AdvancePortCollection()
    {
        bool beforeLastWave = currentWaveIndex == totalWaves - 2;
        if (beforeLastWave && !callOnce)
        {
            // Keeps the announcement from repeating while the hold makes each call return early.
            callOnce = true;
            Objectives.Announce(holdLastWave ? 0 : 1, after: 1);
        }
        if (beforeLastWave && holdLastWave)
            return;

        Advance();
        if (AtLastWave)
        {
            LeadTo(currentWaveIndex);
            Objectives.Announce(1, after: 2);
        }
        else if (currentWaveIndex == 1)
        {
            EnableWithWaveNumber[1].Active = true;
            holdLastWave = true;
        }
    }
}
