using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.UI;

/// <summary>The UI's shared state: the object it selected last, which button handlers read, and button hit testing.</summary>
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

    /// <summary>
    /// The topmost live button whose rectangle contains the screen point (the later in object order is drawn on
    /// top), interactable or not; null when there is none.
    /// </summary>
    public UIButton? ButtonAt(Vector2 screen)
    {
        var world3 = host.MainCamera.ScreenToWorld(new Vector3(screen, 0f));
        var world = new Vector2(world3.X, world3.Y);
        UIButton? top = null;
        host.Scenes.FillObjectOrder(orderBuffer);
        for (int i = 0; i < orderBuffer.Count; i++)
        {
            var comps = orderBuffer[i].components;
            for (int k = 0; k < comps.Count; k++)
            {
                if (comps[k] is UIButton b && b.Live && b.ContainsWorldPoint(world))
                {
                    top = b;
                }
            }
        }
        orderBuffer.Clear();
        return top;
    }
}
