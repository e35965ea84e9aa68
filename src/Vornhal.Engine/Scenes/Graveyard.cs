/*
 * Defers destruction so that entities and components do not vanish while a frame still uses them.
 * Add notes the game time at which a thing is due, and BuryDue ends what is due and keeps the rest
 * in order.
 */
namespace Vornhal.Engine;

/// <summary>Entities and components waiting for the end of the frame in which they are due to go.</summary>
sealed class Graveyard(Timeline time)
{
    readonly List<(object Thing, double Due)> waiting = [];

    public void Add(object thing, float delay) => waiting.Add((thing, time.Time + delay));

    public void BuryDue()
    {
        // Compacts the list in place: survivors move down to index kept, and the tail is cut off
        // afterwards. Things that hooks add meanwhile are reached in the same pass.
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            var (thing, due) = waiting[i];
            if (thing is Entity { IsGone: true } or Component { IsGone: true })
                continue;
            if (due > time.Time)
                waiting[kept++] = waiting[i];
            else if (thing is Component component)
                Bury(component);
            else
                ((Entity)thing).End();
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    static void Bury(Component component)
    {
        component.End();
        component.Entity.Detach(component);
    }
}
