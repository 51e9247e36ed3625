/*
 * Exercises the hand mixer once it is ready for use: how stirs are counted, where the mixer can be
 * dragged, what runs while it is held and how the fortieth stir ends the work. Each test takes a
 * fresh host from MixerRig.ArmedMixer, presses "Machine", moves the pointer in world coordinates
 * converted by t.Screen, and reads the count back through MixerRig.Stirs. The press must come
 * before the moves, and the pointer stays down until Release. Whether the mixer can still be
 * dragged is read from the presence of its MixingDrag component.
 */
using System.Numerics;
using Sugarplum.DollCake.Mixing;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Rendering;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Mixing;

public class MixerTests
{
    /// <summary>Presses the mixer and moves it so that its world x ends <paramref name="dx"/> from where it was, in one frame.</summary>
    private static void MoveMachineBy(TestHost t, float dx, float y = 0.7f)
    {
        // The position is read before the press, so the target is an absolute world x and dx is
        // measured from where the mixer stood. The default y of 0.7 lies within the mixer's height
        // limits of 0.54 to 0.85. The pointer is left down, so the caller has to release it.
        var machine = t.Find("Machine").Transform.Position;
        t.Press("Machine");
        t.MoveTo(t.Screen(machine.X + dx, y));
    }

    /// <summary>
    /// The rows sit 0.03 to either side of one unit, in both directions: 0.97 counts nothing and
    /// 1.03 counts one. A travel of exactly 1 is not pinned down. The 1.45 row shows that a single
    /// frame's longer move still adds just one.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.97f, 0)]
    [InlineData(1.03f, 1)]
    [InlineData(1.45f, 1)]
    [InlineData(-0.97f, 0)]
    [InlineData(-1.03f, 1)]
    public void AStirIsCountedForSidewaysTravelOfMoreThanOneUnitFromTheLastCountedPlace(float dx, int stirs)
    {
        var t = MixerRig.ArmedMixer();
        MoveMachineBy(t, dx);
        Assert.Equal(stirs, MixerRig.Stirs(t));
        t.Release();
        t.AssertNoErrors();
    }

    /// <summary>
    /// The six strokes swing between 0.6 right and 0.3 left of the start, so each covers 0.9 units
    /// but none ends more than 0.6 from the place counting starts from. That is why they add
    /// nothing, although their summed travel is well over one unit.
    /// </summary>
    [Fact]
    public void VerticalStrokesAndShortStrokesAroundTheLastStirCountNothingAndOneLongJumpCountsOnce()
    {
        var t = MixerRig.ArmedMixer();
        var start = t.Find("Machine").Transform.Position;
        t.Press("Machine");
        for (int i = 0; i < 6; i++)
        {
            t.MoveTo(t.Screen(start.X + (i % 2 == 0 ? 0.6f : -0.3f), i % 2 == 0 ? 0.55f : 0.84f));
        }
        Assert.Equal(0, MixerRig.Stirs(t));
        // The jump to -1.1 counts one stir and makes that the new place to measure from. The jump
        // to 1.7 then covers 2.8 units in one move and still adds only one, giving 2 rather than
        // 3.
        t.MoveTo(t.Screen(-1.1f, 0.7f)).MoveTo(t.Screen(1.7f, 0.7f));
        Assert.Equal(2, MixerRig.Stirs(t));
        t.Release();
    }

    /// <summary>
    /// Each axis is limited by itself: x to -1.14..1.76 and y to 0.54..0.85. Asking for (0.3, 4)
    /// keeps x at 0.3 and lowers y to 0.85, (6, -4) is limited on both axes, and (1, 0.7) passes
    /// through unchanged.
    /// </summary>
    [Theory]
    [InlineData(5f, 0.7f, 1.76f, 0.7f)]
    [InlineData(-5f, 0.7f, -1.14f, 0.7f)]
    [InlineData(0.3f, 4f, 0.3f, 0.85f)]
    [InlineData(0.3f, -3f, 0.3f, 0.54f)]
    [InlineData(6f, -4f, 1.76f, 0.54f)]
    [InlineData(1f, 0.7f, 1f, 0.7f)]
    public void TheMixerIsHeldInsideItsBoxOverTheBowl(float x, float y, float heldX, float heldY)
    {
        var t = MixerRig.ArmedMixer();
        t.DragTo("Machine", x, y);
        var p = t.Find("Machine").Transform.Position;
        Assert.Equal(heldX, p.X, 3);
        Assert.Equal(heldY, p.Y, 3);
        Assert.Equal(0f, p.Z);
        Assert.NotNull(t.Find("Machine").GetComponent<MixingDrag>());
    }

