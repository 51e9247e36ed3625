using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Timing;

/// <summary>
/// Runs timed sequences, repeating calls and host callbacks in the order they come due.
/// A binary heap of value entries, so that resuming a waiting sequence allocates nothing. The heap holds only
/// due time, order and a slot number; the items themselves (references all) stay put in their slots, so a sift
/// moves small plain values.
/// </summary>
internal sealed class Scheduler
{
    private const int InitialCapacity = 64;

    private readonly GameHost host;
    private DueEntry[] heap = new DueEntry[InitialCapacity];
    private ScheduledItem[] slots = new ScheduledItem[InitialCapacity];
    private int[] freeSlots = new int[InitialCapacity];
    private int freeCount;
    private int slotsUsed;
    private int count;
    private long nextOrder;

    public Scheduler(GameHost host) => this.host = host;

    public int Count => count;

    public void StartSequence(Component owner, IEnumerator<Wait> routine) => Advance(owner, routine);

    public void AddRepeat(RepeatingCall call, long firstDelayMicros) =>
        Push(DueAfter(firstDelayMicros), new ScheduledItem { Kind = ScheduledKind.Repeat, Owner = call.Owner, Repeat = call });

    public void AddCallback(long delayMicros, Action callback) =>
        Push(DueAfter(delayMicros), new ScheduledItem { Kind = ScheduledKind.Callback, Callback = callback });

    /// <summary>Runs everything due by now; whatever it schedules for now or later waits for a later frame.</summary>
    public void RunDue()
    {
        long now = host.Clock.Micros;
        long lastOrder = nextOrder;
        while (count > 0 && heap[0].Due <= now && heap[0].Order < lastOrder)
        {
            var item = Pop();
            switch (item.Kind)
            {
                case ScheduledKind.Sequence:
                    if (!item.Owner!.IsGone)
                    {
                        Advance(item.Owner, item.Routine!);
                    }
                    break;
                case ScheduledKind.Repeat:
                    RunRepeat(item.Repeat!);
                    break;
                case ScheduledKind.Callback:
                    try
                    {
                        item.Callback!();
                    }
                    catch (Exception e)
                    {
                        host.Log.Exception("a scheduled callback", e);
                    }
                    break;
            }
        }
    }

    private void RunRepeat(RepeatingCall call)
    {
        if (call.Cancelled || call.Owner.IsGone)
        {
            return;
        }
        try
        {
            call.Call();
        }
        catch (Exception e)
        {
            host.Log.Exception(call.Owner, call.MethodName, e);
        }
        if (!call.Cancelled && !call.Owner.IsGone)
        {
            Push(DueAfter(call.IntervalMicros), new ScheduledItem { Kind = ScheduledKind.Repeat, Owner = call.Owner, Repeat = call });
        }
    }

    private void Advance(Component owner, IEnumerator<Wait> routine)
    {
        bool more;
        try
        {
            more = routine.MoveNext();
        }
        catch (Exception e)
        {
            host.Log.Exception(owner, "a timed sequence", e);
            more = false;
        }
        if (more && !owner.IsGone)
        {
            Push(DueAfter(routine.Current.Micros), new ScheduledItem { Kind = ScheduledKind.Sequence, Owner = owner, Routine = routine });
        }
    }

    private long DueAfter(long micros) => host.Clock.Micros + Math.Max(1, micros);

    private void Push(long due, in ScheduledItem item)
    {
        if (count == heap.Length)
        {
            // Every slot is taken when the heap is full, so all three grow together.
            int size = count * 2;
            Array.Resize(ref heap, size);
            Array.Resize(ref slots, size);
            Array.Resize(ref freeSlots, size);
        }
        int slot = freeCount > 0 ? freeSlots[--freeCount] : slotsUsed++;
        slots[slot] = item;
        var entry = new DueEntry(due, nextOrder++, slot);
        int i = count++;
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (!entry.Before(heap[parent]))
            {
                break;
            }
            heap[i] = heap[parent];
            i = parent;
        }
        heap[i] = entry;
    }

    /// <summary>Takes the first item off the heap and frees its slot (the next push may reuse it).</summary>
    private ScheduledItem Pop()
    {
        int slot = heap[0].Slot;
        var last = heap[--count];
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= count)
            {
                break;
            }
            if (child + 1 < count && heap[child + 1].Before(heap[child]))
            {
                child++;
            }
            if (!heap[child].Before(last))
            {
                break;
            }
            heap[i] = heap[child];
            i = child;
        }
        if (count > 0)
        {
            heap[i] = last;
        }
        var item = slots[slot];
        // Let go of the references, so a finished sequence or callback is not kept alive by its old slot.
        slots[slot] = default;
        freeSlots[freeCount++] = slot;
        return item;
    }
}
