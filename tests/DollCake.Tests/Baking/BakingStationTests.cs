/*
 * Plays the baking station from the pouring of the bowl to the button that leaves for the next
 * scene, and checks each stage's pictures, positions, sounds and timing. The stages only work in
 * order: the bowl is dropped on the mould, a swipe opens the oven, the mould goes in, a second
 * swipe closes it, the light button starts the countdown, and a last swipe opens it again.
 * BowlReady, OvenWaitingForSwipe and OvenClosedWithMold each build on the one before, so a test
 * starts at the stage it needs, and a timing changed in an early one reaches every test that
 * starts later.
 */
using System.Numerics;
using Sugarplum.DollCake.Baking;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.DollCake.Tests.Baking;

public class BakingStationTests
{
    private const int Baking = 8;

    // A stretch of screen inside the swipe detector's box and clear of every collider of the station.
    private const float SwipeX = 420f;
    private const float SwipeY = 370f;

    /// <summary>
    /// The bowl can be dragged only once it has its BakingDrag, so this waits for the component,
    /// for at most 3 s, and then a little longer before handing the station over.
    /// </summary>
    private static TestHost BowlReady()
    {
        var t = StationRig.Open(Baking);
        Assert.True(t.RunUntil(() => t.Find("Bowl").GetComponent<BakingDrag>() is not null, 3));
        t.RunFor(0.3);
        return t;
    }

    /// <summary>
    /// Drops the bowl at a point the station accepts and waits out the pouring. After that the
    /// opening swipe is armed, while the mould still has no BakingDrag until that swipe is made.
    /// </summary>
    private static TestHost OvenWaitingForSwipe()
    {
        var t = BowlReady();
        t.DragTo("Bowl", -2.2f, -0.65f);
        t.RunFor(3.2);
        return t;
    }

    /// <summary>
    /// A negative swipe opens the oven and a positive one closes it. The half second between the
    /// drop and the closing swipe lets the mould settle, since the closing swipe counts only once
    /// it is armed.
    /// </summary>
    private static TestHost OvenClosedWithMold()
    {
        var t = OvenWaitingForSwipe();
        t.Swipe(SwipeX, SwipeY, -150f);
        t.DragTo("Mold", -0.6f, -0.6f);
        t.RunFor(0.5);
        t.Swipe(SwipeX, SwipeY, 150f);
        return t;
    }

    [Fact]
    public void TheCakeIsPouredBakedAndTakenOutAndNextLeadsToTheDecorationThroughTheLoadingScene()
    {
        var t = OvenClosedWithMold();
        Assert.Equal("oven_closed", t.SpriteOf("Oven"));
        Assert.False(t.Shows("Mold"));
        Assert.True(t.Component<ToolkitButton>("Light_On").Enabled);

        t.Tap("Light_On");
        // The done sound comes about 5.45 s after the press, so 5.6 s is just past it and the last
        // swipe is armed.
        t.RunFor(5.6);
        Assert.Equal("0:00", t.Component<UIText>("Timer").Text);
        Assert.Equal(1, t.Plays("Done_Sound"));
        Assert.True(t.Shows("Arrow3"));

        t.Swipe(SwipeX, SwipeY, -150f);
        Assert.Equal("oven_open", t.SpriteOf("Oven"));
        Assert.True(t.Shows("After_Bake") && t.Shows("Mold") && t.Shows("mold-front"));
        Assert.True(t.Shows("Next_Button"));
        t.RunFor(0.7);
        Assert.Equal(new Vector3(-0.52f, -1.36f, 0f), t.Find("Mold").Transform.LocalPosition);
        Assert.Equal(1, t.Plays("Win_Sound2"));

        t.Tap("Next_Button");
        // The loading scene is the active one at this point; the scene it leads to is held in
        // GameManager.
        t.RunFor(0.2);
        Assert.Equal("topping", GameManager.Instance.scene);
        Assert.Equal("loading", t.ActiveSceneName);
        t.AssertNoErrors();
    }

