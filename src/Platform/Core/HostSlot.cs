namespace Sugarplum.Platform.Core;

/// <summary>
/// A class-wide value that lives in the running <see cref="GameHost"/> rather than in a C# static, so that
/// every host starts from the initial value and hosts on different threads never see each other's values.
/// A slot holding a scene object or component that has been destroyed reads as empty.
/// </summary>
/// <typeparam name="T">The value's type.</typeparam>
public sealed class HostSlot<T>
{
    private readonly int id;
    private readonly Func<T> initial;

    /// <summary>Declares a slot whose value starts at <c>default</c>.</summary>
    public HostSlot() : this(static () => default!) { }

    /// <summary>Declares a slot whose value starts at what <paramref name="initial"/> returns in each new host.</summary>
    public HostSlot(Func<T> initial)
    {
        id = SlotTable.NewId();
        this.initial = initial;
    }

    /// <summary>The value in the host that runs on the current thread.</summary>
    public T Value
    {
        get => In(GameHost.Current);
        set => Box(GameHost.Current).Value = value;
    }

    /// <summary>The value in <paramref name="host"/>, for code that holds a host explicitly; a gone object reads as empty.</summary>
    public T In(GameHost host)
    {
        var value = Box(host).Value;
        return value is IGoneAware { IsGone: true } ? default! : value;
    }

    private SlotBox<T> Box(GameHost host)
    {
        var box = host.Slots.Get(id);
        if (box is null)
        {
            var created = new SlotBox<T> { Value = initial() };
            host.Slots.Set(id, created);
            return created;
        }
        return (SlotBox<T>)box;
    }
}
