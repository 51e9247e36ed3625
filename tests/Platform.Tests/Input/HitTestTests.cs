/*
 * Settles which of several overlapping objects takes a press. The rows of Cases build small scenes
 * around the world origin, and the theory presses the screen centre and compares the name of
 * whatever took it. An enabled button beats a collider whatever their z; between colliders the
 * lower z wins, then the higher draw order, then the later place in object order. The remaining
 * tests cover a button that blocks without reacting and the collider's own geometry.
 */
using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Input;

public class HitTestTests
{
    /// <summary>Two candidates under the screen centre: which one the press reaches.</summary>
    public static TheoryData<string, Action<SceneBuilder>, string?> Cases => new()
    {
        { "UI button over a nearer collider", s => { s.Object("World", 0, 0, -5).With<BoxCollider>().With<Probe>(); s.Object("Ui", 0, 0, 50).With<UIButton>().With<Probe>(); }, "Ui" },
        { "lowest z first", s => { s.Object("Near", 0, 0, -1).With<BoxCollider>().With<Probe>(); s.Object("Far", 0, 0, 2).With<BoxCollider>().With<Probe>().With<SpriteRenderer>(r => r.SortingOrder = 9); }, "Near" },
        { "then highest draw order", s => { s.Object("Top", 0, 0, 0).With<BoxCollider>().With<Probe>().With<SpriteRenderer>(r => r.SortingOrder = 3); s.Object("Low", 0, 0, 0).With<BoxCollider>().With<Probe>().With<SpriteRenderer>(r => r.SortingOrder = 1); }, "Top" },
        { "toolkit draw order", s => { s.Object("Low", 0, 0, 0).With<BoxCollider>().With<Probe>(); s.Object("Top", 0, 0, 0).With<BoxCollider>().With<Probe>().With<ToolkitSprite>(r => r.SortingOrder = 2); s.Object("Last", 0, 0, 0).With<BoxCollider>().With<Probe>(); }, "Top" },
        { "then later in object order", s => { var p = s.Object("Parent"); s.Object("Earlier", p).With<BoxCollider>().With<Probe>(); s.Object("Later").With<BoxCollider>().With<Probe>(); }, "Later" },
        { "zero x scale is never hit", s => { s.Object("Flat", 0, 0, -1).Scaled(0, 1, 1).With<BoxCollider>().With<Probe>(); s.Object("Behind", 0, 0, 1).With<BoxCollider>().With<Probe>(); }, "Behind" },
        { "zero y scale of a parent is never hit", s => { s.Object("Flat", s.Object("P").Scaled(1, 0, 1)).With<BoxCollider>().With<Probe>(); }, null },
        { "zero z scale is hit", s => { s.Object("Flat", 0, 0, -1).Scaled(1, 1, 0).With<BoxCollider>().With<Probe>(); s.Object("Behind", 0, 0, 1).With<BoxCollider>().With<Probe>(); }, "Flat" },
        { "hidden or switched off is never hit", s => { s.Object("Hidden", 0, 0, -2).Active(false).With<BoxCollider>().With<Probe>(); s.Object("Off", 0, 0, -1).With<BoxCollider>(c => c.Enabled = false).With<Probe>(); s.Object("On", 0, 0, 1).With<BoxCollider>().With<Probe>(); }, "On" },
        { "disabled button lets the world take it", s => { s.Object("World").With<BoxCollider>().With<Probe>(); s.Object("Ui").With<UIButton>(b => b.Enabled = false).With<Probe>(); }, "World" },
        { "later button is on top", s => { s.Object("Under").With<UIButton>().With<Probe>(); s.Object("Over").With<UIButton>().With<Probe>(); }, "Over" },
        { "collider off centre", s => { s.Object("Offset", 3, 0, 0).With<BoxCollider>(c => c.Center = new Vector3(-3, 0, 0)).With<Probe>(); }, "Offset" },
        { "behind the camera", s => { s.Object("Behind", 0, 0, -11).With<BoxCollider>().With<Probe>(); }, null },
    };

    /// <summary>
    /// The default camera puts pixel (400, 240) at world (0, 0), so a case needs no coordinates
    /// beyond its objects' own. A null expectation means the press must reach nothing, as with a
    /// collider at z -11, behind the camera at z -10.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void APressGoesToTheTopmostCandidate(string why, Action<SceneBuilder> build, string? expected)
    {
        var t = new TestHost().Fixture(build);
        t.Step();
        t.PressAt(new Vector2(400, 240));
        // A pressed world object shows up as PressedObject, a pressed button as the UI's current
        // selection, so the two are read in turn. This has to happen before the release, while the
        // press is still held.
        var pressedNow = t.Host.PressedObject ?? t.Host.UI.CurrentSelection;
        Assert.True(expected == pressedNow?.Name, $"{why}: expected {expected ?? "nothing"}, got {pressedNow?.Name ?? "nothing"}");
        t.Release();
        var pressed = Probe.TraceOf(t.Host).Where(x => x.EndsWith(".press")).ToList();
        // A button's press does not go through the component press call, so its Probe records none
        // and the count is 0; a world object's Probe records exactly one. The null test comes
        // first so that Find is not asked for a missing name.
        Assert.Equal(expected is null || t.Find(expected).GetComponent<UIButton>() is not null ? 0 : 1, pressed.Count);
    }

    [Fact]
    public void ANonInteractableButtonOnTopSwallowsThePress()
    {
        var t = new TestHost().Fixture(s =>
        {
            // Both objects sit at the origin, so tapping the point of World also hits Ui. Unlike a
            // button with Enabled off, which lets the world take the press, one with Interactable
            // off still catches it, and it does not become the selection either.
            s.Object("World").With<BoxCollider>().With<Probe>();
            s.Object("Ui").With<UIButton>(b => b.Interactable = false);
        });
        t.Tap("World");
        Assert.DoesNotContain("World.press", Probe.TraceOf(t.Host));
        Assert.Null(t.Host.UI.CurrentSelection);
    }

    [Fact]
    public void RotatedAndScaledCollidersAreHitInsideOnly()
    {
        var t = new TestHost().Fixture(s =>
        {
            // A unit box scaled to 4 by 1 and turned 90 degrees covers x from -0.5 to 0.5 and y
            // from -2 to 2.
            var o = s.Object("Bar").Scaled(4, 1, 1).With<BoxCollider>();
            o.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        });
        var box = t.Component<BoxCollider>("Bar");
        Assert.True(box.ContainsWorldPoint(new Vector2(0, 1.9f)));
        // This point would be inside if the rotation were ignored.
        Assert.False(box.ContainsWorldPoint(new Vector2(1.9f, 0)));
        // The bounds enclose the turned box, so width and height have swapped compared with the
        // scale.
        var (min, max) = box.WorldBounds;
        Scenes.HierarchyTests.AssertNear(new Vector3(-0.5f, -2, 0), new Vector3(min, 0));
        Scenes.HierarchyTests.AssertNear(new Vector3(0.5f, 2, 0), new Vector3(max, 0));
    }
}
