using System.Collections;

namespace Sugarplum.Platform.Diagnostics;

/// <summary>
/// The most recent entries of a log, oldest first, up to a fixed number: adding one past it drops the oldest, so a
/// log held for hours of play takes no more memory than one held for minutes.
/// </summary>
public sealed class RecentEntries<T> : IReadOnlyList<T>
{
    private readonly T[] ring;
    private int first;

    internal RecentEntries(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        ring = new T[capacity];
    }

    /// <summary>How many entries are kept at most.</summary>
    public int Capacity => ring.Length;

    /// <summary>How many entries are kept now.</summary>
    public int Count { get; private set; }

    /// <summary>How many entries were ever added, the dropped ones included.</summary>
    public long Total { get; private set; }

    /// <summary>The entry at <paramref name="index"/>, 0 being the oldest kept.</summary>
    public T this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count)
            {
                throw new ArgumentOutOfRangeException(nameof(index));
            }
            return ring[(first + index) % ring.Length];
        }
    }

    internal void Add(T entry)
    {
        Total++;
        if (Count < ring.Length)
        {
            ring[(first + Count++) % ring.Length] = entry;
            return;
        }
        ring[first] = entry;
        first = (first + 1) % ring.Length;
    }

    /// <summary>The kept entries, oldest first.</summary>
    public IEnumerator<T> GetEnumerator()
    {
        for (int i = 0; i < Count; i++)
        {
            yield return this[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
