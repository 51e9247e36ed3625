/*
 * Checks tweens described by a TweenTable: target axes, time or speed, delay, ease, loop and
 * completion. MoveTo, ScaleTo and RotateTo start one and return whether they did. An object holds
 * one tween of each kind, so a differing table replaces the running one and an equal table is
 * dropped. Most tests take a host and an object from Rig, run frames and compare with linear
 * progress that is easy to work out. RunFor takes a span from now, not an absolute time, so the
 * spans in a test add up.
 */
using System.Numerics;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Table;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Tweening;

public class TableTweensTests
{
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// Lets one theory run over the three kinds; Start and Read turn it into the matching call and
    /// the matching property.
    /// </summary>
    public enum Prop
    {
        Move,
        Scale,
        Rotate,
    }

    // 10 ms frames keep every time in these tests a whole number of frames.
    private static (GameHost Host, SceneObject Obj) Rig(float x = 0f, float y = 0f, float z = 0f)
    {
        // LoadFixture has run its callback by the time it returns, so the object is set when the
        // tuple is built.
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        SceneObject? o = null;
        host.Scenes.LoadFixture(s => o = s.Object("Thing", x, y, z));
        return (host, o!);
    }

    /// <summary>
    /// Moves and rotations are read in world space, as tables without IsLocal are applied there;
    /// scale is read locally.
    /// </summary>
    private static float Read(SceneObject o, Prop kind) => kind switch
    {
        Prop.Move => o.Transform.Position.X,
        Prop.Scale => o.Transform.LocalScale.X,
        _ => o.Transform.EulerAngles.X,
    };

    private static bool Start(GameHost host, SceneObject o, Prop kind, TweenTable t) => kind switch
    {
        Prop.Move => host.TableTweens.MoveTo(o, t),
        Prop.Scale => host.TableTweens.ScaleTo(o, t),
        _ => host.TableTweens.RotateTo(o, t),
    };

    /// <summary>
    /// The middle number is what a new object has before the tween: scale starts at 1, the other
    /// two at 0.
    /// </summary>
    public static TheoryData<Prop, float, float> Kinds => new()
    {
        { Prop.Move, 0f, 10f },
        { Prop.Scale, 1f, 3f },
        { Prop.Rotate, 0f, 90f },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_table_without_ease_or_time_runs_out_expo_over_one_second(Prop kind, float from, float to)
    {
        var (host, o) = Rig();
        int done = 0;
        Start(host, o, kind, new TweenTable { X = to, OnComplete = () => done++ });
        foreach (var t in new[] { 0.1f, 0.25f, 0.5f, 0.75f })
        {
            // Subtracting the current time turns the wanted moment into the span that RunFor
            // expects.
            host.RunFor(t - host.Time);
            Assert.Equal(Eases.Lerp(from, to, Ease.OutExpo, t), Read(o, kind), Tolerance);
        }
        // Goes from 0.75 s to 0.99 s, one frame short of the end, so the single step after it must
        // be the one that lands and completes.
        host.RunFor(0.24);
        Assert.Equal(0, done);
        host.Step();
        Assert.Equal(to, Read(o, kind));
        Assert.Equal(1, done);
        Assert.Equal(0, host.TableTweens.Count(o));
    }

    [Fact]
    public void Positions_are_world_unless_the_table_asks_for_local_and_axes_left_out_stay()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        SceneObject? world = null, local = null;
        host.Scenes.LoadFixture(s =>
        {
            // A child at local (1, 1, 2) is at world (12, 7, 2), because the parent's scale
            // doubles x and y before its position is added.
            var parent = s.Object("Parent", 10, 5, 0).Scaled(2, 2, 1);
            world = s.Object("World", 1, 1, 2, parent);
            local = s.Object("Local", 1, 1, 2, parent);
        });
        host.TableTweens.MoveTo(world, new TweenTable { X = 0f });
        host.TableTweens.MoveTo(local, new TweenTable { X = 0f, IsLocal = true });
        host.RunFor(1.01);
        Assert.Equal(new Vector3(0f, 7f, 2f), world!.Transform.Position);
        // World x 0 under this parent is (0 - 10) / 2 = -5 in local terms. World y and z keep
        // their 7 and 2, as the table does not name them.
        Assert.Equal(new Vector3(-5f, 1f, 2f), world.Transform.LocalPosition);
        Assert.Equal(new Vector3(0f, 1f, 2f), local!.Transform.LocalPosition);
    }

