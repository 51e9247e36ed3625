/*
 * Checks which sprite BlinkAnimation shows at which moment, both for its own run and for the
 * reverse run that repeatAnimation plays on another object. Girl builds the animated object and a
 * "Mirror" with the same open sprite, at half a second a frame. ShownAt runs the host to given
 * times and notes the sprite's name there. The sample times lie a little to either side of a
 * change, so that a frame more or less does not matter.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Frame.Effects;
using Sugarplum.Platform.Rendering;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Effects;

public class BlinkAnimationTests
{
    private static readonly Sprite Open = new("open");
    private static readonly Sprite[] Frames = { new("f0"), new("f1"), new("f2") };

    /// <summary>
    /// The host comes back without a frame stepped, which lets a test switch the animation off
    /// before it has begun.
    /// </summary>
    private static TestHost Girl(bool loop, Sprite[] frames, out SpriteRenderer own, out SpriteRenderer other)
    {
        var t = new TestHost().Fixture(s =>
        {
            s.Object("Girl1").With<SpriteRenderer>(r => r.Sprite = Open).With<BlinkAnimation>(b =>
            {
                b.animArray = frames.ToList();
                b.time = 0.5f;
                b.loop = loop;
            });
            s.Object("Mirror").With<SpriteRenderer>(r => r.Sprite = Open);
        });
        own = t.Component<SpriteRenderer>("Girl1");
        other = t.Component<SpriteRenderer>("Mirror");
        return t;
    }

    /// <summary>The sprite shown at each of the given times (seconds since the host started).</summary>
    private static List<string> ShownAt(TestHost t, SpriteRenderer r, params double[] times)
    {
        var names = new List<string>();
        foreach (var time in times)
        {
            // The times are absolute, so only the remainder is run. They have to be given in
            // ascending order, as the host cannot go back.
            t.RunFor(time - t.Time);
            names.Add(r.Sprite!.Name);
        }
        return names;
    }

    [Fact]
    public void ALoopShowsEachFrameAfterItsWaitAndStartsOver()
    {
        var t = Girl(loop: true, Frames, out var own, out _);
        // The wait comes before each frame: f0 appears at 0.5, f1 at 1.0, f2 at 1.5, and the loop
        // shows f0 again at 2.0, without returning to "open".
        Assert.Equal(new[] { "open", "f0", "f1", "f2", "f0", "f1" }, ShownAt(t, own, 0.45, 0.55, 1.05, 1.55, 2.05, 2.55));
    }

    [Fact]
    public void WithoutLoopTheLastFrameStays()
    {
        var t = Girl(loop: false, Frames, out var own, out _);
        Assert.Equal(new[] { "f2", "f2" }, ShownAt(t, own, 1.55, 5));
    }

    // A scene may hold the animation switched off (the spa's girls) and switch it on later: the frames count from
    // the first frame it is on, and switching it off and on again after a run does not start another.
    [Fact]
    public void AnAnimationHeldOffStartsWhenFirstSwitchedOnAndOnlyThen()
    {
        var t = Girl(loop: false, Frames, out var own, out _);
        var blink = t.Component<BlinkAnimation>("Girl1");
        blink.Enabled = false;
        t.RunFor(2);
        Assert.Same(Open, own.Sprite);

        blink.Enabled = true;
        // Times count from here and not from the host's start: two seconds have passed, yet f0
        // still takes its full half second.
        double on = t.Time;
        Assert.Equal(new[] { "open", "f0", "f2" }, ShownAt(t, own, on + 0.49, on + 0.53, on + 1.53));

        // Puts the open sprite back by hand, so that a second run would be seen replacing it.
        own.Sprite = Open;
        blink.Enabled = false;
        blink.Enabled = true;
        t.RunFor(2);
        Assert.Same(Open, own.Sprite);
    }

    [Fact]
    public void TheReverseRunPlaysOnTheNamedObjectAndEnds()
    {
        var t = Girl(loop: false, Frames, out var own, out var mirror);
        t.Step();
        // Plays the frames last to first with the same waits and stops on f0, which still shows at
        // 4 seconds. The step before it lets the component start first.
        t.Component<BlinkAnimation>("Girl1").repeatAnimation("Mirror");
        Assert.Equal(new[] { "open", "f2", "f1", "f0", "f0" }, ShownAt(t, mirror, 0.45, 0.55, 1.05, 1.55, 4));
    }

    /// <summary>
    /// The looping row matters most: with no frame to show, the host must still get through its
    /// three seconds.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoFramesDoNothing(bool loop)
    {
        var t = Girl(loop, Array.Empty<Sprite>(), out var own, out var mirror);
        t.RunFor(3);
        t.Component<BlinkAnimation>("Girl1").repeatAnimation("Mirror");
        t.RunFor(1);
        Assert.Same(Open, own.Sprite);
        Assert.Same(Open, mirror.Sprite);
        t.AssertNoErrors();
    }

    [Fact]
    public void AMissingRendererOrTargetLeavesTheStepsWithoutEffect()
    {
        // Girl has no sprite renderer and "Nobody" does not exist, so the forward loop and the
        // reverse run both lack something to draw on.
        var t = new TestHost().Fixture(s => s.Object("Girl").With<BlinkAnimation>(b =>
        {
            b.animArray = Frames.ToList();
            b.loop = true;
        }));
        t.Step();
        t.Component<BlinkAnimation>("Girl").repeatAnimation("Nobody");
        t.RunFor(3);
        t.AssertNoErrors();
    }
}
