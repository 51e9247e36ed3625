/*
 * Checks how a toolkit button turns presses and releases into calls, by name, to methods on its
 * target object's components. Rig builds a small scene holding a Counter and Shop target plus a
 * button named Plate1, then runs one frame before a test sends input. A tap or press reaches the
 * button, the button calls the handler, and the handler writes to the Calls or Tapped slot or
 * bumps Counter.Plain. Tests then read those back, the slots through the rig's own host. Switching
 * parts off, scaling to zero, cancelling and copying show when a call must not happen or where it
 * must go.
 */
using System.Numerics;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Toolkit;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Platform.Tests.Toolkit;

public class ToolkitButtonTests
{
    /// <summary>
    /// Both slots are looked up by host: handlers write through Value while their host runs, and
    /// tests read through In(host), which needs the host named because the test body stands outside
    /// it. The factory makes a fresh list, so a host where nothing was called reads as empty.
    /// </summary>
    private static readonly HostSlot<List<string>> Calls = new(() => new List<string>());
    private static readonly HostSlot<string> Tapped = new(() => "");

    /// <summary>
    /// The handlers are public and private on purpose, because the button has to find both. Several
    /// names are shared with Shop, which lets a test see the call order and what happens when the
    /// first component throws.
    /// </summary>
    private sealed class Counter : Component
    {
        public int Plain;

        public void PlateBtn() => Calls.Value.Add("Counter.PlateBtn");

        /// <summary>
        /// Counts in a field and leaves the log alone, since adding to a list or building text
        /// could allocate and spoil the allocation measurement.
        /// </summary>
        public void Quiet() => Plain++;

        private void Hidden() => Calls.Value.Add("Counter.Hidden");

        /// <summary>
        /// Logs the clock before and after a half-second wait, so two overlapping runs can be told
        /// apart by their times.
        /// </summary>
        private IEnumerator<Wait> ChipsReady()
        {
            Calls.Value.Add("fry " + Host.Clock.Seconds.ToString("0.00"));
            yield return Wait.Seconds(0.5f);
            Calls.Value.Add("ready " + Host.Clock.Seconds.ToString("0.00"));
        }

        private void Boom() => throw new InvalidOperationException("handler failed");

        /// <summary>
        /// Reads the name that NameRecorder stored for the same press. If the button called this
        /// first, the text would hold the previous name or none.
        /// </summary>
        private void OpenPopUp() => Calls.Value.Add("OpenPopUp for " + Tapped.Value);

        private void Up() => Calls.Value.Add("Counter.Up");
    }

    private sealed class Shop : Component
    {
        public void PlateBtn() => Calls.Value.Add("Shop.PlateBtn");

        private void Boom() => Calls.Value.Add("Shop.Boom");
    }

    private sealed class NameRecorder : Component
    {
        protected override void OnPress() => Tapped.Value = Owner.Name;
    }

    private sealed class Rig
    {
        /// <summary>
        /// The scene is built inside the LoadFixture callback, target first, because the button's
        /// Target is set from it. The extra builder runs last, so it can rely on the target already
        /// being in the scene.
        /// </summary>
        public Rig(string? press, string? release = null, Action<SceneBuilder>? more = null)
        {
            Host = new GameHost(new HostOptions { FrameTime = 0.01 });
            Host.Scenes.LoadFixture(s =>
            {
                // Counter goes on before Shop, and the expected call lists depend on that order.
                Target = s.Object("Counter", 0, 3).With<Counter>().With<Shop>();
                // The button is attached before the recorder on purpose: order on the object must not matter.
                Tap = s.Object("Plate1", 0, 0)
                    .With<ToolkitButton>(b =>
                    {
                        b.Target = Target;
                        b.PressMethod = press;
                        b.ReleaseMethod = release;
                    })
                    .With<NameRecorder>()
                    .With<SpriteRenderer>();
                more?.Invoke(s);
            });
            // One frame runs before any input, so the clock stands at 0.01 when a test begins.
            Host.Step();
        }

        public GameHost Host { get; }

        public SceneObject Target { get; private set; } = null!;

        public SceneObject Tap { get; private set; } = null!;

        public ToolkitButton Button => Tap.GetComponent<ToolkitButton>()!;

        public List<string> Log => Calls.In(Host);

        public void TapOn(SceneObject o) => Host.TapObject(o);

        public void TapOn() => Host.TapObject(Tap);

        /// <summary>Puts the finger down on the button and runs a frame.</summary>
        public void PressOn()
        {
            // Aims at the world origin, where Plate1 sits, so this presses Plate1 only. The
            // pointer stays down afterwards until the test releases or cancels it.
            var screen = Host.MainCamera.WorldToScreen(Vector3.Zero);
            Host.Pointer.Press(screen.X, screen.Y);
            Host.Step();
        }
    }

