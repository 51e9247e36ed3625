using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>What a child does at an item panel station: open a category by its icon and press an item that is not locked.</summary>
public sealed class PanelPicks
{
    // Long enough for the panel to slide in and the glide to start.
    private const double PanelOpenSeconds = 0.9;

    private readonly StationContext context;

    public PanelPicks(StationContext context) => this.context = context;

    /// <summary>Taps the icon, then the first pressable item of the panel it opened; the item's name, or null.</summary>
    public string? Pick(string icon, string panel)
    {
        var host = context.Host;
        if (!context.Touch.Tap(host.Find(icon)))
        {
            return null;
        }
        host.RunFor(PanelOpenSeconds);
        if (host.Find(panel) is not { } open || FirstPressable(open) is not { } item)
        {
            return null;
        }
        string name = item.Name;
        return context.Touch.PressButton(item) ? name : null;
    }

    private static SceneObject? FirstPressable(SceneObject o)
    {
        foreach (var child in o.Children)
        {
            if (!child.ActiveInHierarchy)
            {
                continue;
            }
            if (child.GetComponent<UIButton>() is { IsActiveAndEnabled: true, Interactable: true } && child.ChildCount == 0)
            {
                return child;
            }
            if (child.GetComponent<UIButton>() is null && FirstPressable(child) is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
