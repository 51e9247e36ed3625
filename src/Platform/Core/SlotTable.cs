namespace Sugarplum.Platform.Core;

/// <summary>The per-host storage behind <see cref="HostSlot{T}"/>.</summary>
internal sealed class SlotTable
{
    private object?[] boxes = new object?[32];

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
