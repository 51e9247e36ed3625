using Sugarplum.Platform;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;

namespace Sugarplum.Frame.Helpers;

/// <summary>Buttons, colliders, active children and texts by object name.</summary>
public static partial class SceneVerbs
{
    /// <summary>Switches the object's toolkit button on or off.</summary>
    public static void SwitchToolkitButton(this GameHost host, string? name, bool on)
    {
        if (host.Named(name)?.GetComponent<ToolkitButton>() is { } b)
        {
            b.Enabled = on;
        }
    }

    /// <summary>Shows or hides a sprite button: its renderer and its toolkit button together.</summary>
    public static void ShowButton(this GameHost host, string? name, bool on)
    {
        host.ShowSprite(name, on);
        host.SwitchToolkitButton(name, on);
    }

    /// <summary>Switches the object's box collider on or off.</summary>
    public static void SwitchCollider(this GameHost host, string? name, bool on)
    {
        if (host.Named(name)?.GetComponent<BoxCollider>() is { } c)
        {
            c.Enabled = on;
        }
    }

    /// <summary>Every child of the named object, by index, whatever their names.</summary>
    public static void SetChildrenActive(this GameHost host, string? parent, bool active)
    {
        if (host.Named(parent) is not { } group)
        {
            return;
        }
        for (int i = 0; i < group.ChildCount; i++)
        {
            group.GetChild(i)?.SetActive(active);
        }
    }

    /// <summary>Sets the text of the named UI text.</summary>
    public static void SetText(this GameHost host, string? name, string text)
    {
        if (host.Named(name)?.GetComponent<UIText>() is { } t)
        {
            t.Text = text;
        }
    }
}