    [Fact]
    public void Scale_names_only_the_axes_it_changes()
    {
        var (host, o) = Rig();
        // Z starts at 0 and not the usual 1, so a tween that filled in a default for the missing
        // axis would be noticed.
        o.Transform.LocalScale = new Vector3(1f, 2f, 0f);
        host.TableTweens.ScaleTo(o, new TweenTable { X = 1.1f, Y = 2.1f, Time = 0.5f });
        host.RunFor(0.51);
        Assert.Equal(new Vector3(1.1f, 2.1f, 0f), o.Transform.LocalScale);
    }

    /// <summary>
    /// Each entry copies the running table and alters one setting, so it shows that this setting
    /// alone makes the table a different one. A setting added to TweenTable belongs here too.
    /// </summary>
    public static TheoryData<string, Func<TweenTable, TweenTable>> Changes => new()
    {
        { "x", t => t with { X = 20f } },
        { "y", t => t with { Y = 3f } },
        { "z", t => t with { Z = 1f } },
        { "time", t => t with { Time = 2f } },
        { "speed", t => t with { Speed = 5f } },
        { "delay", t => t with { Delay = 0.25f } },
        { "ease", t => t with { Ease = Ease.OutQuad } },
        { "loop", t => t with { Loop = TableLoop.PingPong } },
        { "local", t => t with { IsLocal = true } },
        { "completion", t => t with { OnComplete = () => { } } },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_new_table_that_differs_in_any_setting_replaces_the_running_one(string setting, Func<TweenTable, TweenTable> change)
    {
        // The name just labels the case in the test results.
        _ = setting;
        var (host, o) = Rig();
        int oldDone = 0;
        var first = new TweenTable { X = 10f, Time = 1f, Ease = Ease.Linear, OnComplete = () => oldDone++ };
        host.TableTweens.MoveTo(o, first);
        host.RunFor(0.5);
        Assert.Equal(5f, o.Transform.Position.X, Tolerance);

        Assert.True(host.TableTweens.MoveTo(o, change(first)));
        // After one frame the slowest cases are still at about 5 and the fastest near 5.15. A
        // restart from the old start would be close to 0.
        host.Step();
        // It heads on from where the old one had got to, not from the old start.
        Assert.InRange(o.Transform.Position.X, 4.9f, 5.5f);
        Assert.Equal(1, host.TableTweens.Count(o));

        // The old one would have landed at 1 s; the new one has a fresh duration of at least 1 s.
        host.RunFor(0.6);
        Assert.Equal(1, host.TableTweens.Count(o));
        Assert.Equal(0, oldDone);
    }

    [Fact]
    public void An_identical_table_is_dropped_and_the_running_tween_keeps_its_timing()
    {
        var (host, o) = Rig();
        int done = 0;
        // Held in a variable because both tables must carry the same delegate instance to count as
        // equal.
        Action onDone = () => done++;
        host.TableTweens.MoveTo(o, new TweenTable { X = 10f, Ease = Ease.Linear, OnComplete = onDone });
        host.RunFor(0.5);

        Assert.False(host.TableTweens.MoveTo(o, new TweenTable { X = 10f, Ease = Ease.Linear, OnComplete = onDone }));
        // The second half second completes the first tween at 1 s. Had the repeated call restarted
        // it, x would not have reached 10 yet.
        host.RunFor(0.5);
        Assert.Equal(10f, o.Transform.Position.X);
        Assert.Equal(1, done);

        // Once it has landed, the same table starts a new tween.
        o.Transform.Position = Vector3.Zero;
        Assert.True(host.TableTweens.MoveTo(o, new TweenTable { X = 10f, Ease = Ease.Linear, OnComplete = onDone }));
        host.RunFor(0.5);
        Assert.Equal(5f, o.Transform.Position.X, Tolerance);
    }

    [Fact]
    public void Tables_compare_their_completion_by_instance_not_by_method()
    {
        var counter = new List<int>();
        // Two conversions of the same instance method give two delegate objects that are equal to
        // each other but not the same one. The line after them makes sure of that, or the test
        // would prove nothing.
        Action a = counter.Clear;
        Action b = counter.Clear;
        Assert.True(a.Equals(b));
        Assert.Equal(new TweenTable { X = 1f, OnComplete = a }, new TweenTable { X = 1f, OnComplete = a });
        // Equal tables must hash alike, as hashed collections depend on it.
        Assert.Equal(new TweenTable { X = 1f, OnComplete = a }.GetHashCode(), new TweenTable { X = 1f, OnComplete = a }.GetHashCode());
        // A caller that builds a new delegate for each call therefore replaces its running tween
        // instead of having the repeat dropped.
        Assert.NotEqual(new TweenTable { X = 1f, OnComplete = a }, new TweenTable { X = 1f, OnComplete = b });
        // A tween without a time also lasts 1 s, yet naming that second makes a different table:
        // settings are compared as given, not by their effect.
        Assert.NotEqual(new TweenTable { X = 1f }, new TweenTable { X = 1f, Time = 1f });
    }

    [Fact]
    public void Kinds_are_separate_so_a_move_does_not_replace_a_scale()
    {
        var (host, o) = Rig();
        // The same table serves all three calls, so neither the replacing nor the dropping of
        // equal tables may reach across kinds.
        var table = new TweenTable { X = 2f };
        Assert.True(host.TableTweens.MoveTo(o, table));
        Assert.True(host.TableTweens.ScaleTo(o, table));
        Assert.True(host.TableTweens.RotateTo(o, table));
        Assert.Equal(3, host.TableTweens.Count(o));
        host.RunFor(1.01);
        Assert.Equal(2f, o.Transform.Position.X);
        Assert.Equal(2f, o.Transform.LocalScale.X);
        Assert.Equal(2f, o.Transform.EulerAngles.X, Tolerance);
    }

    /// <summary>
    /// A difference beyond half a turn is moved by 360 degrees once and not wrapped until it is
    /// small. So 720 from 0 still turns 360, and -1000000 from 5 turns -1000005 + 360 = -999645.
    /// Exactly 180 keeps its sign.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 90f)]
    [InlineData(0f, 270f, -90f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(5f, -5f, -10f)]
    [InlineData(330f, 30f, 60f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, -180f, -180f)]
    [InlineData(0f, 540f, 180f)]
    [InlineData(0f, 720f, 360f)]
    [InlineData(5f, -1000000f, -999645f)]
    public void A_rotation_turns_through_the_difference_folded_by_one_turn(float current, float target, float turn)
    {
        Assert.Equal(turn, TableAngles.Turn(current, target), Tolerance);

        var (host, o) = Rig();
        o.Transform.EulerAngles = new Vector3(0f, 0f, current);
        host.TableTweens.RotateTo(o, new TweenTable { Z = target, Time = 1000f, Ease = Ease.Linear });
        host.RunFor(1);
        // A thousandth of the way shows which way round it turns.
        Assert.Equal(0f, AngleBetween(current + turn / 1000f, o.Transform.EulerAngles.Z), 0.05f);
    }

    [Fact]
    public void Every_axis_follows_the_rotation_rule_and_unnamed_axes_stay()
    {
        var (host, o) = Rig();
        o.Transform.EulerAngles = new Vector3(10f, 20f, 30f);
        // X takes the short way from 10 by -20 and is at 0 halfway; Y turns 180 from 20 and is at
        // 110. Z is not named and stays at 30.
        host.TableTweens.RotateTo(o, new TweenTable { X = 350f, Y = 200f, Ease = Ease.Linear });
        host.RunFor(0.5);
        var half = o.Transform.EulerAngles;
        Assert.Equal(0f, AngleBetween(0f, half.X), Tolerance);
        Assert.Equal(0f, AngleBetween(110f, half.Y), Tolerance);
        Assert.Equal(30f, half.Z, Tolerance);
    }

    [Fact]
    public void Rotations_are_world_angles_unless_local()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        SceneObject? world = null, local = null;
        host.Scenes.LoadFixture(s =>
        {
            var parent = s.Object("Parent");
            parent.Transform.EulerAngles = new Vector3(0f, 0f, 30f);
            world = s.Object("World", parent);
            local = s.Object("Local", parent);
        });
        host.TableTweens.RotateTo(world, new TweenTable { Z = 90f });
        host.TableTweens.RotateTo(local, new TweenTable { Z = 90f, IsLocal = true });
        host.RunFor(1.01);
        // Under a parent turned by 30 degrees, a world angle of 90 is a local 60, while the local
        // tween puts 90 into the child's own angle.
        Assert.Equal(90f, world!.Transform.EulerAngles.Z, Tolerance);
        Assert.Equal(60f, world.Transform.LocalEulerAngles.Z, Tolerance);
        Assert.Equal(90f, local!.Transform.LocalEulerAngles.Z, Tolerance);
    }

    /// <summary>
    /// Objects start at the origin with scale 1 and angle 0, so the distance follows from the
    /// targets. X 3 and Y 4 make 5 units, a scale from 1 to 3 makes 2, and 350 degrees count as 10
    /// the short way. Depth counts too: -0.1 across with -3 in z is about 3.0017 units, or 6 s at
    /// half a unit a second.
    /// </summary>
    public static TheoryData<string, Prop, TweenTable, float> Durations => new()
    {
        { "speed alone", Prop.Move, new TweenTable { X = 4f, Speed = 2f }, 2f },
        { "speed wins over time", Prop.Move, new TweenTable { X = 4f, Time = 0.5f, Speed = 2f }, 2f },
        { "time alone", Prop.Move, new TweenTable { X = 4f, Time = 3f }, 3f },
        { "neither", Prop.Move, new TweenTable { X = 4f }, 1f },
        { "speed 0 is no speed", Prop.Move, new TweenTable { X = 4f, Time = 0.5f, Speed = 0f }, 0.5f },
        { "distance over all axes", Prop.Move, new TweenTable { X = 3f, Y = 4f, Speed = 5f }, 1f },
        { "arrow at depth 0", Prop.Move, new TweenTable { X = -0.1f, Y = 0f, Z = 0f, Time = 0.5f, Speed = 0.5f }, 0.2f },
        { "arrow at depth 3", Prop.Move, new TweenTable { X = -0.1f, Y = 0f, Z = -3f, Time = 0.5f, Speed = 0.5f }, MathF.Sqrt(9.01f) / 0.5f },
        { "scale", Prop.Scale, new TweenTable { X = 3f, Speed = 4f }, 0.5f },
        { "degrees", Prop.Rotate, new TweenTable { X = 10f, Speed = 45f }, 10f / 45f },
        { "degrees the short way", Prop.Rotate, new TweenTable { X = 350f, Speed = 20f }, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Durations))]
    public void Speed_gives_the_duration_as_distance_over_speed(string name, Prop kind, TweenTable table, float seconds)
    {
        _ = name;
        var (host, o) = Rig();
        double? landed = null;
        // Adds a linear ease and a completion that notes the clock; the settings under test stay
        // as the case gave them.
        Start(host, o, kind, table with { Ease = Ease.Linear, OnComplete = () => landed = host.Clock.Seconds });
        host.RunUntil(() => landed is not null, 20);
        // Landing happens in the first frame at or past the duration.
        Assert.InRange(landed!.Value, seconds - 1e-6, seconds + 0.01 + 1e-6);
    }

