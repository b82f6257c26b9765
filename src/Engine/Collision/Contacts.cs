/*
 * Derives notices by comparing the overlaps of this step with those of the step before. Find swaps
 * the two sets, goes through the grid pairs whose layers meet and records each touching pair once;
 * Announce then reads both sets, so it must follow Find. Contacts are keyed by the Life of both
 * colliders, so one that was switched off and on again counts as new.
 */
namespace Swarmwake.Engine.Collision;

/// <summary>
/// Finds the overlaps that somebody listens to and tells the listeners what began, lasts and ended. All are found
/// before the first notice goes out, so a listener may move, switch and query whatever it likes.
/// </summary>
internal sealed class Contacts(Space space)
{
    /// <summary>
    /// Scratch for Grid.Search, which clears it first; a loop over it must end before the next
    /// search.
    /// </summary>
    private readonly List<int> found = [];
    private List<Contact> current = [];
    private List<Contact> previous = [];
    private HashSet<long> currentKeys = [];
    private HashSet<long> previousKeys = [];

    private enum Notice
    {
        Enter,
        Stay,
        Exit,
        Collide,
    }

    public void Find(LayerMatrix matrix)
    {
        (current, previous) = (previous, current);
        (currentKeys, previousKeys) = (previousKeys, currentKeys);
        // After the swap these hold the contacts from two steps back, and clearing them reuses
        // their storage.
        current.Clear();
        currentKeys.Clear();

        var grids = space.Grids;
        for (var i = 0; i < grids.Count; i++)
        for (var j = i; j < grids.Count; j++)
        {
            (Grid a, Grid b) = (grids[i], grids[j]);
            if (!matrix.Meets(a.Layer, b.Layer))
                continue;
            // Only two solid grids make collisions; one trigger grid is enough to make the pair a
            // trigger matter.
            if (!a.HoldsTriggers && !b.HoldsTriggers)
            {
                FindCollisions(a, b);
                // The first call searches only around listeners in a, so those in b need their own
                // pass. Within a single grid that pass would repeat the first.
                if (a != b)
                    FindCollisions(b, a);
            }
            else if (a.TriggerListeners + b.TriggerListeners > 0)
            {
                // One search is made per member of the first grid: with 10 against 1000, that is
                // 10 searches instead of 1000.
                FindTriggers(a.Count <= b.Count ? a : b, a.Count <= b.Count ? b : a);
            }
        }
    }

    public void Announce()
    {
        foreach (var contact in previous)
        {
            // The previousKeys check leaves out contacts whose key was removed below because they
            // never began. Solid contacts have no exit notice.
            if (!contact.IsSolid && previousKeys.Contains(contact.Key) && !currentKeys.Contains(contact.Key))
                TellBoth(contact, Notice.Exit);
        }
        foreach (var contact in current)
        {
            if (!previousKeys.Contains(contact.Key))
            {
                // An earlier notice of this step removed one side: the contact never began, so it won't end either.
                if (contact.IsBroken)
                    currentKeys.Remove(contact.Key);
                else
                    TellBoth(contact, contact.IsSolid ? Notice.Collide : Notice.Enter);
            }
            // Checked again, since an Enter listener may just have switched a side off. A new
            // overlap gets Enter and Stay in the same step.
            if (!contact.IsSolid && !contact.IsBroken)
                TellBoth(contact, Notice.Stay);
        }
    }

    private void FindTriggers(Grid few, Grid many)
    {
        for (var i = 0; i < few.Count; i++)
        {
            var a = few.Members[i];
            if (!a.Listeners.WantTriggers && many.TriggerListeners == 0)
                continue;
            many.Search(few.BoundsAt(i), found);
            foreach (var j in found)
            {
                var b = many.Members[j];
                if (a.Listeners.WantTriggers || b.Listeners.WantTriggers)
                    Test(a, b, solid: false);
            }
        }
    }

    private void FindCollisions(Grid listeners, Grid others)
    {
        if (listeners.CollisionListeners == 0)
            return;
        for (var i = 0; i < listeners.Count; i++)
        {
            if (!listeners.Members[i].Listeners.WantCollisions)
                continue;
            others.Search(listeners.BoundsAt(i), found);
            foreach (var j in found)
                Test(listeners.Members[i], others.Members[j], solid: true);
        }
    }

    private void Test(Collider a, Collider b, bool solid)
    {
        // The shape test comes last, as it costs the most. A grid searched against itself also
        // finds the collider itself, which the entity check drops.
        if (a.Entity == b.Entity || (a.Body is not null && a.Body == b.Body) || !a.Touches(b, space.Step))
            return;
        var contact = new Contact(a, a.Life, b, b.Life, solid);
        // A pair can be found from both sides; the set keeps the first.
        if (currentKeys.Add(contact.Key))
            current.Add(contact);
    }

    private static void TellBoth(in Contact contact, Notice notice)
    {
        Tell(contact.A, contact.LifeOfA, contact.B, notice);
        Tell(contact.B, contact.LifeOfB, contact.A, notice);
    }

    private static void Tell(Collider own, int life, Collider other, Notice notice)
    {
        switch (notice)
        {
            case Notice.Enter:
                Tell(own.Listeners.Enter, static (listener, other) => listener.OnTriggerEnter(other));
                break;
            case Notice.Stay:
                Tell(own.Listeners.Stay, static (listener, other) => listener.OnTriggerStay(other));
                break;
            case Notice.Exit:
                Tell(own.Listeners.Exit, static (listener, other) => listener.OnTriggerExit(other));
                break;
            case Notice.Collide:
                Tell(own.Listeners.Collide, static (listener, other) => listener.OnCollisionEnter(other));
                break;
        }

        void Tell<T>(T[] listeners, Action<T, Collider> call)
        {
            // Life is compared before each call, so a listener that switches its own collider off
            // silences the rest. For Exit, a side already switched off hears nothing while the
            // other still does.
            for (var i = 0; i < listeners.Length && own.Life == life; i++)
            {
                // A listener that throws is logged, and the remaining ones still get their notice.
                try
                {
                    call(listeners[i], other);
                }
                catch (Exception exception)
                {
                    Log.Error($"{notice} notice to {listeners[i]}", exception);
                }
            }
        }
    }

    private readonly record struct Contact(Collider A, int LifeOfA, Collider B, int LifeOfB, bool IsSolid)
    {
        /// <summary>Odd, so that multiplying by it spreads keys for hashing and never makes two alike.</summary>
        private const long Spreader = 0x2545F4914F6CDD1D;

        /// <summary>The same whichever side was found first.</summary>
        public long Key
        {
            get
            {
                // Sorting makes lives (7, 3) and (3, 7) alike: 3 goes to the upper 32 bits and 7
                // to the lower.
                var (high, low) = (Math.Min(LifeOfA, LifeOfB), Math.Max(LifeOfA, LifeOfB));
                return unchecked((((long)high << 32) | (uint)low) * Spreader);
            }
        }

        /// <summary>One of the sides has been switched off since the contact was found.</summary>
        public bool IsBroken => A.Life != LifeOfA || B.Life != LifeOfB;
    }
}
