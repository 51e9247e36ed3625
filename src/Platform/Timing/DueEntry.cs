namespace Sugarplum.Platform.Timing;

/// <summary>
/// A scheduler heap entry: when an item comes due, its place in the order of scheduling, and the slot that holds
/// it. No references, so the heap's sifts copy plain values.
/// </summary>
internal readonly record struct DueEntry(long Due, long Order, int Slot)
{
    /// <summary>Earlier due time first; the same due time in the order scheduled.</summary>
    public bool Before(in DueEntry other) => Due < other.Due || (Due == other.Due && Order < other.Order);
}
