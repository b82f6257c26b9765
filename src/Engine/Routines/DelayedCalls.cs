/*
 * Holds calls in the order they were added, and Run makes those that are due in that order. Cancel
 * and Run only blank an entry, which makes it an orphan. DropOrphans removes the blanks after the
 * pass, so indexes hold while an action adds or cancels calls.
 */
using System.Runtime.InteropServices;

namespace Swarmwake.Engine;

/// <summary>Calls that wait for game time. Unlike routines they outlast a switch-off, and end only with their component.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Calls = [];

    public static void Add(Component owner, string name, Action action, float seconds) =>
        Calls.Add(new Call(owner, name, action, Time.Now + seconds, Time.Frame));

    public static void Cancel(Component owner, string? name)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(Calls))
            if (call.Matches(owner, name))
                call = default;
    }

    public static void Run()
    {
        if (Time.Delta == 0)
            return;
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            // A call with a delay of zero is due at once, yet its frame number holds it back until
            // a later frame.
            if (call.Due > Time.Now + RoutineRunner.Tolerance || call.Frame == Time.Frame || call.IsOrphan)
                continue;
            // Blanked first, so the call is spent even if its action throws.
            Calls[i] = default;
            Log.Guard(call.Name, call.Action);
        }
        DropOrphans();
    }

    public static void DropOrphans() => Calls.RemoveAll(static call => call.IsOrphan);

    private readonly record struct Call(Component? Owner, string Name, Action Action, double Due, long Frame)
    {
        public bool IsOrphan => Owner is null || Owner.IsDestroyed;

        public bool Matches(Component owner, string? name) => Owner == owner && (name is null || Name == name);
    }
}