    /// <summary>
    /// The sounds whose order is checked; others the scene plays are filtered out. Up_Sound is
    /// listed although it is not expected, so that a refused drop would show up as an extra entry.
    /// </summary>
    private static readonly string[] StationSounds =
    {
        "Down_Sound", "Up_Sound", "Oven_Open_Sound", "Oven_Close_Sound", "Oven_Sound", "Done_Sound", "Win_Sound1", "Win_Sound2",
    };

    /// <summary>
    /// Compares x and y within a thousandth, since moved objects may end a rounding error away from
    /// their goal, but wants z to be exactly 0.
    /// </summary>
    private static void Near(Vector2 expected, Vector3 actual) =>
        Assert.True(Vector2.Distance(expected, new Vector2(actual.X, actual.Y)) < 1e-3f && actual.Z == 0f, $"{actual} is not at {expected}");

    [Fact]
    public void EachStageLeavesTheObjectsInPlaceAndEachArmedSwipeActsOnce()
    {
        var t = OvenWaitingForSwipe();
        Near(new Vector2(7.16f, 0.9f), t.Find("Bowl").Transform.LocalPosition);
        Assert.Equal(new Vector3(0.6f, 0.6f, 0f), t.Find("Bowl").Transform.LocalScale);
        // The remainder makes a full turn count as upright, so 360 passes as 0 does.
        Assert.True(Math.Abs(t.Find("Bowl").Transform.LocalEulerAngles.Z % 360f) < 0.01f);
        Near(new Vector2(3.29f, -1.27f), t.Find("Mold").Transform.LocalPosition);
        Assert.Equal(new Vector3(0.7f, 0.7f, 0f), t.Find("Mold").Transform.LocalScale);
        Near(new Vector2(-0.69f, -0.72f), t.Find("Oven").Transform.LocalPosition);
        Assert.All(new[] { "mix1", "mix2", "mix3" }, m => Assert.Equal(new Vector3(1f, 1f, 0f), t.Find(m).Transform.LocalScale));
        Assert.Equal(new[] { "Bowl_Particle" }, t.ParticlesPlayed);

        t.Swipe(SwipeX, SwipeY, -150f);
        // The same swipe again, with the opening already done: a second effect would add another
        // Oven_Open_Sound to the list compared at the end.
        t.Swipe(SwipeX, SwipeY, -150f);
        Assert.False(t.Shows("Arrow1"));
        t.DragTo("Mold", -0.6f, -0.6f);
        t.RunFor(0.5);
        Near(new Vector2(-0.52f, -0.07f), t.Find("Mold").Transform.LocalPosition);
        Assert.True(t.Shows("Arrow2"));
        t.Swipe(SwipeX, SwipeY, 150f);
        t.Swipe(SwipeX, SwipeY, 150f);

        t.Tap("Light_On");
        t.RunFor(0.35);
        Assert.False(t.Component<ToolkitButton>("Light_On").Enabled);
        Assert.False(t.Shows("Light_Ind"));
        Assert.True(t.Component<Sugarplum.Platform.Audio.SoundSource>("Oven_Sound").IsPlaying);
        // Together with the 0.35 s above this is 5.65 s after the tap, past the done sound, so the
        // oven's own sound must have stopped.
        t.RunFor(5.3);
        Assert.False(t.Component<Sugarplum.Platform.Audio.SoundSource>("Oven_Sound").IsPlaying);
        t.Swipe(SwipeX, SwipeY, -150f);
        t.Swipe(SwipeX, SwipeY, -150f);
        Assert.False(t.Shows("Arrow3"));
        t.RunFor(0.6);

        // The first Down_Sound is the bowl's drop and the second the mould's. Each oven sound
        // stands once per stage although every swipe was made twice.
        Assert.Equal(
            new[] { "Down_Sound", "Oven_Open_Sound", "Down_Sound", "Oven_Close_Sound", "Oven_Sound", "Done_Sound", "Oven_Open_Sound", "Win_Sound1", "Win_Sound2" },
            t.SoundsPlayed.Where(StationSounds.Contains));
        t.AssertNoErrors();
    }