    /// <summary>
    /// PlateBtn exists on both components and gives two calls, Counter's first. Hidden is private
    /// and found only on Counter. Boom throws on Counter, so only Shop's entry is logged. An
    /// unknown or missing name calls nothing and logs no error.
    /// </summary>
    [Theory]
    [InlineData("PlateBtn", new[] { "Counter.PlateBtn", "Shop.PlateBtn" })]
    [InlineData("Hidden", new[] { "Counter.Hidden" })]
    [InlineData("Boom", new[] { "Shop.Boom" })]
    [InlineData("NoSuchMethod", new string[0])]
    [InlineData("", new string[0])]
    [InlineData(null, new string[0])]
    public void A_press_calls_the_method_on_every_target_component_that_has_it_in_order(string? name, string[] expected)
    {
        var rig = new Rig(name);
        rig.TapOn();
        Assert.Equal(expected, rig.Log);
        // A throwing handler is logged and does not keep the next component from its call.
        Assert.Equal(name == "Boom" ? 1 : 0, rig.Host.Log.Errors.Count());
    }

    [Fact]
    public void The_release_calls_its_own_method_wherever_the_pointer_is()
    {
        var rig = new Rig("Hidden", "Up");
        rig.PressOn();
        Assert.Equal(new[] { "Counter.Hidden" }, rig.Log);
        // Moves the finger away from the button before lifting it: the release goes to the button
        // that took the press, not to whatever lies under the pointer.
        rig.Host.Pointer.Move(10, 10);
        rig.Host.Pointer.Release();
        rig.Host.Step();
        Assert.Equal(new[] { "Counter.Hidden", "Counter.Up" }, rig.Log);
    }

    [Fact]
    public void A_cancelled_finger_calls_no_release_method_and_the_next_tap_calls_both()
    {
        var rig = new Rig("Hidden", "Up");
        rig.PressOn();
        rig.Host.Pointer.Cancel();
        rig.Host.Step();
        Assert.Equal(new[] { "Counter.Hidden" }, rig.Log);

        rig.TapOn();
        // The first entry is left from the cancelled press; the tap adds the other two. A leftover
        // pressed state would show up here as an extra or missing Up.
        Assert.Equal(new[] { "Counter.Hidden", "Counter.Hidden", "Counter.Up" }, rig.Log);
    }

    [Fact]
    public void A_button_switched_on_while_the_finger_is_down_calls_nothing_when_it_lifts()
    {
        var rig = new Rig("Hidden", "Up");
        // Switched off before the finger goes down, so the button never takes this press and has
        // no release to answer.
        rig.Button.Enabled = false;
        rig.PressOn();
        // A station arms the button during the drag that ends on it: that release is not the button's.
        rig.Button.Enabled = true;
        rig.Host.Pointer.Release();
        rig.Host.Step();
        Assert.Empty(rig.Log);

        rig.TapOn();
        Assert.Equal(new[] { "Counter.Hidden", "Counter.Up" }, rig.Log);
    }

    /// <summary>
    /// With 0.01 s frames the first press lands at 0.02 and the second at 0.04, so a tap spans two
    /// frames. Each run waits its own 0.5 s, ending at 0.52 and 0.54; a single shared run would
    /// give only one pair of entries.
    /// </summary>
    [Fact]
    public void A_handler_returning_a_sequence_starts_a_new_run_on_each_press()
    {
        var rig = new Rig("ChipsReady");
        rig.TapOn();
        rig.TapOn();
        rig.Host.RunFor(1);
        Assert.Equal(new[] { "fry 0.02", "fry 0.04", "ready 0.52", "ready 0.54" }, rig.Log);
    }

    [Fact]
    public void Recorders_on_the_object_run_before_the_button_calls()
    {
        var rig = new Rig("OpenPopUp", more: s =>
            s.Object("Plate2", 4, 0)
                .With<ToolkitButton>(b =>
                {
                    // This lambda runs inside the Rig constructor, before the rig variable is
                    // assigned, so the target is looked up by name instead of through rig.Target.
                    b.Target = s.Host.Scenes.FindIncludingInactive("Counter");
                    b.PressMethod = "OpenPopUp";
                })
                .With<NameRecorder>());
        rig.TapOn();
        rig.Host.TapObject("Plate2");
        rig.TapOn();
        // Both buttons share one target, so only the recorded name tells them apart. Going back to
        // Plate1 shows that the name is renewed at each press.
        Assert.Equal(new[] { "OpenPopUp for Plate1", "OpenPopUp for Plate2", "OpenPopUp for Plate1" }, rig.Log);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("collider")]
    [InlineData("object")]
    [InlineData("target gone")]
    public void Nothing_is_called_while_the_button_or_its_collider_is_off(string what)
    {
        var rig = new Rig("Hidden");
        switch (what)
        {
            case "button":
                rig.Button.Enabled = false;
                break;
            case "collider":
                rig.Tap.GetComponent<BoxCollider>()!.Enabled = false;
                break;
            case "object":
                rig.Tap.SetActive(false);
                break;
            default:
                // The button itself stays on here and still points at the destroyed object; the
                // press must end quietly, with no call and no logged error.
                rig.Host.Destroy(rig.Target);
                break;
        }
        rig.TapOn();
        Assert.Empty(rig.Log);
        Assert.Empty(rig.Host.Log.Errors);
    }

