using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.UI;

/// <summary>
/// A UI button. A press selects its object in the UI; a release over the same button, while it is enabled
/// and interactable, runs its handlers in the order they were bound. Handlers name a method of a target
/// component (found once, then called without reflection) or are delegates.
/// </summary>
public sealed class UIButton : UIRect
{
    // Not read-only: a copied button gets its own list, its handlers pointed at the copy's targets.
    private List<ButtonBinding> bindings = new();

    /// <summary>Whether a click runs the handlers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Number of bound handlers.</summary>
    public int HandlerCount => bindings.Count;

    /// <summary>Binds the method <paramref name="method"/> (no arguments) of <paramref name="target"/>.</summary>
    public UIButton OnClick(Component target, string method)
    {
        bindings.Add(new ButtonBinding(target, method, null, null));
        return this;
    }

    /// <summary>Binds the one-argument method <paramref name="method"/> of <paramref name="target"/> with a fixed argument.</summary>
    public UIButton OnClick(Component target, string method, object argument)
    {
        bindings.Add(new ButtonBinding(target, method, argument, null));
        return this;
    }

    /// <summary>Binds a delegate.</summary>
    public UIButton OnClick(Action action)
    {
        bindings.Add(new ButtonBinding(null, null, null, action));
        return this;
    }

    /// <summary>Selects the button and runs its handlers, as a click does; nothing when disabled or not interactable.</summary>
    public void Click()
    {
        if (IsGone || !IsActiveAndEnabled || !Interactable)
        {
            return;
        }
        Host.UI.CurrentSelection = Owner;
        for (int i = 0; i < bindings.Count; i++)
        {
            var b = bindings[i];
            if (b.Target is { IsGone: true })
            {
                continue;
            }
            try
            {
                if (!b.Invoke() && b.Method is not null)
                {
                    Host.Log.Info($"Button '{Owner.Name}': no handler {b.Method} on its target.");
                }
            }
            catch (Exception e)
            {
                Host.Log.Exception(this, b.Method ?? "a click handler", e);
            }
        }
    }
}
