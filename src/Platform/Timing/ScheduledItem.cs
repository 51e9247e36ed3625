using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Timing;

/// <summary>What a scheduler slot holds: a sequence to resume, a repeating call or a host callback.</summary>
internal struct ScheduledItem
{
    public ScheduledKind Kind;
    public Component? Owner;
    public IEnumerator<Wait>? Routine;
    public RepeatingCall? Repeat;
    public Action? Callback;
}
