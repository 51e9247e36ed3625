using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Timing;

/// <summary>
/// Runs timed sequences, repeating calls and host callbacks in the order they come due.
/// A binary heap of value entries, so that resuming a waiting sequence allocates nothing.
/// </summary>
internal sealed class Scheduler
{
    private readonly GameHost host;
    private ScheduledItem[] heap = new ScheduledItem[64];
    private int count;
    private long nextOrder;

    public Scheduler(GameHost host) => this.host = host;

    public int Count => count;

    public void StartSequence(Component owner, IEnumerator<Wait> routine) => Advance(owner, routine);

    public void AddRepeat(RepeatingCall call, long firstDelayMicros) =>
        Push(new ScheduledItem { Due = DueAfter(firstDelayMicros), Kind = ScheduledKind.Repeat, Owner = call.Owner, Repeat = call });

    public void AddCallback(long delayMicros, Action callback) =>
        Push(new ScheduledItem { Due = DueAfter(delayMicros), Kind = ScheduledKind.Callback, Callback = callback });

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
            Push(new ScheduledItem { Due = DueAfter(call.IntervalMicros), Kind = ScheduledKind.Repeat, Owner = call.Owner, Repeat = call });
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
            Push(new ScheduledItem { Due = DueAfter(routine.Current.Micros), Kind = ScheduledKind.Sequence, Owner = owner, Routine = routine });
        }
    }

    private long DueAfter(long micros) => host.Clock.Micros + Math.Max(1, micros);

    private void Push(ScheduledItem item)
    {
        item.Order = nextOrder++;
        if (count == heap.Length)
        {
            Array.Resize(ref heap, count * 2);
        }
        int i = count++;
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (!Before(item, heap[parent]))
            {
                break;
            }
            heap[i] = heap[parent];
            i = parent;
        }
        heap[i] = item;
    }

    private ScheduledItem Pop()
    {
        var top = heap[0];
        var last = heap[--count];
        heap[count] = default;
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= count)
            {
                break;
            }
            if (child + 1 < count && Before(heap[child + 1], heap[child]))
            {
                child++;
            }
            if (!Before(heap[child], last))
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
        return top;
    }

    private static bool Before(in ScheduledItem a, in ScheduledItem b) =>
        a.Due < b.Due || (a.Due == b.Due && a.Order < b.Order);
}
