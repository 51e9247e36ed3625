using System.Numerics;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;

namespace Sugarplum.TestKit.Drivers;

/// <summary>
/// What the screen shows, as a child sees it: whether an object is anywhere on the screen, and whether a
/// finger put anywhere on it reaches it through the platform's own hit test (UI first, then the camera ray),
/// so that a piece drawn or lying over it is caught.
/// </summary>
public static class ViewDrivers
{
    // Where a finger is put on a pressable: its middle and eight points most of the way to its edges and corners.
    private static readonly float[] Reach = { 0f, -0.8f, 0.8f };

    /// <summary>The world rectangle the main camera shows.</summary>
    public static (Vector2 Min, Vector2 Max) ViewRect(this TestHost t)
    {
        var camera = t.Host.MainCamera;
        var min = camera.ScreenToWorld(Vector3.Zero);
        var max = camera.ScreenToWorld(new Vector3(Camera.ScreenWidth, Camera.ScreenHeight, 0f));
        return (new Vector2(min.X, min.Y), new Vector2(max.X, max.Y));
    }

    /// <summary>
    /// Fails unless nothing of each named object lies on the screen: neither what it or an active child draws
    /// nor a collider a press could reach. An object that is switched off shows nothing and passes.
    /// </summary>
    public static TestHost AssertOutOfView(this TestHost t, params string[] names)
    {
        var view = t.ViewRect();
        foreach (var name in names)
        {
            var o = t.Host.Scenes.FindIncludingInactive(name)
                ?? throw new TestHostAssertionException($"No object named \"{name}\" in scene '{t.ActiveSceneName}'.");
            foreach (var (what, min, max) in Extents(o))
            {
                if (min.X < view.Max.X && max.X > view.Min.X && min.Y < view.Max.Y && max.Y > view.Min.Y)
                {
                    throw new TestHostAssertionException(
                        $"\"{name}\" should be out of view in '{t.ActiveSceneName}', but {what} covers {min}..{max} of the view {view.Min}..{view.Max}.");
                }
            }
        }
        return t;
    }

    /// <summary>
    /// Fails unless a finger reaches each named object all over it: its middle and points near its edges and
    /// corners lie on the screen, and at each of them the platform's hit test gives the press to this object (its
    /// UI button, or its box collider when no UI is there).
    /// </summary>
    public static TestHost AssertPressable(this TestHost t, params string[] names)
    {
        foreach (var name in names)
        {
            t.AssertPressable(t.Find(name));
        }
        return t;
    }

    /// <inheritdoc cref="AssertPressable(TestHost, string[])"/>
    public static TestHost AssertPressable(this TestHost t, SceneObject o)
    {
        foreach (var point in FingerPoints(t, o))
        {
            if (!FingerDrivers.IsOnScreen(point))
            {
                throw new TestHostAssertionException($"\"{o.Name}\" reaches off the screen at {point} in '{t.ActiveSceneName}'.");
            }
            if (TakerAt(t, point) is var taker && taker != o)
            {
                throw new TestHostAssertionException(taker is null
                    ? $"A press on \"{o.Name}\" at {point} in '{t.ActiveSceneName}' reaches nothing."
                    : $"A press on \"{o.Name}\" at {point} in '{t.ActiveSceneName}' goes to \"{taker.Name}\", which lies over it.");
            }
        }
        return t;
    }

    /// <summary>
    /// What a finger could press now: active objects with a live toolkit button and a collider that
    /// is not flattened, and interactable UI buttons outside scroll lists that are not flattened, in object order.
    /// </summary>
    public static IReadOnlyList<SceneObject> TapTargets(this TestHost t)
    {
        var targets = new List<SceneObject>();
        foreach (var o in t.Host.Scenes.AllObjects())
        {
            if (!o.ActiveInHierarchy)
            {
                continue;
            }
            bool toolkit = o.GetComponent<ToolkitButton>() is { Enabled: true } && o.GetComponent<BoxCollider>() is { Enabled: true } b && HasArea(b.WorldBounds);
            bool ui = o.GetComponent<UIButton>() is { Enabled: true, Interactable: true } u && HasArea(u) && !InScrollList(o);
            if (toolkit || ui)
            {
                targets.Add(o);
            }
        }
        return targets;
    }

