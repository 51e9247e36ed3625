using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.UI;

/// <summary>One handler of a UI button: a method of a target component by name, with an optional argument, or a delegate.</summary>
internal sealed class ButtonBinding
{
    private readonly Action? action;
    private Action? bound;
    private bool resolved;

    public ButtonBinding(Component? target, string? method, object? argument, Action? action)
    {
        Target = target;
        Method = method;
        Argument = argument;
        this.action = action;
        bound = action;
        resolved = action is not null;
    }

    public Component? Target { get; }
    public string? Method { get; }
    public object? Argument { get; }

    /// <summary>The same handler bound to <paramref name="target"/>, for a copied button.</summary>
    public ButtonBinding CopyFor(Component? target) => new(target, Method, Argument, action);

    /// <summary>Runs the handler; false when the target is gone or has no such method.</summary>
    public bool Invoke()
    {
        if (!resolved)
        {
            resolved = true;
            bound = Resolve();
        }
        if (bound is null || Target is { IsGone: true })
        {
            return false;
        }
        bound();
        return true;
    }

    private Action? Resolve()
    {
        if (Target is null || Method is null)
        {
            return null;
        }
        if (Argument is null)
        {
            return MethodCache.Bind(Target, Method);
        }
        var method = Target.GetType().GetMethods(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic)
            .FirstOrDefault(m => m.Name == Method && m.GetParameters().Length == 1 && m.GetParameters()[0].ParameterType.IsInstanceOfType(Argument));
        if (method is null)
        {
            return null;
        }
        var target = Target;
        var args = new[] { Argument };
        return () =>
        {
            var result = method.Invoke(target, args);
            if (result is IEnumerator<Timing.Wait> routine)
            {
                target.StartSequence(routine);
            }
        };
    }
}