    // Over a few frames the mixer keeps its first sprite, the batter lies unflipped and the bowl's shake is paused.
    private static void AssertEffectsStopped(TestHost t)
    {
        // Each frame adds one combined state of sprite, flip and bowl position to the set. A
        // single entry after twenty frames therefore means that none of the three changed, and the
        // last check pins which sprite and flip they stopped at.
        var seen = new HashSet<(string?, bool, Vector3)>();
        for (int i = 0; i < 20; i++)
        {
            t.Step();
            seen.Add((t.SpriteOf("Machine"), t.Component<SpriteRenderer>("Mixture").FlipX, t.Find("Bowl").Transform.Position));
        }
        Assert.Single(seen);
        Assert.Equal(("machine1", false), (seen.Single().Item1, seen.Single().Item2));
    }

    [Fact]
    public void HoldingTheMixerRunsItAndLettingGoStopsIt()
    {
        var t = MixerRig.ArmedMixer();
        Assert.True(t.Shows("Arrow"));
        Assert.False(t.Shows("Mixture"));
        t.Press("Machine");
        Assert.True(t.Component<SoundSource>("Machine_Sound").IsPlaying);
        Assert.False(t.Shows("Arrow"));
        Assert.True(t.Shows("Mixture"));
        // Twelve frames are enough to see the running mixer show both sprites. Comparing whole
        // sets also fails if any third sprite appears.
        var seen = new HashSet<string?>();
        for (int i = 0; i < 12; i++)
        {
            t.Step();
            seen.Add(t.SpriteOf("Machine"));
        }
        Assert.Equal(new HashSet<string?> { "machine1", "machine2" }, seen);
        t.Release();
        Assert.False(t.Component<SoundSource>("Machine_Sound").IsPlaying);
        Assert.True(t.Shows("Arrow"));
        // Sound and arrow react at once to the release, but the other effects are judged only
        // after 0.3 seconds. The arrow must then not just be visible but moving, hence the two
        // samples of its position.
        t.RunFor(0.3);
        AssertEffectsStopped(t);
        var arrow = t.Find("Arrow").Transform.LocalPosition;
        t.RunFor(0.1);
        Assert.NotEqual(arrow, t.Find("Arrow").Transform.LocalPosition);
        t.AssertNoErrors();
    }

    /// <summary>
    /// Walks the whole stirring job in one host, because each stage builds on the count reached
    /// before it: the separate ingredients are gone by 5 stirs, and the batter sprite changes by
    /// 10, 20 and 40.
    /// </summary>
    [Fact]
    public void FortyStirsSmoothTheBatterStopTheMixerAndNextLeadsToBaking()
    {
        var t = MixerRig.ArmedMixer();
        t.Press("Machine");
        // The stroke number lives outside StirTo so that left and right keep alternating from one
        // call to the next. Were it reset, a call could begin by moving to the side the mixer is
        // already on, which counts nothing. Each full stroke spans 2.8 units and adds one stir, so
        // the loop stops exactly at the number asked for.
        int stroke = 0;
        void StirTo(int stirs)
        {
            while (MixerRig.Stirs(t) < stirs)
            {
                t.MoveTo(t.Screen(stroke++ % 2 == 0 ? 1.7f : -1.1f, 0.7f));
            }
        }
        StirTo(5);
        Assert.False(t.Shows("Flour_in_Bowl") || t.Shows("Butter_in_Bowl"));
        StirTo(10);
        Assert.Equal("mix2", t.SpriteOf("Mixture"));
        Assert.True(t.Shows("Drop3") && !t.Shows("Drop4"));
        StirTo(20);
        Assert.Equal("mix3", t.SpriteOf("Mixture"));
        Assert.True(t.Shows("Drop5"));
        StirTo(40);
        // One more frame runs after the fortieth stir before the finished state is inspected.
        t.Step();
        Assert.Equal("mix4", t.SpriteOf("Mixture"));
        var machine = t.Find("Machine");
        Assert.Null(machine.GetComponent<MixingDrag>());
        Assert.Equal(1, t.Plays("Win_Sound6"));
        Assert.False(t.Shows("Arrow"));
        var stoppedAt = machine.Transform.Position;
        Assert.False(t.Component<SoundSource>("Machine_Sound").IsPlaying);
        t.RunFor(0.15);
        AssertEffectsStopped(t);
        // The finger is still down when the job ends. Moving and lifting it must neither drag the
        // mixer nor bring the arrow back, as a release does during normal stirring.
        t.MoveTo(t.Screen(0f, 0.6f)).Release();
        Assert.Equal(stoppedAt, machine.Transform.Position);
        Assert.False(t.Shows("Arrow"));

        // By now the closing sequence has faded the splatters, lifted the mixer away and moved the
        // bowl. The count is read again to show that nothing after the fortieth stir was added.
        t.RunFor(1.6);
        Assert.Equal(0f, t.Component<SpriteRenderer>("Splatter2").Color.A);
        Assert.Equal(0f, t.Component<SpriteRenderer>("Splatter3").Color.A);
        Assert.Equal(new Vector3(0.44f, 5.53f, 0f), machine.Transform.LocalPosition);
        Assert.Equal(new Vector3(-0.16f, -0.82f, 0f), t.Find("Bowl").Transform.LocalPosition);
        Assert.True(t.Shows("Next_Button"));
        Assert.Equal(40, MixerRig.Stirs(t));
        t.Tap("Next_Button");
        t.RunFor(0.25);
        Assert.Equal("baking", GameManager.Instance.scene);
        Assert.Equal("loading", t.ActiveSceneName);
        t.AssertNoErrors();
    }

