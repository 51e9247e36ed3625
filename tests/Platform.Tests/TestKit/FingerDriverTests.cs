/*
 * Exercises the simulated finger of the test kit: holding, dragging, moving, tapping and pressing
 * list buttons. The tests build a small scene through a fixture, run one frame so that its
 * components start, then let the finger drive the host's pointer while the host steps frame by
 * frame. Results are read back from what scene components recorded: press times, contact traces or
 * a list of clicks. Two helper components stand in for toolkit targets, and one shared builder
 * makes the scrollable interface that the list tests need.
 */
using System.Numerics;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Platform.Tests.TestKit;

public class FingerDriverTests
{
    private sealed class Pour : Component
    {
        /// <summary>
        /// Both start at -1, a time the clock never shows, so a value of zero or more proves that
        /// the method was called.
        /// </summary>
        public double Down = -1, Up = -1;

        /// <summary>
        /// The button finds this method and its partner by name, through PressMethod and
        /// ReleaseMethod, so renames must go through nameof.
        /// </summary>
        public void down() => Down = Host.Clock.Seconds;

        public void up() => Up = Host.Clock.Seconds;
    }

    /// <summary>
    /// Keeps the grabbed point under the finger: the offset taken at the press is added back at
    /// each drag step, so the object doesn't jump to centre itself on the touch.
    /// </summary>
    private sealed class Follow : Component
    {
        private Vector3 offset;

        protected override void OnPress() => offset = Transform.Position - Touch();

        protected override void OnDragStep() => Transform.Position = Touch() + offset;

        /// <summary>
        /// Z is set to 0 after the conversion, so the offset and the new position are measured in
        /// one plane whatever depth the camera sits at.
        /// </summary>
        private Vector3 Touch() => Host.MainCamera.ScreenToWorld(new Vector3(Host.Pointer.Position, 0f)) with { Z = 0f };
    }

    [Theory]
    [InlineData(0.01, 0.5)]
    [InlineData(1.0 / 60.0, 1.2)]
    public void HoldingAToolkitButtonPressesAndReleasesItThatLongApart(double frame, double seconds)
    {
        var t = new TestHost(frameTime: frame).Fixture(s =>
        {
            var pour = s.Object("Station").AddComponent<Pour>();
            s.Object("Flour_Btn", 2f, 1f).With<ToolkitButton>(b =>
            {
                b.Target = pour.Owner;
                b.PressMethod = nameof(Pour.down);
                b.ReleaseMethod = nameof(Pour.up);
            });
        }).Step();
        t.HoldButton("Flour_Btn", seconds);
        var pour = t.Component<Pour>("Station");
        Assert.True(pour.Down >= 0);
        // The release can come only on a whole frame, so the hold may overrun by up to one frame;
        // the extra 1% absorbs rounding to microseconds. At 1/60 s, 1.2 s takes 72 frames of
        // 16,667 microseconds, which is 1.200024 s.
        Assert.InRange(pour.Up - pour.Down, seconds, seconds + frame * 1.01);
    }

    /// <summary>A row of small spots 0.25 apart: a finger that jumped over them would leave most untouched.</summary>
    [Theory]
    [InlineData(0.01)]
    [InlineData(1.0 / 60.0)]
    [InlineData(0.05)]
    public void DraggingAlongAPathDwellsLongEnoughForEverySpotToBeTouched(double frame)
    {
        var t = new TestHost(frameTime: frame).Fixture(s =>
        {
            s.Object("Tool", -4f, 0f).With<Follow>().With<BoxCollider>(c => c.Size = new Vector3(0.1f, 0.1f, 1f));
            for (int i = 0; i < 12; i++)
            {
                // Centres run from -2.75 to 2.75 in steps of 0.5. Spot and tool are both narrow,
                // so a tool moved too far in one frame would pass over a spot with no physics step
                // seeing them overlap.
                s.Object("Spot" + i, -2.75f + 0.5f * i, 0f)
                    .With<BoxCollider>(c => { c.IsTrigger = true; c.Size = new Vector3(0.12f, 0.12f, 1f); })
                    .With<Probe>();
            }
        }).Step();
        var spots = Enumerable.Range(0, 12).Select(i => new Vector3(-2.75f + 0.5f * i, 0f, 0f));
        t.DragObjectAlong("Tool", spots);
        // Distinct makes this a count of spots, not of contacts, so touching one spot twice can't
        // hide another that was missed.
        var touched = Probe.TraceOf(t.Host).Where(c => c.EndsWith(".contact(Tool)")).Distinct().Count();
        Assert.Equal(12, touched);
    }

