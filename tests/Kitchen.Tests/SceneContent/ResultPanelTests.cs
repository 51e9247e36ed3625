using System.Numerics;
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Kitchen.Tests.SceneContent;

/// <summary>
/// A result panel takes the kitchen's place: once it is up, a finger anywhere but on the panel's own buttons
/// reaches nothing of the kitchen beneath it, and those buttons are reachable all over.
/// </summary>
public class ResultPanelTests
{
    private static readonly Vector3 Open = new(1.1f, 1.2f, 0f);

    // The screen's corners and edge middles, where a panel that is only a box in the middle leaves the kitchen bare.
    private static readonly Vector2[] Rim =
    {
        new(1f, 1f), new(799f, 1f), new(1f, 479f), new(799f, 479f),
        new(400f, 1f), new(400f, 479f), new(1f, 240f), new(799f, 240f),
    };

    public static TheoryData<string> Kitchens => new() { "Burger", "FishKitchen", "PizzaKitchen", "DonutKitchen" };

    public static TheoryData<string, string> Panels
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (string kitchen in KitchenHost.Kitchens)
            {
                rows.Add(kitchen, "LevelComplete");
                rows.Add(kitchen, "LevelFailed");
            }
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void AfterAFailedLevelTapsWhereTheKitchensButtonsStoodStartNothing(string kitchen)
    {
        // One customer, never served: the level ends failed a few seconds in.
        var t = KitchenHost.Paced(kitchen, customers: 1, callTime: 2, barTime: 3);
        t.Step();
        var points = t.TapTargets().Select(o => (o.Name, At: t.ScreenPointOf(o)))
            .Concat(Rim.Select(p => (Name: "the screen's rim", At: p))).ToList();
        Assert.True(t.RunUntil(() => t.Find("LevelFailed").Transform.LocalScale == Open, 60), "the level never ended");
        // The last customer walks off and the juicer fills its last cup on its own; the taps come once all is still.
        var before = Settled(t);

        var panel = t.Find("LevelFailed");
        foreach (var (name, at) in points.Where(p => !OnOwnButton(t, panel, p.At)))
        {
            int sounds = t.Output.SoundsStarted.Count;
            t.PressAt(at).Release().RunFor(0.5);
            var started = t.Output.SoundsStarted.Skip(sounds).Select(s => s.Clip).ToList();
            Assert.True(started.Count == 0 && t.ActiveSceneName == kitchen && t.Output.AddressesOpened.Count == 0,
                $"a tap where \"{name}\" stood, at {at}, played [{string.Join(", ", started)}] and left the scene at \"{t.ActiveSceneName}\"");
        }
        t.RunFor(3);
        Assert.Equal(before, Still(t));
        t.AssertNoErrors();
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void AnOpenPanelCoversTheWholeScreenSaveItsOwnButtons(string kitchen, string panel)
    {
        var t = KitchenHost.Open(kitchen);
        t.Step();
        var kitchenTargets = t.TapTargets().ToList();
        t.Find(panel).Transform.LocalScale = Open;

        var own = t.TapTargets().Where(o => o.IsDescendantOf(t.Find(panel))).ToList();
        Assert.Equal(3, own.Count);
        foreach (var button in own)
        {
            t.AssertPressable(button);
        }
        // Drawn opaque, and nothing of the kitchen is drawn over it.
        var drawn = t.Host.Screen.CollectDisplayList().Items.ToArray();
        int at = Array.FindIndex(drawn, item => item.Owner == t.Find(panel));
        Assert.True(at >= 0, "the panel is not drawn");
        Assert.Equal(1f, drawn[at].Tint.A);
        Assert.All(drawn[at..], item => Assert.True(item.Owner.IsDescendantOf(t.Find(panel)) || item.Owner == t.Find(panel), $"\"{item.Owner.Name}\" is drawn over the panel"));
        foreach (var point in kitchenTargets.Select(t.ScreenPointOf).Concat(Rim))
        {
            var target = t.Host.UI.TargetAt(point);
            Assert.True(target is not null && (target.Owner == t.Find(panel) || target.Owner.IsDescendantOf(t.Find(panel))),
                $"a press at {point} reaches {target?.Owner.Name ?? "the kitchen"}, not the panel");
        }
    }

    // Whether a press at the point goes to one of the panel's own buttons, which are meant to take it.
    private static bool OnOwnButton(TestHost t, SceneObject panel, Vector2 point)
    {
        var taker = t.Host.UI.TargetAt(point) is { } target
            ? UISystem.ButtonFor(target)?.Owner
            : t.Host.Physics.RaycastFromScreen(point)?.Collider.Owner;
        return taker is not null && taker.IsDescendantOf(panel);
    }

    private static List<string> Settled(TestHost t)
    {
        var last = Still(t);
        for (int second = 0; second < 60; second++)
        {
            var now = Still(t.RunFor(1));
            if (now.SequenceEqual(last))
            {
                return now;
            }
            last = now;
        }
        throw new TestHostAssertionException("the kitchen never came to rest behind its result panel");
    }

    // Where everything in the scene stands, how big it is and what it shows: a tap that starts anything changes some of it.
    private static List<string> Still(TestHost t) =>
        t.Host.Scenes.AllObjects()
            .Select(o => $"{o.Name} {o.ActiveInHierarchy} {o.Transform.LocalPosition} {o.Transform.LocalScale} {o.GetComponent<SpriteRenderer>()?.Sprite?.Name}")
            .ToList();
}