    /// <summary>
    /// A finger that reports garbage mid-stir: a point that is not a number leaves the mixer where it was, one far
    /// off the screen holds it at the edge of its box; either way it stays pressable and the stirs go on counting.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0.7f)]
    [InlineData(0.3f, float.NaN)]
    [InlineData(float.PositiveInfinity, 0.7f)]
    [InlineData(float.NegativeInfinity, float.NegativeInfinity)]
    [InlineData(1e30f, 0.7f)]
    [InlineData(-1e30f, 1e30f)]
    public void AFingerReportingGarbageLeavesTheMixerInItsBoxAndTheStirsGoOn(float x, float y)
    {
        var t = MixerRig.ArmedMixer();
        var machine = t.Find("Machine");
        t.Press("Machine").MoveTo(t.Screen(0.3f, 0.7f));
        var before = machine.Transform.Position;
        // The branch below depends on the converted screen point, not on the row's world values. A
        // point with a NaN or infinite coordinate must leave the mixer exactly at its earlier
        // place, while a huge but finite one such as 1e30 is only required to end inside the box.
        var garbage = t.Screen(x, y);
        t.MoveTo(garbage).Step().Release();
        var p = machine.Transform.Position;
        Assert.InRange(p.X, -1.14f, 1.76f);
        Assert.InRange(p.Y, 0.54f, 0.85f);
        if (!float.IsFinite(garbage.X) || !float.IsFinite(garbage.Y))
        {
            Assert.Equal(before, p);
        }

        // Counted afresh here, since the garbage move may itself have added a stir. If it left the
        // mixer at the left edge, -1.14, the first stroke to -1.1 covers 0.04 units and adds
        // nothing, so four strokes give 3; otherwise they give 4.
        int stirs = MixerRig.Stirs(t);
        t.Press("Machine");
        for (int stroke = 0; stroke < 4; stroke++)
        {
            t.MoveTo(t.Screen(stroke % 2 == 0 ? -1.1f : 1.7f, 0.7f));
        }
        t.Release();
        // The first stroke may start from a place just counted; every later one spans the box.
        Assert.InRange(MixerRig.Stirs(t) - stirs, 3, 4);
        t.AssertNoErrors();
    }

    [Fact]
    public void WithNothingToFollowNoStirIsCountedAndNothingFails()
    {
        var t = MixerRig.ArmedMixer();
        // Clearing obj takes away what the stir counter follows, while the drag on the mixer
        // stays. Ten strokes, each wide enough to count, must then leave the count at zero without
        // logging an error.
        t.Component<Mixing_Script>("Mixing").obj = null;
        t.Press("Machine");
        for (int i = 0; i < 10; i++)
        {
            t.MoveTo(t.Screen(i % 2 == 0 ? 1.7f : -1.1f, 0.7f));
        }
        t.Release();
        Assert.Equal(0, MixerRig.Stirs(t));
        Assert.NotNull(t.Find("Machine").GetComponent<MixingDrag>());
        t.AssertNoErrors();
    }
}
