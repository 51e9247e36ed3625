/*
 * Covers sequences, which are iterators that a component starts and the host resumes when their
 * wait is over. A helper component supplies several iterators and notes each stage with the game
 * time. The tests start them at a known frame, step the host and compare the notes, covering wait
 * lengths, independent runs, order within a frame and what ends a sequence. A sequence depends on
 * its component not being destroyed, but not on it being active or enabled.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Timing;

public class SequenceTests
{
    private sealed class Runner : Component
    {
        public readonly List<string> Notes = new();

        public void Note(string what) => Notes.Add($"{what}@{Math.Round(Host.Clock.Seconds, 6)}");

        /// <summary>
        /// Calling an iterator method runs none of its body; the first note appears once
        /// StartSequence advances it.
        /// </summary>
        public IEnumerator<Wait> WaitThenNote(string name, float seconds)
        {
            Note(name + " start");
            yield return Wait.Seconds(seconds);
            Note(name + " end");
        }

        public IEnumerator<Wait> CountFrames(string name, int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Note(name);
                yield return Wait.NextFrame;
            }
        }

        /// <summary>
        /// The code after the destruction still runs up to the next wait, where the sequence is
        /// dropped, so the last note is never reached.
        /// </summary>
        public IEnumerator<Wait> DestroyOwnObjectThenGoOn()
        {
            Note("before");
            Host.Destroy(Owner);
            Note("after destroy");
            yield return Wait.NextFrame;
            Note("never");
        }
    }

    /// <summary>
    /// Returns before any frame has run, so a sequence started straight away notes time 0.
    /// </summary>
    private static (TestHost Host, Runner Runner) Make(double frameTime = 0.01)
    {
        var t = new TestHost(frameTime: frameTime).Fixture(s => s.Object("R").With<Runner>());
        return (t, t.Component<Runner>("R"));
    }

    [Fact]
    public void RunsAtOnceUpToTheFirstWait()
    {
        var (_, r) = Make();
        r.StartSequence(r.WaitThenNote("a", 1));
        Assert.Equal(new[] { "a start@0" }, r.Notes);
    }

    /// <summary>
    /// The wait's end is the start time plus the wait, moved up to the next frame. With 30 ms
    /// frames, 0.03 + 0.05 = 0.08 gives 0.09. Zero and negative waits still cost one frame, so a
    /// start at 0.01 resumes at 0.02.
    /// </summary>
    [Theory]
    [InlineData(0.01, 1, 2.0, 2.01)]
    [InlineData(0.01, 1, 0.015, 0.03)]
    [InlineData(0.01, 1, 0.01, 0.02)]
    [InlineData(0.03, 1, 0.05, 0.09)]
    [InlineData(0.02, 2, 0.02, 0.06)]
    [InlineData(0.01, 1, 0.0, 0.02)]
    [InlineData(0.01, 1, -1.0, 0.02)]
    public void WaitResumesAtTheFirstFrameWhoseTimeHasReachedTheWaitsEnd(double frameTime, int startFrame, float wait, double resumesAt)
    {
        var (t, r) = Make(frameTime);
        t.Step(startFrame);
        r.StartSequence(r.WaitThenNote("w", wait));
        t.RunFor(resumesAt + 1);
        // The first note is the start, so index 1 is the end of the wait.
        Assert.Equal($"w end@{resumesAt}", r.Notes[1]);
    }

    [Fact]
    public void AnEndlessWaitNeverResumes()
    {
        var (t, r) = Make();
        t.Step();
        r.StartSequence(r.WaitThenNote("w", float.PositiveInfinity));
        // A finite wait far beyond the clock's range must not overflow into a due time that has
        // already passed.
        r.StartSequence(r.WaitThenNote("m", float.MaxValue));
        t.Step(10);
        Assert.Equal(new[] { "w start@0.01", "m start@0.01" }, r.Notes);
    }

    [Fact]
    public void WaitZeroLastsOneFrame()
    {
        var (t, r) = Make();
        r.StartSequence(r.CountFrames("f", 3));
        t.Step(5);
        // The first note comes at the start itself and one more with each frame; the fourth resume
        // merely finds the loop finished.
        Assert.Equal(new[] { "f@0", "f@0.01", "f@0.02" }, r.Notes);
    }

    [Fact]
    public void EachStartIsAnIndependentRun()
    {
        var (t, r) = Make();
        r.StartSequence(r.WaitThenNote("x", 0.02f));
        t.Step();
        r.StartSequence(r.WaitThenNote("x", 0.02f));
        t.Step(4);
        // The second start neither restarts nor cancels the first, so each ends 0.02 after its own
        // beginning.
        Assert.Equal(new[] { "x start@0", "x start@0.01", "x end@0.02", "x end@0.03" }, r.Notes);
    }

    [Theory]
    [InlineData("destroy component")]
    [InlineData("destroy object")]
    [InlineData("destroy parent")]
    [InlineData("load scene")]
    public void OwnersDestructionEndsItsSequences(string how)
    {
        var t = new TestHost().Fixture(s =>
        {
            var parent = s.Object("Parent");
            s.Object("R", parent).With<Runner>();
        });
        var r = t.Component<Runner>("R");
        r.StartSequence(r.CountFrames("f", 100));
        t.Step(2);
        switch (how)
        {
            case "destroy component": t.Host.Destroy(r); break;
            case "destroy object": t.Host.Destroy(r.Owner); break;
            case "destroy parent": t.Host.Destroy(t.Find("Parent")); break;
            case "load scene": t.Fixture(_ => { }); break;
        }
        // Counted after the destruction: one note from the start and two from the frames. The five
        // further steps must then add nothing.
        int seen = r.Notes.Count;
        t.Step(5);
        Assert.Equal(3, seen);
        Assert.Equal(seen, r.Notes.Count);
    }

    [Fact]
    public void HidingOrDisablingTheOwnerDoesNotStopIt()
    {
        var (t, r) = Make();
        r.StartSequence(r.CountFrames("f", 4));
        // Hidden before the first frame and disabled one frame later, so the remaining notes are
        // made in both states.
        r.Owner.SetActive(false);
        t.Step();
        r.Enabled = false;
        t.Step(4);
        Assert.Equal(4, r.Notes.Count);
    }

    [Fact]
    public void AGoneComponentStartsNothing()
    {
        var (t, r) = Make();
        t.Host.Destroy(r);
        r.StartSequence(r.CountFrames("f", 3));
        t.Step(3);
        // A start normally runs up to the first wait at once, so an empty list shows that not even
        // that part ran.
        Assert.Empty(r.Notes);
    }

    [Fact]
    public void ASequenceThatDestroysItsOwnObjectRunsToItsNextWaitThenEnds()
    {
        var (t, r) = Make();
        r.StartSequence(r.DestroyOwnObjectThenGoOn());
        t.Step(3);
        Assert.Equal(new[] { "before@0", "after destroy@0" }, r.Notes);
        Assert.True(r.IsGone);
        t.AssertNoErrors();
    }

    [Fact]
    public void DueSequencesRunInTheOrderTheyCameDue()
    {
        // One 0.1 s frame makes all three waits due together, so only the ordering rule decides:
        // earlier due time first, then the order of starting for equal ones. Every end shows 0.1,
        // the time of the frame and not of the due moment.
        var (t, r) = Make(frameTime: 0.1);
        r.StartSequence(r.WaitThenNote("late", 0.05f));
        r.StartSequence(r.WaitThenNote("early", 0.01f));
        r.StartSequence(r.WaitThenNote("early2", 0.01f));
        t.Step();
        Assert.Equal(new[] { "late start@0", "early start@0", "early2 start@0", "early end@0.1", "early2 end@0.1", "late end@0.1" }, r.Notes);
    }
}