    /// <summary>
    /// Only the button's and its collider's state decide whether a call is made. Counter is
    /// switched off and still gets its call, ahead of Shop.
    /// </summary>
    [Fact]
    public void Handlers_are_called_on_target_components_that_are_switched_off()
    {
        var rig = new Rig("PlateBtn");
        rig.Target.GetComponent<Counter>()!.Enabled = false;
        rig.TapOn();
        Assert.Equal(new[] { "Counter.PlateBtn", "Shop.PlateBtn" }, rig.Log);
    }

    /// <summary>
    /// The press is found through the collider, so a button whose picture is hidden still works.
    /// </summary>
    [Fact]
    public void The_renderer_switches_off_without_the_button()
    {
        var rig = new Rig("Hidden");
        rig.Tap.GetComponent<SpriteRenderer>()!.Enabled = false;
        rig.TapOn();
        Assert.Equal(new[] { "Counter.Hidden" }, rig.Log);
    }

    /// <summary>
    /// One flat axis is enough to stop the press, so x and y are each tried at zero alone and then
    /// together.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 0f)]
    public void An_object_at_zero_scale_takes_no_press(float sx, float sy)
    {
        var rig = new Rig("Hidden");
        rig.Tap.Transform.LocalScale = new Vector3(sx, sy, 1f);
        rig.TapOn();
        Assert.Empty(rig.Log);
        // NameRecorder would have stored the name on a press, so the unchanged slot shows that the
        // object got no press at all, not merely that the button kept quiet.
        Assert.Equal("", Tapped.In(rig.Host));

        // Restoring the scale is enough to make the button work again, with no need to recreate
        // it.
        rig.Tap.Transform.LocalScale = Vector3.One;
        rig.TapOn();
        Assert.Equal(new[] { "Counter.Hidden" }, rig.Log);
    }

    /// <summary>
    /// Rig attaches only the button, the recorder and the renderer, so the collider found here must
    /// have come along with the button.
    /// </summary>
    [Fact]
    public void A_button_brings_its_own_box_collider()
    {
        var rig = new Rig("Hidden");
        Assert.NotNull(rig.Tap.GetComponent<BoxCollider>());
    }

    [Fact]
    public void Methods_are_looked_up_once_and_later_presses_allocate_nothing()
    {
        var rig = new Rig("Quiet");
        rig.TapOn();
        int lookups = rig.Button.Lookups;
        // The count is 2 after one tap on a target with two attached components, although only
        // Counter has Quiet. This first tap also does the one-time work ahead of the measurement.
        Assert.Equal(2, lookups);

        var button = rig.Button;
        int calls = 0;
        long allocated = Allocations.Measure(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                // Calls the target directly, so the measurement covers the call alone and leaves
                // out pointer and frame work.
                button.CallTarget("Quiet");
            }
            // Counted inside the measured block because Measure may run it more than once. With
            // three runs calls is 300, and Plain must end at 1 + 300 + 100 = 401.
            calls += 100;
        });

        for (int i = 0; i < 100; i++)
        {
            rig.TapOn();
        }
        Assert.Equal(0, allocated);
        Assert.Equal(lookups, rig.Button.Lookups);
        Assert.Equal(1 + calls + 100, rig.Target.GetComponent<Counter>()!.Plain);
    }

    [Fact]
    public void A_copied_button_calls_the_copy_of_its_target_not_the_original()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        SceneObject? template = null;
        host.Scenes.LoadFixture(s =>
        {
            template = s.Object("Holder", 0, 0);
            // The handler is a child of the button's object, so a copy of Holder brings its own
            // Handler for the copied button to point at.
            var handler = s.Object("Handler", template).With<Counter>();
            template.With<ToolkitButton>(b =>
            {
                b.Target = handler;
                b.PressMethod = "Quiet";
            });
        });
        host.Step();
        var button = template!.GetComponent<ToolkitButton>()!;
        // The original calls once before being copied, so whatever it remembers from its lookup
        // belongs to its own Handler. A copy that reused that would raise the original's count to
        // 2.
        button.CallTarget("Quiet");

        var copy = host.Instantiate(template);
        var copied = copy.FindChild("Handler")!.GetComponent<Counter>()!;
        // Plain may or may not be carried over to the copy, so the test compares with the count
        // read just before the call instead of a fixed number.
        int copiedBefore = copied.Plain;
        copy.GetComponent<ToolkitButton>()!.CallTarget("Quiet");
        Assert.Equal(1, template.FindChild("Handler")!.GetComponent<Counter>()!.Plain);
        Assert.Equal(copiedBefore + 1, copied.Plain);
    }
}