    /// <summary>
    /// Pairs of points close in on the edges of the accepted area: left between -3.22 and -3.18,
    /// right between -0.6 and -0.56, top between 1.08 and 1.12. The bottom lies somewhere between
    /// -0.82 and -0.65.
    /// </summary>
    [Theory]
    [InlineData(-2.2f, -0.65f, true)]
    [InlineData(-0.6f, 1.0f, true)]
    [InlineData(-3.18f, 0f, true)]
    [InlineData(-0.6f, 1.08f, true)]
    [InlineData(-3.22f, 0f, false)]
    [InlineData(-0.56f, 0f, false)]
    [InlineData(-2f, -0.82f, false)]
    [InlineData(-2f, 1.12f, false)]
    [InlineData(0.5f, 0f, false)]
    public void TheBowlIsJudgedWhereItIsLetGo(float x, float y, bool accepted)
    {
        var t = BowlReady();
        t.DragTo("Bowl", x, y);
        var bowl = t.Find("Bowl");
        // An accepted piece loses its BakingDrag and a refused one keeps it, so the component's
        // absence is the sign of acceptance.
        Assert.Equal(accepted, bowl.GetComponent<BakingDrag>() is null);
        Assert.Equal(accepted ? 0 : 1, t.Plays("Up_Sound"));
        if (!accepted)
        {
            Assert.Equal(new Vector3(2.54f, -0.96f, 0f), bowl.Transform.Position);
            Assert.Equal(0.5f, t.Find("Bowl_Ind").GetComponent<Sugarplum.Platform.Rendering.SpriteRenderer>()!.Color.A);
            // A refused bowl must still be usable: dropped again at a good point, it is taken.
            t.DragTo("Bowl", -2.2f, -0.65f);
            Assert.Null(bowl.GetComponent<BakingDrag>());
        }
        t.AssertNoErrors();
    }

    /// <summary>
    /// The system takes the finger while the bowl is over the mould, or the mould inside the oven: nothing is poured
    /// or put in; the piece goes back as when let go elsewhere, and a real drop then works.
    /// </summary>
    [Theory]
    [InlineData("Bowl", -2.2f, -0.65f)]
    [InlineData("Mold", -0.6f, -0.6f)]
    public void ACancelledFingerOverTheDropPlaceDropsNothing(string piece, float x, float y)
    {
        var t = piece == "Bowl" ? BowlReady() : OvenWaitingForSwipe();
        if (piece == "Mold")
        {
            t.Swipe(SwipeX, SwipeY, -150f);
        }
        var start = t.Find(piece).Transform.Position;
        // The finger stays down over the drop place, so that the cancel, not a release, ends the
        // drag.
        FingerDrivers.DragAlong(t, new[] { t.ScreenPointOf(piece), t.Screen(x, y) }, release: false);
        t.Cancel();

        Assert.NotNull(t.Find(piece).GetComponent<BakingDrag>());
        Assert.Equal(start, t.Find(piece).Transform.Position);
        // In the mould's case the bowl was accepted earlier without this sound, so the one play
        // belongs to the cancelled piece.
        Assert.Equal(1, t.Plays("Up_Sound"));
        Assert.Equal(0.5f, t.Find(piece + "_Ind").GetComponent<Sugarplum.Platform.Rendering.SpriteRenderer>()!.Color.A);
        t.DragTo(piece, x, y);
        Assert.Null(t.Find(piece).GetComponent<BakingDrag>());
        t.AssertNoErrors();
    }