    /// <summary>
    /// Whole seconds passed give the number of finished runs. At 11.75 s a ping-pong is three
    /// quarters through its twelfth run, which goes backwards, so x is 10 * 0.25 = 2.5. The plain
    /// loop at 3.75 s is going forward again and gives 7.5.
    /// </summary>
    [Theory]
    [InlineData(TableLoop.None, 0.25, 2.5)]
    [InlineData(TableLoop.None, 1.5, 10)]
    [InlineData(TableLoop.Loop, 0.25, 2.5)]
    [InlineData(TableLoop.Loop, 1.25, 2.5)]
    [InlineData(TableLoop.Loop, 3.75, 7.5)]
    [InlineData(TableLoop.PingPong, 0.25, 2.5)]
    [InlineData(TableLoop.PingPong, 1.0, 10)]
    [InlineData(TableLoop.PingPong, 1.25, 7.5)]
    [InlineData(TableLoop.PingPong, 2.0, 0)]
    [InlineData(TableLoop.PingPong, 2.25, 2.5)]
    [InlineData(TableLoop.PingPong, 11.75, 2.5)]
    public void Loops_restart_or_swing_back_and_never_complete(TableLoop loop, double at, float x)
    {
        var (host, o) = Rig();
        int done = 0;
        host.TableTweens.MoveTo(o, new TweenTable { X = 10f, Ease = Ease.Linear, Loop = loop, OnComplete = () => done++ });
        host.RunFor(at);
        Assert.Equal(x, o.Transform.Position.X, Tolerance);
        // Just the tween without a loop can complete; the looping ones stay counted however long
        // they run.
        bool landed = loop == TableLoop.None && at >= 1;
        Assert.Equal(landed ? 1 : 0, done);
        Assert.Equal(landed ? 0 : 1, host.TableTweens.Count(o));
    }

