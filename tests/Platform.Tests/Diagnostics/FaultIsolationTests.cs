/*
 * Checks that an exception thrown by game code ends up in the log while the host keeps running.
 * The first test makes one Probe hook at a time throw and drives an object through its whole life,
 * from creation to destruction. The second does the same for sequences, repeats, button handlers,
 * scheduled callbacks and scene builds. Both then read the logged errors and the host's Probe
 * trace to see that other components were still called.
 */
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Diagnostics;

public class FaultIsolationTests
{
    private sealed class Faulty : Component
    {
        public IEnumerator<Wait> Failing()
        {
            // The wait puts the throw into a later frame, where the host resumes the sequence, and
            // not into the StartSequence call.
            yield return Wait.NextFrame;
            throw new InvalidOperationException("sequence fault");
        }

        /// <summary>
        /// Found by its name through Repeat("Tick", ...), so renaming it means changing that string
        /// too.
        /// </summary>
        private void Tick() => throw new InvalidOperationException("repeat fault");

        public void Handler(string what) => throw new InvalidOperationException("handler fault " + what);
    }

    /// <summary>
    /// Each name is both a case of the switch below and the text Probe writes to its trace; a new
    /// hook needs all of them to match.
    /// </summary>
    public static TheoryData<string> Hooks => new() { "created", "enabled", "started", "frame", "physics", "press", "drag", "release", "contact", "disabled", "destroyed" };

    [Theory]
    [MemberData(nameof(Hooks))]
    public void AThrowingHookIsLoggedAndEveryOtherComponentStillGetsItsCalls(string hook)
    {
        Action<Probe> boom = _ => throw new InvalidOperationException("hook fault");
        var t = new TestHost().Fixture(s =>
        {
            var o = s.Object("Bad").With<BoxCollider>(c => c.IsTrigger = true);
            // The hooks are set after AddComponent returns, so even "created" depends on the host
            // calling it later, once the fixture is built.
            var bad = o.AddComponent<Probe>();
            switch (hook)
            {
                case "created": bad.WhenCreated = boom; break;
                case "enabled": bad.WhenEnabled = boom; break;
                case "started": bad.WhenStarted = boom; break;
                case "frame": bad.WhenFrame = boom; break;
                case "physics": bad.WhenPhysicsStep = boom; break;
                case "press": bad.WhenPress = boom; break;
                case "drag": bad.WhenDragStep = boom; break;
                case "release": bad.WhenRelease = boom; break;
                case "contact": bad.WhenContact = (_, _) => throw new InvalidOperationException("hook fault"); break;
                case "disabled": bad.WhenDisabled = boom; break;
                case "destroyed": bad.WhenDestroyed = boom; break;
            }
            // A second Probe on the same object must still get the call after the first one
            // throws. Its label makes it appear as "Bad2" in the trace.
            o.AddComponent<Probe>().Label = "2";
            s.Object("Good", 0, 0, 1).With<BoxCollider>().With<Probe>();
        });
        t.Step(2);
        // Press, a frame with the pointer held, then release: the middle step is what gives the
        // drag hook its turn.
        t.Press("Bad").Step().Release();
        t.Find("Bad").SetActive(false);
        // The object is inactive by now, so the lookup has to include inactive ones. Disabling
        // before destroying covers both of the last hooks.
        t.Host.Destroy(t.Host.Scenes.FindIncludingInactive("Bad"));
        t.Step(2);

        var trace = Probe.TraceOf(t.Host);
        var call = hook == "contact" ? "contact(Good)" : hook;
        // The throwing call itself must be in the trace too, which proves that the hook was
        // reached.
        Assert.Contains($"Bad.{call}", trace);
        Assert.Contains($"Bad2.{call}", trace);
        // The explicit steps give five frames, so this also counts on frames run inside the helper
        // calls.
        Assert.True(trace.Count(x => x == "Good.frame") >= 7);
        Assert.NotEmpty(t.Errors);
        // A frame hook throws again in every frame, so there may be several errors, but all must
        // name Bad and the original message.
        Assert.All(t.Errors, e => Assert.Contains("Probe on 'Bad' threw", e.Text));
        Assert.All(t.Errors, e => Assert.Contains("hook fault", e.Text));
    }

    [Fact]
    public void ThrowingSequencesRepeatsHandlersCallbacksAndBuildsAreLoggedAndTheHostRunsOn()
    {
        var builds = new BuildList();
        builds.Add("Broken", s =>
        {
            // Added before the throw, so it shows below that the part of a scene built so far is
            // kept and runs.
            s.Object("Before").With<Probe>();
            throw new InvalidOperationException("build fault");
        });
        var t = new TestHost(buildList: builds).Fixture(s =>
        {
            var f = s.Object("F").With<Faulty>();
            s.Object("Button").With<UIButton>(b => b.OnClick(f.GetComponent<Faulty>()!, "Handler", "x"));
            s.Object("Good").With<Probe>();
        });
        var faulty = t.Component<Faulty>("F");
        faulty.StartSequence(faulty.Failing());
        faulty.Repeat("Tick", 0.01f, 0.01f);
        t.Host.Schedule(0f, () => throw new InvalidOperationException("callback fault"));
        t.Step(2);
        t.PressButton("Button");
        t.Host.Scenes.LoadScene("Broken");
        t.Step();

        var texts = t.Errors.Select(e => e.Text).ToList();
        foreach (var fault in new[] { "sequence fault", "repeat fault", "handler fault x", "callback fault", "build fault" })
        {
            Assert.Contains(texts, x => x.Contains(fault));
        }
        // Calls made through reflection wrap the exception; the log must show the inner one, whose
        // message says what went wrong.
        Assert.DoesNotContain(texts, x => x.Contains("TargetInvocationException"));
        Assert.Equal("Broken", t.ActiveSceneName);
        Assert.NotNull(t.TryFind("Before"));
        t.Step(3);
        Assert.Contains("Before.frame", Probe.TraceOf(t.Host));
    }
}