    [Fact]
    public void AFingerMovesAtItsSpeedOneFrameAtATime()
    {
        var t = new TestHost().Fixture(_ => { }).Step();
        var finger = t.Finger(speed: 1000f);
        finger.Press(new Vector2(100f, 100f));
        double start = t.Time;
        finger.MoveTo(new Vector2(500f, 400f));
        // The way is 400 across and 300 up, so 500 in all, and at 1000 per second that takes 0.5
        // s, or 50 frames of 10 ms.
        Assert.Equal(0.5, t.Time - start, 3);
        Assert.Equal(new Vector2(500f, 400f), t.Host.Pointer.Position);
        finger.Release();
    }

    /// <summary>
    /// Builds a list of twelve rows beside three free buttons and runs one frame. A row's click is
    /// noted together with the name selected at that moment, so a test sees both which button fired
    /// and whether the selection followed it.
    /// </summary>
    private static TestHost ScrolledList(out List<string> clicks, float cameraY = 0f, float zoom = 1f)
    {
        // The click handlers need this local, because a lambda can't capture an out parameter;
        // both names refer to the same list.
        var seen = new List<string>();
        clicks = seen;
        return new TestHost().Fixture(s =>
        {
            s.Object("Main Camera", 0f, cameraY, -10f).Tagged("MainCamera").With<Camera>().With<ToolkitCamera>(k => k.ZoomFactor = zoom);
            var ui = s.Object("UI").With<Canvas>();
            var panel = s.Object("Panel", ui, new Vector3(250f, -20f, 0f)).With<UIImage>(i => i.Size = new Vector2(220f, 300f));
            var listObject = s.Object("List", panel);
            var list = listObject.AddComponent<ScrollList>();
            list.Size = new Vector2(200f, 280f);
            var content = s.Object("bow", listObject);
            for (int i = 0; i < 12; i++)
            {
                string name = "Bow" + (i + 1);
                s.Object(name, content, new Vector3(0f, 595f - 100f * i, 0f))
                    .With<UIButton>(b => b.Size = new Vector2(180f, 90f)).GetComponent<UIButton>()!
                    .OnClick(() => seen.Add(name + " by " + s.Host.UI.CurrentSelection?.Name));
            }
            list.Content = content;
            // Twelve rows at a pitch of 100 give 1200, against a list 280 high, so most rows start
            // outside the visible part and must be scrolled to.
            list.ContentHeight = 1200f;
            s.Object("Cover", ui, new Vector3(-250f, 0f, 0f)).With<UIButton>(b => b.Size = new Vector2(100f, 100f));
            // Same place and size as the button before it, but added later, so this one takes the
            // presses there.
            s.Object("Hidden", ui, new Vector3(-250f, 0f, 0f)).With<UIButton>(b => b.Size = new Vector2(100f, 100f));
            s.Object("Ok", ui, new Vector3(-250f, 150f, 0f)).With<UIButton>(b => b.Size = new Vector2(50f, 50f)).GetComponent<UIButton>()!
                .OnClick(() => seen.Add("Ok"));
        }).Step();
    }

    [Theory]
    [InlineData("Bow1", 1f)]
    [InlineData("Bow12", 1f)]
    [InlineData("Bow7", 0f)]
    [InlineData("Bow2", 0f)]
    public void PressingAButtonOfAListScrollsItIntoViewAsAFingerWouldAndClicksOnlyIt(string name, float from)
    {
        var t = ScrolledList(out var clicks, cameraY: -1.5f, zoom: 1.39f);
        t.Component<ScrollList>("List").VerticalPosition = from;
        t.PressUIButton(name);
        // Comparing the whole list also catches a scrolling drag that clicks the row it began on.
        Assert.Equal(new[] { name + " by " + name }, clicks);
        Assert.NotNull(t.ReachablePointOf(name));
    }

    [Fact]
    public void AButtonThatAFingerCannotReachFailsTheTestWithTheReason()
    {
        var t = ScrolledList(out var clicks);
        var covered = Assert.Throws<TestHostAssertionException>(() => t.PressUIButton("Cover"));
        Assert.Contains("covered by button \"Hidden\"", covered.Message);
        // Disabling is undone before the tap below, which shows that the enabled state alone had
        // blocked the press.
        t.Find("Ok").GetComponent<UIButton>()!.Enabled = false;
        Assert.Throws<TestHostAssertionException>(() => t.PressUIButton("Ok"));
        t.Find("Ok").GetComponent<UIButton>()!.Enabled = true;
        t.Tap("Ok");
        // Checked last, so it also proves that the two refused presses clicked nothing.
        Assert.Equal(new[] { "Ok" }, clicks);
    }
}