    [Fact]
    public void The_way_back_of_a_ping_pong_plays_the_way_out_in_reverse()
    {
        var (host, o) = Rig();
        host.TableTweens.MoveTo(o, new TweenTable { X = 1f, Ease = Ease.OutSine, Loop = TableLoop.PingPong });
        host.RunFor(0.3);
        float outward = o.Transform.Position.X;
        // Comes to 1.7 s, the mirror of 0.3 s about the turning point at 1 s. OutSine gives about
        // 0.454 there in both directions; easing the way back afresh would give about 0.109.
        host.RunFor(1.4);
        Assert.Equal(outward, o.Transform.Position.X, Tolerance);
    }

    [Fact]
    public void Disabled_tweens_stop_where_they_are_and_resume_from_there()
    {
        var (host, o) = Rig();
        double? landed = null;
        host.TableTweens.MoveTo(o, new TweenTable { X = 10f, Ease = Ease.Linear, OnComplete = () => landed = host.Clock.Seconds });
        host.RunFor(0.5);
        host.TableTweens.Disable(o);
        host.RunFor(1);
        Assert.Equal(5f, o.Transform.Position.X, Tolerance);
        // A disabled tween still counts as the object's tween: it is held, not removed.
        Assert.Equal(1, host.TableTweens.Count(o));

        host.TableTweens.Enable(o);
        host.RunFor(0.25);
        Assert.Equal(7.5f, o.Transform.Position.X, Tolerance);
        host.RunFor(0.26);
        // Half a second before the pause and half a second after it, with one second off between,
        // makes 2.0 s on the clock.
        Assert.Equal(2.0, landed!.Value, 6);
    }

