using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Timing;

internal struct ScheduledItem
{
    public long Due;
    public long Order;
    public ScheduledKind Kind;
    public Component? Owner;
    public IEnumerator<Wait>? Routine;
    public RepeatingCall? Repeat;
    public Action? Callback;
}
