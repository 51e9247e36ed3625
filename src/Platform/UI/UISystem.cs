using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.UI;

/// <summary>
/// The UI's shared state: the object it selected last, which button handlers read, and hit testing. A screen
/// pixel is tested against the pointer targets in drawing order, the last drawn on top: world-space buttons
/// first, then canvas UI (buttons, scroll list viewports and images that are pointer targets), each in object
/// order. The top target's press goes to the nearest live button on its object or above it; a target with no
/// button above it takes the press and gives it to nothing.
/// </summary>
public sealed class UISystem
{
    private readonly GameHost host;
    private readonly List<SceneObject> orderBuffer = new();
    private SceneObject? selected;

    internal UISystem(GameHost host) => this.host = host;

    /// <summary>The object the UI selected last, or null (none yet, cleared by a scene load, or gone).</summary>
    public SceneObject? CurrentSelection
    {
        get => selected is { IsGone: false } ? selected : null;
        set => selected = value;
    }

    /// <summary>The topmost live pointer target at the screen pixel, or null when the press there goes to the world.</summary>
    public UIRect? TargetAt(Vector2 screen)
    {
        UIRect? topWorld = null, topCanvas = null;
        host.Scenes.FillObjectOrder(orderBuffer);
        for (int i = 0; i < orderBuffer.Count; i++)
        {
            var comps = orderBuffer[i].components;
            for (int k = 0; k < comps.Count; k++)
            {
                if (comps[k] is not UIRect { Live: true } u)
                {
                    continue;
                }
                bool onCanvas = u.OnCanvas;
                if (!IsTarget(u, onCanvas) || !u.IsHitAt(screen))
                {
                    continue;
                }
                if (onCanvas)
                {
                    topCanvas = u;
                }
                else
                {
                    topWorld = u;
                }
            }
        }
        orderBuffer.Clear();
        return topCanvas ?? topWorld;
    }

    /// <summary>
    /// The button that a press at the screen pixel reaches, interactable or not; null when no UI is there or
    /// a target without a button takes the press.
    /// </summary>
    public UIButton? ButtonAt(Vector2 screen) => TargetAt(screen) is { } target ? ButtonFor(target) : null;

    /// <summary>The nearest live button on the target's object or above it, or null.</summary>
    public static UIButton? ButtonFor(UIRect target)
    {
        if (target is UIButton own)
        {
            return own;
        }
        for (var o = target.Owner; o is not null; o = o.Parent)
        {
            foreach (var c in o.components)
            {
                if (c is UIButton { Live: true } b)
                {
                    return b;
                }
            }
        }
        return null;
    }

    private static bool IsTarget(UIRect u, bool onCanvas) => u switch
    {
        UIButton => true,
        UIImage image => onCanvas && image.RaycastTarget,
        RawImage raw => onCanvas && raw.RaycastTarget,
        ScrollList => onCanvas,
        _ => false,
    };
}