    [Fact]
    public void A_resumed_bob_takes_its_object_back_over_a_position_set_while_it_was_off()
    {
        var (host, o) = Rig();
        host.TableTweens.MoveTo(o, new TweenTable { Y = 0.64f, Time = 0.2f, Ease = Ease.Linear, Loop = TableLoop.PingPong, IsLocal = true });
        host.RunFor(0.1);
        host.TableTweens.Disable(o);
        // Set while the tween is off, so nothing may overwrite it until Enable.
        o.Transform.LocalPosition = Vector3.Zero;
        host.RunFor(0.5);
        Assert.Equal(Vector3.Zero, o.Transform.LocalPosition);
        host.TableTweens.Enable(o);
        host.Step();
        // The step continues from 0.1 s to 0.11 s of a 0.2 s run, which is 0.55 of the way.
        // Enabling does not read a new start, so the position set in between is lost.
        Assert.Equal(0.64f * 0.55f, o.Transform.LocalPosition.Y, Tolerance);
    }

    [Fact]
    public void A_disabled_tween_holds_its_delay_too()
    {
        var (host, o) = Rig();
        host.TableTweens.MoveTo(o, new TweenTable { X = 10f, Delay = 0.5f, Ease = Ease.Linear });
        host.RunFor(0.25);
        host.TableTweens.Disable(o);
        host.RunFor(1);
        host.TableTweens.Enable(o);
        host.RunFor(0.25);
        // The delay had 0.25 s left when it was disabled and has just run out, so the move is
        // still at its start. Half a second later it is halfway.
        Assert.Equal(0f, o.Transform.Position.X);
        host.RunFor(0.5);
        Assert.Equal(5f, o.Transform.Position.X, Tolerance);
    }

