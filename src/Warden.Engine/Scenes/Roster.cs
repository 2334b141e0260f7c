/*
 * Members are found by reference, and walkers counts the walks under way. While one runs, Remove
 * only blanks the slot, so that no walk's index shifts, and the last Dispose drops the blanks.
 * Each walk must therefore be disposed, as foreach does, or the blanks pile up.
 */
namespace Warden.Engine;

/// <summary>
/// A list in order of arrival that may be changed while it is walked: leavers are skipped, and newcomers wait for the
/// next walk. Walking it allocates nothing.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> members = [];
    private int walkers;

    public int Count { get; private set; }

    public void Add(T member)
    {
        members.Add(member);
        Count++;
    }

    public void Remove(T member)
    {
        int index = members.Count - 1;
        while (index >= 0 && !ReferenceEquals(members[index], member))
            index--;
        if (index < 0)
            return;

        Count--;
        if (walkers == 0)
            members.RemoveAt(index);
        else
            members[index] = null;
    }

    public void Clear()
    {
        foreach (var member in this)
            Remove(member);
    }

    public Walk GetEnumerator() => new(this);

    public struct Walk : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int index = -1;

        internal Walk(Roster<T> roster)
        {
            this.roster = roster;
            // Fixed at the start: with 3 members, one added during the walk lands at index 3,
            // which MoveNext won't reach.
            end = roster.members.Count;
            roster.walkers++;
        }

        public readonly T Current => roster.members[index]!;

        public bool MoveNext()
        {
            while (++index < end)
                if (roster.members[index] is not null)
                    return true;
            return false;
        }

        public readonly void Dispose()
        {
            // Count leaves out blanks, so a list longer than Count holds some: 3 slots with one
            // blanked mid-walk give 2 < 3.
            if (--roster.walkers == 0 && roster.Count < roster.members.Count)
                roster.members.RemoveAll(static member => member is null);
        }
    }
}
