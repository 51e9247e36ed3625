/*
 * Checks how a UI button finds and runs its click handlers. Most tests call Make, which builds a
 * scene holding a Handlers component on "Panel" and a button on "Button", and lets the test bind
 * one to the other. A press goes through the test host to the button, whose handlers append text
 * to the Calls list on "Panel". The assertions then compare that list, and in places the host's
 * log lines and errors, so both the order and the wording of the entries matter.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.UI;

public class ButtonTests
{
    private sealed class Handlers : Component
    {
        /// <summary>
        /// Shared record of the handlers on one component; entries are in run order, and the tests
        /// compare the whole list, so an extra or repeated call also fails them.
        /// </summary>
        public readonly List<string> Calls = new();

        /// <summary>
        /// Reads the selection while the handler runs, so the entry shows which button was selected
        /// at that moment, not after the click.
        /// </summary>
        public void Open() => Calls.Add($"open by {Host.UI.CurrentSelection?.Name}");

        private void Secret() => Calls.Add("secret");

        public void Pick(string item) => Calls.Add($"pick {item}");

        public void Count(int n) => Calls.Add($"count {n}");

        /// <summary>
        /// Puts the clock reading into both entries, so a test can tell overlapping runs apart and
        /// see how long each one waited.
        /// </summary>
        public IEnumerator<Wait> Slowly()
        {
            Calls.Add($"slow start {Host.Clock.Seconds}");
            yield return Wait.Seconds(0.05f);
            Calls.Add($"slow end {Host.Clock.Seconds}");
        }

        public void Boom() => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// The panel is created before the button because the bind callback needs a live Handlers
    /// instance to pass to OnClick.
    /// </summary>
    private static TestHost Make(Action<UIButton, Handlers> bind) => new TestHost().Fixture(s =>
    {
        var target = s.Object("Panel").With<Handlers>();
        s.Object("Button", 0, 0, 0).With<UIButton>(b => bind(b, target.GetComponent<Handlers>()!));
    });

    private static List<string> Calls(TestHost t) => t.Component<Handlers>("Panel").Calls;

    [Fact]
    public void HandlersByNamePublicOrPrivateWithOrWithoutAnArgumentRunInOrder()
    {
        // Covers a public method, a private one, one with a string, one with an int and a plain
        // delegate; the expected list follows the order of binding.
        var t = Make((b, h) => b.OnClick(h, "Open").OnClick(h, "Secret").OnClick(h, "Pick", "bow").OnClick(h, "Count", 3).OnClick(() => h.Calls.Add("delegate")));
        t.PressButton("Button");
        Assert.Equal(new[] { "open by Button", "secret", "pick bow", "count 3", "delegate" }, Calls(t));
        t.AssertNoErrors();
    }

    [Fact]
    public void TheSelectionIsTheButtonWhileItsHandlerRunsAndStaysAfterwards()
    {
        var t = new TestHost().Fixture(s =>
        {
            var target = s.Object("Panel").With<Handlers>();
            s.Object("Left", -3, 0, 0).With<UIButton>(b => b.OnClick(target.GetComponent<Handlers>()!, "Open"));
            s.Object("Right", 3, 0, 0).With<UIButton>(b => b.OnClick(target.GetComponent<Handlers>()!, "Open"));
        });
        t.PressButton("Left");
        t.PressButton("Right");
        // A direct Click, with no pointer involved, must also move the selection: it stood at
        // "Right" after the second press and has to be "Left" again.
        t.Component<UIButton>("Left").Click();
        Assert.Equal(new[] { "open by Left", "open by Right", "open by Left" }, Calls(t));
        Assert.Same(t.Find("Left"), t.Host.UI.CurrentSelection);
    }

    [Theory]
    [InlineData("not interactable")]
    [InlineData("disabled")]
    [InlineData("released elsewhere")]
    [InlineData("cancelled")]
    public void AButtonThatCannotBeClickedRunsNothing(string why)
    {
        var t = Make((b, h) => b.OnClick(h, "Open"));
        var button = t.Component<UIButton>("Button");
        if (why == "not interactable") button.Interactable = false;
        if (why == "disabled") button.Enabled = false;
        t.Press("Button");
        if (why == "released elsewhere") t.MoveTo(new System.Numerics.Vector2(5, 5));
        if (why == "cancelled") t.Cancel(); else t.Release();
        button.Interactable = why != "not interactable";
        // The first two cases also try a direct Click, which must be blocked as well. The other
        // two skip it, because there the button itself is still clickable and "Open" would run.
        if (why is not ("released elsewhere" or "cancelled")) button.Click();
        Assert.Empty(Calls(t));
    }

    [Fact]
    public void ASequenceHandlerStartsANewRunPerPress()
    {
        var t = Make((b, h) => b.OnClick(h, "Slowly"));
        t.PressButton("Button");
        t.PressButton("Button");
        t.RunFor(0.1);
        // The second press comes at 0.04, while the first run is still waiting. Each run ends 0.05
        // after its own start: 0.02 gives 0.07 and 0.04 gives 0.09, so neither restarts nor
        // cancels the other.
        Assert.Equal(new[] { "slow start 0.02", "slow start 0.04", "slow end 0.07", "slow end 0.09" }, Calls(t));
    }

    [Fact]
    public void AMissingHandlerIsALogLineAndAThrowingOneAnErrorAndTheOthersStillRun()
    {
        // "Open" is bound last on purpose: it runs only if the unknown name, the exception and the
        // argument of the wrong type before it don't stop the chain.
        var t = Make((b, h) => b.OnClick(h, "Nope").OnClick(h, "Boom").OnClick(h, "Count", "not a number").OnClick(h, "Open"));
        t.PressButton("Button");
        Assert.Equal(new[] { "open by Button" }, Calls(t));
        Assert.Contains(t.LogLines, l => l.Contains("Nope"));
        Assert.Contains(t.LogLines, l => l.Contains("Count"));
        // Single also proves that the unknown name and the bad argument were logged without being
        // counted as errors.
        var error = Assert.Single(t.Errors);
        Assert.Contains("boom", error.Text);
        Assert.Contains("InvalidOperationException", error.Text);
    }

    [Fact]
    public void AHandlerWhoseTargetIsGoneIsSkippedQuietly()
    {
        var t = Make((b, h) => b.OnClick(h, "Open"));
        var button = t.Component<UIButton>("Button");
        button.OnClick(t.Host.CreateObject("Other").AddComponent<Handlers>(), "Open");
        t.Host.Destroy(t.Find("Panel"));
        button.Click();
        // The destroyed panel can't be asked for its list, so the surviving target on "Other"
        // shows that the click got past the dead one.
        Assert.Equal(new[] { "open by Button" }, t.Find("Other").GetComponent<Handlers>()!.Calls);
        Assert.Empty(t.LogLines);
        t.AssertNoErrors();
    }

    [Fact]
    public void PressButtonFailsClearlyWhenAnotherButtonIsHit()
    {
        var t = new TestHost().Fixture(s =>
        {
            // Both buttons get the same default position, so a press aimed at "Under" lands on
            // "Over", and the failure message must name the button that was hit.
            s.Object("Under").With<UIButton>();
            s.Object("Over").With<UIButton>();
            s.Object("Plain");
        });
        var covered = Assert.Throws<TestHostAssertionException>(() => t.PressButton("Under"));
        Assert.Contains("Over", covered.Message);
        Assert.Throws<TestHostAssertionException>(() => t.PressButton("Plain"));
        Assert.Throws<TestHostAssertionException>(() => t.PressButton("Missing"));
    }
}