    /// <summary>
    /// The accepted area for the mould has its left edge between -1.86 and -1.82, its right between
    /// 1.2 and 1.31, its bottom between -0.94 and -0.9 and its top between 0.5 and 0.56.
    /// </summary>
    [Theory]
    [InlineData(-0.6f, -0.6f, true)]
    [InlineData(1.2f, 0.5f, true)]
    [InlineData(-1.82f, -0.9f, true)]
    [InlineData(-1.86f, 0f, false)]
    [InlineData(1.31f, 0f, false)]
    [InlineData(0f, -0.94f, false)]
    [InlineData(0f, 0.56f, false)]
    public void TheMoldIsJudgedWhereItIsLetGo(float x, float y, bool accepted)
    {
        var t = OvenWaitingForSwipe();
        t.Swipe(SwipeX, SwipeY, -150f);
        Assert.NotNull(t.Find("Mold").GetComponent<BakingDrag>());
        t.DragTo("Mold", x, y);
        Assert.Equal(accepted, t.Find("Mold").GetComponent<BakingDrag>() is null);
        t.RunFor(0.4);
        Assert.Equal(accepted, t.Shows("Arrow2"));
        t.AssertNoErrors();
    }

    [Fact]
    public void OnlyTheArmedSwipeCountsAndItMustStartInsideTheDetectorsBox()
    {
        var t = OvenWaitingForSwipe();
        Assert.Null(t.Find("Mold").GetComponent<BakingDrag>());
        // Two swipes that must do nothing: the first goes the closing way while the opening one is
        // armed, the second goes the right way but starts at x 100, outside the box.
        t.Swipe(SwipeX, SwipeY, 150f);
        t.Swipe(100f, SwipeY, -90f);
        Assert.Equal("oven_closed", t.SpriteOf("Oven"));
        Assert.True(t.Shows("Arrow1"));
        Assert.Null(t.Find("Mold").GetComponent<BakingDrag>());

        t.Swipe(SwipeX, SwipeY, -150f);
        Assert.Equal("oven_open", t.SpriteOf("Oven"));
        Assert.False(t.Shows("Arrow1"));
        t.DragTo("Mold", -0.6f, -0.6f);
        t.RunFor(0.5);
        // Now the closing swipe is armed, so an opening one leaves the arrow up and the light
        // button off.
        t.Swipe(SwipeX, SwipeY, -150f);
        Assert.True(t.Shows("Arrow2"));
        Assert.False(t.Component<ToolkitButton>("Light_On").Enabled);
        t.AssertNoErrors();
    }

    /// <summary>
    /// From 0:30 at 0.46 s each mark takes 0.15 s: twenty marks later, at 3.46, it reads 0:10, and
    /// after thirty, at 4.96, 0:00. The last row is just before the done sound.
    /// </summary>
    [Theory]
    [InlineData(0.46, "0:30")]
    [InlineData(0.61, "0:29")]
    [InlineData(3.46, "0:10")]
    [InlineData(3.61, "0:09")]
    [InlineData(4.96, "0:00")]
    [InlineData(5.43, "0:00")]
    public void TheCountdownShowsItsMarksEveryFifteenHundredthsOfASecond(double afterPress, string shown)
    {
        var t = OvenClosedWithMold();
        var timer = t.Component<UIText>("Timer");
        // The tap presses in one frame and releases in the next; the countdown starts with the press.
        t.Press("Light_On");
        // Read before the release, which takes a frame of its own and would make every mark seem
        // early.
        double pressed = t.Time;
        t.Release();
        t.RunUntil(() => t.Time >= pressed + afterPress, 10);
        Assert.True(timer.Enabled);
        Assert.Equal(shown, timer.Text);
        Assert.Equal(0, t.Plays("Done_Sound"));
    }

    [Fact]
    public void TheDoneSoundComesFiveAndAHalfSecondsAfterThePressAndASecondQuickPressStartsNoSecondCountdown()
    {
        var t = OvenClosedWithMold();
        t.Press("Light_On");
        double pressed = t.Time;
        t.Release().Tap("Light_On");
        Assert.True(t.RunUntil(() => t.Plays("Done_Sound") > 0, 8));
        Assert.InRange(t.Time - pressed, 5.44, 5.47);
        // A second countdown, begun by the quick tap, would end well within these 3 s and play the
        // done sound again.
        t.RunFor(3);
        Assert.Equal(1, t.Plays("Done_Sound"));
        Assert.Equal(1, t.Plays("Oven_Sound"));
        t.AssertNoErrors();
    }
}