    private static bool InScrollList(SceneObject o)
    {
        for (var p = o.Parent; p is not null; p = p.Parent)
        {
            if (p.GetComponent<ScrollList>() is not null)
            {
                return true;
            }
        }
        return false;
    }

    // The object a press at the screen point goes to: the UI target's button (or the target itself when it has
    // none), else the owner of the collider the camera ray meets first.
    private static SceneObject? TakerAt(TestHost t, Vector2 point)
    {
        if (t.Host.UI.TargetAt(point) is { } target)
        {
            return UISystem.ButtonFor(target)?.Owner ?? target.Owner;
        }
        return t.Host.Physics.RaycastFromScreen(point)?.Collider.Owner;
    }

    private static IEnumerable<Vector2> FingerPoints(TestHost t, SceneObject o)
    {
        if (o.GetComponent<UIButton>() is { } button)
        {
            var map = button.ScreenMap;
            foreach (var fx in Reach)
            {
                foreach (var fy in Reach)
                {
                    yield return map.ToScreen(new Vector2(fx * button.Size.X / 2f, fy * button.Size.Y / 2f));
                }
            }
            yield break;
        }
        var box = o.GetComponent<BoxCollider>()
            ?? throw new TestHostAssertionException($"\"{o.Name}\" has neither a UI button nor a box collider to press.");
        var camera = t.Host.MainCamera;
        foreach (var fx in Reach)
        {
            foreach (var fy in Reach)
            {
                var local = box.Center + new Vector3(fx * box.Size.X / 2f, fy * box.Size.Y / 2f, 0f);
                var screen = camera.WorldToScreen(o.Transform.TransformPoint(local));
                yield return new Vector2(screen.X, screen.Y);
            }
        }
    }

    // A flattened sprite or collider (a zero scale) shows and takes nothing.
    private static bool HasArea((Vector2 Min, Vector2 Max) r) => r.Min.X < r.Max.X && r.Min.Y < r.Max.Y;

    // A UI button flattened on the screen (under a panel at scale 0) takes nothing either.
    private static bool HasArea(UIButton b)
    {
        if (b.Size.X <= 0f || b.Size.Y <= 0f)
        {
            return false;
        }
        // One walk of the parent chain: the map is worked out afresh on each read.
        var map = b.ScreenMap;
        return map.TryToLocal(map.Origin, out _);
    }

    // What the object and its active children draw, and the colliders a press could reach.
    private static IEnumerable<(string What, Vector2 Min, Vector2 Max)> Extents(SceneObject o)
    {
        if (!o.ActiveInHierarchy)
        {
            yield break;
        }
        foreach (var c in o.Components)
        {
            switch (c)
            {
                case SpriteRenderer { Enabled: true, Sprite: not null } r when HasArea(r.Bounds):
                    yield return ($"the sprite of \"{o.Name}\"", r.Bounds.Min, r.Bounds.Max);
                    break;
                case ToolkitSprite { Enabled: true, Sprite: { } sprite } when WorldRect.OfSprite(o.Transform, sprite) is var d && HasArea(d):
                    yield return ($"the toolkit sprite of \"{o.Name}\"", d.Min, d.Max);
                    break;
                case BoxCollider { Enabled: true } b when HasArea(b.WorldBounds):
                    yield return ($"the collider of \"{o.Name}\"", b.WorldBounds.Min, b.WorldBounds.Max);
                    break;
            }
        }
        foreach (var child in o.Children)
        {
            foreach (var e in Extents(child))
            {
                yield return e;
            }
        }
    }
}
