namespace Sugarplum.Platform.Core;

/// <summary>The per-host storage behind <see cref="HostSlot{T}"/>.</summary>
internal sealed class SlotTable
{
    // One numbering for slots of every value type: a counter inside the generic slot class would be one per type.
    private static int nextId;

    private object?[] boxes = new object?[32];

    public static int NewId() => Interlocked.Increment(ref nextId) - 1;

    public object? Get(int id) => id < boxes.Length ? boxes[id] : null;

    public void Set(int id, object box)
    {
        if (id >= boxes.Length)
        {
            Array.Resize(ref boxes, Math.Max(id + 1, boxes.Length * 2));
        }
        boxes[id] = box;
    }
}
