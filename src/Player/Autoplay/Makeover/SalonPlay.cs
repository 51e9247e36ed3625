using Sugarplum.Platform;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.Frame.Unlocks;

namespace Sugarplum.Player.Autoplay.Makeover;

/// <summary>What the salon's station scripts share: the finger, the narration, waits, and what the screen offers.</summary>
public sealed class SalonPlay
{
    /// <summary>Game time a station may take before the road calls it stuck.</summary>
    public const double StationLimit = 180;

    public SalonPlay(GameHost host, SalonTouch touch, Narrator narrator, Snapshots? snapshots)
    {
        Host = host;
        Touch = touch;
        Narrator = narrator;
        Snapshots = snapshots;
    }

    public GameHost Host { get; }

    public SalonTouch Touch { get; }

    public Narrator Narrator { get; }

    public Snapshots? Snapshots { get; }

    /// <summary>Why the road stopped, once it has.</summary>
    public string? Stuck { get; private set; }

    public void Say(string text) => Narrator.Say("makeover: " + text);

    /// <summary>Notes why the road cannot go on; always false, for returning.</summary>
    public bool Fail(string why)
    {
        Stuck = why;
        Say(why + "; road ends");
        return false;
    }

    /// <summary>A station's end as a play's result: left once it led on, else stuck with the reason noted.</summary>
    public PlayResult Result(bool ledOn) => ledOn ? PlayResult.Left : PlayResult.Stuck(Stuck ?? "the station did not lead on");

    public bool WaitFor(Func<bool> condition, double seconds = StationLimit) => Host.RunUntil(condition, seconds);

    /// <summary>A toolkit button that a tap would reach now: its button, collider and drawing switched on.</summary>
    public static bool IsTappable(SceneObject? o) =>
        o is { IsGone: false, ActiveInHierarchy: true }
        && o.GetComponent<ToolkitButton>() is { Enabled: true }
        && o.GetComponent<BoxCollider>() is { Enabled: true }
        && o.GetComponent<SpriteRenderer>() is not { Enabled: false };

    /// <summary>Waits for the named toolkit button to be offered, then taps it.</summary>
    public bool TapWhenOffered(string name, double seconds = StationLimit)
    {
        if (!WaitFor(() => IsTappable(Host.Find(name)), seconds))
        {
            return Fail($"\"{name}\" was never offered");
        }
        Say($"taps {name}");
        Touch.Tap(Host.Find(name));
        return true;
    }

    /// <summary>The first item button of the open panel that a finger can press (locked items are passed over).</summary>
    public SceneObject? FirstFreeItem()
    {
        if (Host.Find("Canvas") is not { } ui)
        {
            return null;
        }
        foreach (var o in Descendants(ui))
        {
            if (o.GetComponent<UIButton>() is not null && o.GetComponent<OfferWallBase>() is null && Finger.IsPressable(o))
            {
                return o;
            }
        }
        return null;
    }

    /// <summary>Opens a category with its icon and picks its first free item; the item's name, or null.</summary>
    public string? PickFrom(string icon)
    {
        if (!TapWhenOffered(icon, 10))
        {
            return null;
        }
        Host.Step();
        if (FirstFreeItem() is not { } item)
        {
            Fail($"the panel of {icon} offers no item");
            return null;
        }
        Say($"picks {item.Name}");
        Touch.PressButton(item);
        return item.Name;
    }

    /// <summary>Opens each category in turn and picks its first free item, letting the look settle after each; false when one offers none.</summary>
    public bool PickEach(params string[] icons)
    {
        foreach (var icon in icons)
        {
            if (PickFrom(icon) is null)
            {
                return false;
            }
            Touch.Wait(1.2);
        }
        return true;
    }

    /// <summary>The shown children of the spot holder <paramref name="group"/>, or none when it is not there.</summary>
    public List<SceneObject> ShowingSpots(string group) =>
        Host.Find(group) is { } g ? g.Children.Where(c => c.ActiveSelf).ToList() : new List<SceneObject>();

    /// <summary>Waits for the scene <paramref name="index"/> to open.</summary>
    public bool LeaveFor(int index, double seconds = 5)
    {
        if (!WaitFor(() => Host.Scenes.ActiveSceneIndex == index, seconds))
        {
            return Fail($"scene {index} did not open");
        }
        return true;
    }

    public void SnapshotEnd() => Snapshots?.TakeNow(Host.Scenes.ActiveSceneName + "-end");

    private static IEnumerable<SceneObject> Descendants(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            if (!child.ActiveSelf)
            {
                continue;
            }
            yield return child;
            foreach (var d in Descendants(child))
            {
                yield return d;
            }
        }
    }
}
