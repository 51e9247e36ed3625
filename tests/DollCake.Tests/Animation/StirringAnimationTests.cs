/*
 * Holds the spoon in a stirring scene with a test finger, runs the game for set stretches of time
 * and checks the bowl's picture, its flip and the moves that follow the last frame. Each test
 * loads a fresh scene through Scene, then either stirs by pressing the spoon or calls
 * BowlMixingAnimation directly. The waits are tied to the animation's step length, so changing
 * that shifts the expected frames.
 */
using System.Numerics;
using Sugarplum.DollCake.Animation;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Frame.Dragging;
using Sugarplum.Platform.Rendering;
using Sugarplum.Scenes.DollCake;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Animation;

public class StirringAnimationTests
{
    private static TestHost Scene() =>
        TestHost.OfGame().LoadScene(StirringTestScene.Name).Step();

    /// <summary>Holds the spoon for <paramref name="seconds"/>, counted from the press frame.</summary>
    private static void Stir(TestHost t, double seconds)
    {
        t.Press("Spoon");
        t.RunFor(seconds - 0.01);
        t.Release();
    }

    [Fact]
    public void FramesAdvanceOnlyWhileStirringAndGoOnWhereTheyStopped()
    {
        var t = Scene();
        // Steps come a quarter of a second apart: 0.6 s of holding fits two, at 0.25 and 0.5,
        // which gives mix2.
        Stir(t, 0.6);
        Assert.Equal("mix2", t.SpriteOf("Bowl_Contents"));
        Assert.Equal(1f, t.Component<SpriteRenderer>("Bowl_Contents").Color.A);
        t.RunFor(1);
        Assert.Equal("mix2", t.SpriteOf("Bowl_Contents"));
        Assert.NotNull(t.Find("Spoon").GetComponent<Drag>());

        // A new hold of 0.3 s fits one more step, so mix3 shows that the count went on from mix2.
        Stir(t, 0.3);
        Assert.Equal("mix3", t.SpriteOf("Bowl_Contents"));
        t.AssertNoErrors();
    }

    [Fact]
    public void EachStepFlipsTheContentsForHalfASecondAfterHalfASecond()
    {
        var t = Scene();
        t.Press("Spoon");
        t.RunFor(0.25);
        var contents = t.Component<SpriteRenderer>("Bowl_Contents");
        Assert.False(contents.FlipX);
        t.RunFor(0.5);
        Assert.True(contents.FlipX);
        t.Release();
        // A step at 0.75 s would flip the contents from 1.25 to 1.75 s; this wait ends at about
        // 1.85, past it.
        t.RunFor(1.1);
        Assert.False(contents.FlipX);
    }

    [Fact]
    public void AfterTheLastFrameTheSpoonLosesItsDragAndLeavesAndTheNextBowlComesIn()
    {
        var t = Scene();
        Stir(t, 0.6);
        Assert.NotNull(t.Find("Spoon").GetComponent<Drag>());

        Stir(t, 0.6);
        Assert.Equal("mix4", t.SpriteOf("Bowl_Contents"));
        var spoon = t.Find("Spoon");
        Assert.Null(spoon.GetComponent<Drag>());
        var letGo = spoon.Transform.Position;
        // The waits add up to 1.95, 2.45 and 3.05 s after the release: the spoon still rests, then
        // moves while the next bowl waits at x 12, then both have arrived.
        t.RunFor(1.95);
        Assert.Equal(letGo, spoon.Transform.Position);
        t.RunFor(0.5);
        Assert.NotEqual(letGo, spoon.Transform.Position);
        Assert.Equal(12f, t.Find("Next_Bowl").Transform.LocalPosition.X);
        t.RunFor(0.6);
        Assert.Equal(20f, spoon.Transform.Position.X);
        Assert.Equal(letGo.Y, spoon.Transform.Position.Y);
        Assert.Equal(new Vector3(StirringTestScene.NextBowlPlace, 0f), t.Find("Next_Bowl").Transform.LocalPosition);

        // The spoon is off the screen now: a finger held where it was let go stirs nothing.
        var where = t.Host.MainCamera.WorldToScreen(letGo);
        t.PressAt(new Vector2(where.X, where.Y)).RunFor(1).Release();
        Assert.Equal("mix4", t.SpriteOf("Bowl_Contents"));
        t.AssertNoErrors();
    }

    [Fact]
    public void ASecondStartWhileRunningAddsNoTimerAndANonPositiveIntervalStartsNone()
    {
        var t = Scene();
        var animation = t.Component<BowlMixingAnimation>("Stirring");
        animation.StartAnimation();
        animation.StartAnimation();
        // Two timers would have made two steps by 0.26 s and shown mix2 here already.
        t.RunFor(0.26);
        Assert.Equal("mix1", t.SpriteOf("Bowl_Contents"));
        t.RunFor(0.25);
        Assert.Equal("mix2", t.SpriteOf("Bowl_Contents"));
        animation.StopAnimation();

        // The running timer was stopped first, so a repeating Animate could only come from this
        // start.
        animation.waitInSeconds = 0f;
        animation.StartAnimation();
        Assert.False(animation.IsRepeating(nameof(BowlMixingAnimation.Animate)));
        Assert.Contains(t.LogLines, l => l.Contains("must be above 0"));
        t.RunFor(1);
        Assert.Equal("mix2", t.SpriteOf("Bowl_Contents"));
        t.AssertNoErrors();
    }
}
