using System.Numerics;
using Sugarplum.Platform;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Player.Autoplay;

/// <summary>Touches the screen as a child would: a press and a release on the spot where an object is drawn.</summary>
public sealed class Finger
{
    private readonly GameHost host;

    public Finger(GameHost host) => this.host = host;

    /// <summary>Taps the object's position on screen; false when it is not there.</summary>
    public bool Tap(SceneObject? target)
    {
        if (target is null || target.IsGone || !target.ActiveInHierarchy)
        {
            return false;
        }
        var screen = host.MainCamera.WorldToScreen(target.Transform.Position);
        host.Pointer.Press(screen.X, screen.Y);
        host.Step();
        host.Pointer.Release();
        host.Step();
        return true;
    }

    /// <summary>True when the object carries a UI button that a press would reach.</summary>
    public static bool IsPressable(SceneObject? target) =>
        target?.GetComponent<UIButton>() is { } button && button.IsActiveAndEnabled && button.Interactable;

    /// <summary>Where the object is drawn on screen, in pixels.</summary>
    public Vector2 ScreenOf(SceneObject target)
    {
        var p = host.MainCamera.WorldToScreen(target.Transform.Position);
        return new Vector2(p.X, p.Y);
    }
}