    [Fact]
    public void Destroyed_tweens_leave_the_object_where_it_is_and_never_complete()
    {
        var (host, o) = Rig();
        int done = 0;
        host.TableTweens.MoveTo(o, new TweenTable { X = 10f, Ease = Ease.Linear, OnComplete = () => done++ });
        // A second kind on the same object, so that Destroy has to clear more than the move.
        host.TableTweens.ScaleTo(o, new TweenTable { X = 2f });
        host.RunFor(0.5);
        host.TableTweens.Destroy(o);
        Assert.Equal(0, host.TableTweens.Count(o));
        host.RunFor(1);
        Assert.Equal(5f, o.Transform.Position.X, Tolerance);
        Assert.Equal(0, done);

        Assert.True(host.TableTweens.MoveTo(o, new TweenTable { X = 10f, Ease = Ease.Linear, OnComplete = () => done++ }));
        host.RunFor(0.5);
        // The new tween starts from the 5 where the old one was left: 5 + 5 * 0.5 = 7.5.
        Assert.Equal(7.5f, o.Transform.Position.X, Tolerance);
    }

    [Fact]
    public void Disable_enable_and_destroy_touch_only_the_named_object()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        SceneObject? a = null, b = null;
        host.Scenes.LoadFixture(s =>
        {
            a = s.Object("A");
            b = s.Object("B");
        });
        host.TableTweens.MoveTo(a, new TweenTable { X = 10f, Ease = Ease.Linear });
        host.TableTweens.MoveTo(b, new TweenTable { X = 10f, Ease = Ease.Linear });
        // Disabled before a frame has run, so a must not even have taken its first step.
        host.TableTweens.Disable(a);
        host.RunFor(0.5);
        host.TableTweens.Destroy(a);
        Assert.Equal(0f, a!.Transform.Position.X);
        Assert.Equal(5f, b!.Transform.Position.X, Tolerance);
        Assert.Equal(1, host.TableTweens.Count(b));
    }

    [Fact]
    public void A_delay_reads_the_start_value_when_it_ends()
    {
        var (host, o) = Rig();
        host.TableTweens.MoveTo(o, new TweenTable { X = 10f, Delay = 0.5f, Ease = Ease.Linear });
        host.RunFor(0.25);
        Assert.Equal(0f, o.Transform.Position.X);
        o.Transform.Position = new Vector3(4f, 0f, 0f);
        host.RunFor(0.75);
        // Half a second after the delay, halfway from the new start of 4 to 10.
        Assert.Equal(7f, o.Transform.Position.X, Tolerance);
    }

    [Fact]
    public void Tweens_of_an_inactive_object_wait_and_those_of_a_gone_object_end_silently()
    {
        var (host, o) = Rig();
        int done = 0;
        host.TableTweens.MoveTo(o, new TweenTable { X = 10f, Ease = Ease.Linear, OnComplete = () => done++ });
        host.RunFor(0.5);
        o.SetActive(false);
        host.RunFor(1);
        o.SetActive(true);
        host.RunFor(0.25);
        // The second spent inactive does not count, so 0.5 s and 0.25 s make three quarters of the
        // way.
        Assert.Equal(7.5f, o.Transform.Position.X, Tolerance);

        host.Destroy(o);
        host.RunFor(1);
        Assert.Equal(0, done);
        Assert.Equal(0, host.TableTweens.Count(o));
        Assert.Empty(host.Log.Errors);
        // A destroyed object or null is answered with false and no exception, so callers need not
        // check first.
        Assert.False(host.TableTweens.MoveTo(o, new TweenTable { X = 1f }));
        Assert.False(host.TableTweens.MoveTo(null, new TweenTable { X = 1f }));
    }

    [Fact]
    public void A_completion_may_chain_the_next_tween_and_a_throwing_one_is_logged()
    {
        var (host, o) = Rig();
        // The first tween lands at 0.5 s and starts the second from inside its own completion,
        // when its own place must already be free. The second lands at 1.0 s and throws.
        host.TableTweens.MoveTo(o, new TweenTable
        {
            X = 1f,
            Time = 0.5f,
            OnComplete = () =>
            {
                host.TableTweens.MoveTo(o, new TweenTable { X = 2f, Time = 0.5f, OnComplete = () => throw new InvalidOperationException("boom") });
            },
        });
        host.RunFor(1.05);
        Assert.Equal(2f, o.Transform.Position.X);
        // The exception from the completion ends up in the log and does not come out of RunFor.
        Assert.Single(host.Log.Errors);
    }

    [Fact]
    public void A_tween_with_nothing_to_travel_lands_at_once_even_when_looping()
    {
        var (host, o) = Rig(1f, 2f);
        int done = 0;
        // The object already stands at x = 1, so distance over speed gives 0 s. A loop of no
        // length could not advance, so it has to land and complete once despite PingPong.
        host.TableTweens.MoveTo(o, new TweenTable { X = 1f, Speed = 3f, Loop = TableLoop.PingPong, OnComplete = () => done++ });
        host.Step();
        Assert.Equal(1, done);
        Assert.Equal(0, host.TableTweens.Count(o));
    }

    [Fact]
    public void A_still_rocking_rotation_holds_still()
    {
        var (host, o) = Rig();
        // Nothing to turn here either, but the length comes from Time and is 0.5 s. The loop
        // therefore goes on without moving, unlike a tween whose speed leaves it no duration.
        host.TableTweens.RotateTo(o, new TweenTable { Z = 0f, Time = 0.5f, Ease = Ease.Linear, Loop = TableLoop.PingPong });
        host.RunFor(1.3);
        Assert.Equal(0f, o.Transform.EulerAngles.Z);
        Assert.Equal(1, host.TableTweens.Count(o));
    }

    [Fact]
    public void Advancing_running_tweens_allocates_nothing()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        var objects = new List<SceneObject>();
        host.Scenes.LoadFixture(s =>
        {
            for (int i = 0; i < 50; i++)
            {
                objects.Add(s.Object("O" + i));
            }
        });
        foreach (var o in objects)
        {
            host.TableTweens.MoveTo(o, new TweenTable { X = 1f, Loop = TableLoop.PingPong });
            host.TableTweens.RotateTo(o, new TweenTable { Z = -5f, Speed = 45f, Loop = TableLoop.PingPong, Ease = Ease.Linear });
        }
        // Lets the tweens begin first, so that work done once at the start is not measured with
        // the steady frames.
        host.RunFor(0.1);
        var tweens = host.TableTweens;
        long allocated = Allocations.Measure(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                // Moves the clock by hand and calls Advance directly, which keeps the rest of the
                // host's frame out of the measurement.
                host.Clock.Micros += host.Clock.FrameMicros;
                tweens.Advance();
            }
        });
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Gives the signed turn from a to b within half a turn either way. From 350 to 10 the
    /// difference is -340, and adding 360 makes it 20. The remainder comes first so that turns of
    /// many circles are folded too.
    /// </summary>
    private static float AngleBetween(float a, float b)
    {
        float d = (b - a) % 360f;
        if (d > 180f)
        {
            d -= 360f;
        }
        else if (d < -180f)
        {
            d += 360f;
        }
        return d;
    }
}
