/*
 * Moves the bot along a path to its errand. RunErrand serves the frames without a fight, while
 * Fight calls FollowPath itself. Both ways share corners, which FindPath refills every 0.7 seconds
 * and FollowPath uses up from the front.
 */
namespace Vornhal.Tools;

public sealed partial class Bot
{
    const float CornerReach = 0.6f, ReplanSeconds = 0.7f, StuckSeconds = 1.5f;

    readonly List<Vector3> corners = [];
    float nextPlan, movedAt, wriggleUntil;
    Vector3 lastPlace, wriggle;

    static bool CanWalk => !GameController.Instance.disablePlayerMovement;

    void RunErrand()
    {
        // No errand or no callback yields null, which is not true, so the code below takes over.
        if (errand?.AtHand?.Invoke() == true)
            return;
        if (CanWalk && errand is not null)
            FollowPath(lookAhead: true);
        else if (quarries.MinBy(quarry => Distance(quarry.Owner)) is { } hidden)
            hands.TurnTo(player, hidden.Position - Eye);
    }

    void FollowPath(bool lookAhead)
    {
        if (errand is null || !CanWalk)
            return;
        if (Clock.Time >= nextPlan)
        {
            nextPlan = Clock.Time + ReplanSeconds;
            Navigation.FindPath(Feet, errand.Place, corners, wide: true);
        }
        while (corners.Count > 0 && (corners[0] - Feet).Flat.Length() < CornerReach)
            corners.RemoveAt(0);
        if (corners.Count == 0)
        {
            // A jump has left it on top of something.
            if (!CanReach(GameController.Instance.StartMarker!.Position))
                hands.Walk(player, errand.Place - Feet);
            // Having arrived is not being stuck, so the clock for Unstick starts again.
            movedAt = Clock.Time;
            return;
        }

        var heading = (corners[0] - Feet).Flat;
        // In a fight lookAhead is false, because the view belongs to the aim. Walk works out its
        // keys from the body's facing, so the bot can still go another way than it looks.
        if (lookAhead && hands.TurnTo(player, heading) < 15)
            hands.Hold(Key.Shift, errand.Place.DistanceTo(Feet) > 30 && !IsStealthy && !player.IronsightsComponent.reloading);
        hands.Walk(player, Unstick() ?? heading);
    }

    /// <summary>After a while without headway it jumps and tries some other direction.</summary>
    Vector3? Unstick()
    {
        if (lastPlace.DistanceTo(Feet) > 0.8f)
            (lastPlace, movedAt) = (Feet, Clock.Time);
        if (Clock.Time - movedAt > StuckSeconds && target is null)
        {
            (movedAt, wriggleUntil, wriggle) = (Clock.Time, Clock.Time + 0.6f, Vector3.FromYaw(chance.Next(360)));
            hands.Tap(Key.Space);
        }
        return Clock.Time < wriggleUntil ? wriggle : null;
    }
}
