/*
 * Turns the touches of each physics step into begin, stay and end events. Add collects contacts
 * into the current step, and Deliver compares them with the previous step, tells the listeners,
 * and then swaps the two buffers for reuse. A pair is stored once, whichever collider reported it,
 * and is mirrored only when told, so that both sides hear.
 */
namespace Vornhal.Engine;

/// <summary>Compares each step's touching pairs with the last step's and tells the listeners.</summary>
sealed class TouchTracker
{
    Step current = new(), previous = new();

    enum Phase
    {
        Begin,
        Stay,
        End,
    }

    public void Add(in Contact contact)
    {
        // The first contact of a pair in a step wins; later ones, from either side, are dropped.
        if (current.Pairs.Add(PairOf(contact)))
            current.Contacts.Add(contact);
    }

    public void Deliver()
    {
        foreach (var contact in previous.Contacts)
        {
            // Carries a dozing body's solid contact into the current step, so that the loop below
            // tells it as Stay instead of End. This must therefore come before that loop.
            if (contact.Own.Body?.Dozing == true && !contact.Other.IsTrigger && !contact.Own.IsTrigger)
                Add(contact);
            else if (!current.Pairs.Contains(PairOf(contact)))
                Tell(contact, Phase.End);
        }
        foreach (var contact in current.Contacts)
            Tell(contact, previous.Pairs.Contains(PairOf(contact)) ? Phase.Stay : Phase.Begin);

        (previous, current) = (current, previous);
        current.Pairs.Clear();
        current.Contacts.Clear();
    }

    /// <summary>
    /// The smaller id goes in the upper half, so both orders give one key: ids 3 and 5, or 5 and 3,
    /// give 3 * 2^32 + 5.
    /// </summary>
    static long PairOf(in Contact contact) =>
        (long)Math.Min(contact.Own.Id, contact.Other.Id) << 32 | (uint)Math.Max(contact.Own.Id, contact.Other.Id);

    static void Tell(in Contact contact, Phase phase)
    {
        if (!contact.Own.IsRunning || !contact.Other.IsRunning)
            return;
        TellOwner(contact, phase);
        TellOwner(contact.Mirrored, phase);
    }

    static void TellOwner(in Contact contact, Phase phase)
    {
        TellEntity(contact.Own.Entity, contact, phase);
        // When the collider sits on the body's own entity, a second call would tell the same
        // listeners twice.
        if (contact.Own.Body is { } body && body.Entity != contact.Own.Entity)
            TellEntity(body.Entity, contact, phase);
    }

    static void TellEntity(Entity entity, in Contact contact, Phase phase)
    {
        bool overlap = contact.Own.IsTrigger || contact.Other.IsTrigger;
        // Count and ActiveInScene are read anew on each turn, since a listener may remove
        // components or switch its entity off.
        for (int i = 0; i < entity.Components.Count && entity.ActiveInScene; i++)
        {
            try
            {
                switch (entity.Components[i], overlap, phase)
                {
                    case (ITriggerListener listener, true, Phase.Begin): listener.OnTriggerEnter(contact.Other); break;
                    case (ITriggerListener listener, true, Phase.Stay): listener.OnTriggerStay(contact.Other); break;
                    case (ITriggerListener listener, true, Phase.End): listener.OnTriggerExit(contact.Other); break;
                    case (IContactListener listener, false, Phase.Begin): listener.OnContactBegin(contact); break;
                    case (IContactListener listener, false, Phase.Stay): listener.OnContactStay(contact); break;
                    case (IContactListener listener, false, Phase.End): listener.OnContactEnd(contact); break;
                }
            }
            catch (Exception fault)
            {
                Log.Fault(fault);
            }
        }
    }

    sealed class Step
    {
        public readonly List<Contact> Contacts = [];
        public readonly HashSet<long> Pairs = [];
    }
}
