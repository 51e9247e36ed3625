/*
 * Drives the delayed actions of Helper on a simulated clock. Scene builds a fresh host with known
 * objects and returns the live Helper instance; a test then queues actions by object name,
 * advances time with Step or RunFor, and reads components or the host's records. Many checks sit
 * just before and just after a wait ends, so the run lengths add up to a timeline and can't be
 * changed one at a time. The later tests cover rotation, names that find nothing, and the link
 * callbacks.
 */
using System.Numerics;
using Sugarplum.Frame.Dragging;
using Sugarplum.Frame.Effects;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Diagnostics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Frame.Tests.Helpers;

public class HelperTests
{
    /// <summary>A scene with a helper, a sound "S" (2 s clip), a particle "P", a sprite "O" and a collider "C".</summary>
    private static (TestHost T, Helper H) Scene(Action<SceneBuilder>? more = null)
    {
        var t = new TestHost();
        t.Fixture(b =>
        {
            b.Object("Helper").With<Helper>();
            b.Object("S").With<SoundSource>(s => s.Clip = new SoundClip("ding", 2f));
            b.Object("P").With<ParticleEffect>();
            b.Object("O", 0f, 0f, 0f).With<SpriteRenderer>(r => r.Color = new Color(1f, 0f, 0f, 1f)).With<MeshRenderer>();
            b.Object("C").With<BoxCollider>();
            b.Object("Target", 3f, -2f, 4f);
            more?.Invoke(b);
        });
        return (t, Helper.Instance!);
    }

    /// <summary>
    /// Reads the host's event record, so it counts how often something started, which a flag such
    /// as IsPlaying can't show.
    /// </summary>
    private static int Count(TestHost t, GameEventKind kind, string subject) =>
        t.Host.Events.Entries.Count(e => e.Kind == kind && e.Subject == subject);

    [Fact]
    public void A_wait_of_zero_plays_a_silent_sound_on_the_next_frame()
    {
        var (t, h) = Scene();

        h.PlaySound("S", 0f);
        // A wait of 0 still doesn't play inside the call; the sound starts during the next step.
        Assert.Empty(t.SoundsPlayed);
        t.Step();

        Assert.Equal(new[] { "S" }, t.SoundsPlayed);
    }

    [Fact]
    public void PlaySound_leaves_a_playing_source_alone_and_plays_it_again_once_it_has_ended()
    {
        var (t, h) = Scene();
        t.Component<SoundSource>("S").Play();
        t.RunFor(0.5);

        // The 2 s clip is 0.5 s in, so this request is dropped and the single recorded sound is
        // the direct Play above.
        h.PlaySound("S", 0f);
        t.Step();
        Assert.Single(t.SoundsPlayed);

        // This wait ends about 2.5 s after the clip began, when the 2 s clip is over. The playing
        // check is made at the end of the wait, not at the call, or this request would be dropped
        // too.
        h.PlaySound("S", 2f);
        t.RunFor(2.01);
        Assert.Equal(2, t.SoundsPlayed.Count);
    }

    [Fact]
    public void StopSound_stops_after_its_wait()
    {
        var (t, h) = Scene();
        var s = t.Component<SoundSource>("S");
        s.Play();

        h.StopSound("S", 0.3f);
        // The checks fall at 0.29 s and 0.31 s, either side of the 0.3 s wait.
        t.RunFor(0.29);
        Assert.True(s.IsPlaying);
        t.RunFor(0.02);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void Delayed_actions_for_one_effect_run_side_by_side_in_the_order_their_waits_end()
    {
        var (t, h) = Scene();
        var p = t.Component<ParticleEffect>("P");
        p.Play();

        // The later action is queued first, so a queue that ran in call order would fail. The stop
        // is due at 0.6 s and the play at 1 s; the checks fall at 0.59, 0.61, 0.99 and 1.01 s.
        h.PlayParticle("P", 1f);
        h.StopParticle("P", 0.6f);

        t.RunFor(0.59);
        Assert.True(p.IsPlaying);
        t.RunFor(0.02);
        Assert.False(p.IsPlaying);
        t.RunFor(0.38);
        Assert.False(p.IsPlaying);
        t.RunFor(0.02);
        Assert.True(p.IsPlaying);
        // One play is the direct call at the start and the other is the delayed one.
        Assert.Equal(2, Count(t, GameEventKind.ParticlePlayed, "P"));
    }

    [Fact]
    public void A_scene_load_drops_every_action_still_waiting_and_the_new_scene_helper_takes_over()
    {
        var (t, h) = Scene();
        h.PlaySound("S", 1f);
        h.SetAlphaColor("O", 1f, 0.2f);

        // The new scene reuses the names "S" and "O", so an action that outlived the load would
        // find a target and show up in the checks. Running 2 s goes well past both waits of 1 s.
        t.Fixture(b =>
        {
            b.Object("Helper2").With<Helper>();
            b.Object("S").With<SoundSource>(s => s.Clip = new SoundClip("ding", 2f));
            b.Object("O").With<SpriteRenderer>();
        });
        t.RunFor(2);

        Assert.Empty(t.SoundsPlayed);
        Assert.Equal(Color.White, t.Component<SpriteRenderer>("O").Color);
        Assert.Same(t.Find("Helper2"), Helper.Instance!.Owner);
    }

    [Fact]
    public void A_second_helper_in_the_same_scene_leaves_the_first_as_the_instance()
    {
        var (t, h) = Scene(b => b.Object("Second").With<Helper>());

        // Scene returned Helper.Instance after both helpers existed, so the owner of h tells which
        // of the two holds the instance.
        Assert.Same(t.Find("Helper"), h.Owner);
    }

    [Fact]
    public void SetAlphaColor_makes_a_tinted_sprite_white_at_the_given_alpha()
    {
        var (t, h) = Scene();

        // The first number is the wait and the second the alpha. At 0.1 s the sprite is still red;
        // at 0.21 s red has become white with alpha 0.5, so the tint is replaced and not just
        // faded.
        h.SetAlphaColor("O", 0.2f, 0.5f);
        t.RunFor(0.1);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), t.Component<SpriteRenderer>("O").Color);
        t.RunFor(0.11);

        Assert.Equal(new Color(1f, 1f, 1f, 0.5f), t.Component<SpriteRenderer>("O").Color);
    }

    [Fact]
    public void enable_disable_objects_sets_the_flag_at_the_end_whatever_happened_in_between()
    {
        var (t, h) = Scene();
        var o = t.Find("O");

        // Two waits run on one object: hide at 0.5 s, show at 1 s. The test hides it at 0.2 s,
        // finds it hidden at 0.51 s, shows it, then hides it again at 0.71 s. At about 1.01 s the
        // second action must still show it.
        h.enable_disable_objects(o, false, 0.5f);
        h.enable_disable_objects(o, true, 1f);
        t.RunFor(0.2);
        o.SetActive(false);
        t.RunFor(0.31);
        Assert.False(o.ActiveSelf);
        o.SetActive(true);
        t.RunFor(0.2);
        o.SetActive(false);
        t.RunFor(0.3);

        // Held by reference, so an object hidden at the time is still reached.
        Assert.True(o.ActiveSelf);
    }

    [Fact]
    public void The_look_up_by_name_happens_when_the_wait_ends()
    {
        var (t, h) = Scene(b => b.Object("Late").Active(false).With<SpriteRenderer>());

        // "Late" is inactive when the action is queued but active when the wait ends, so it is
        // found. "O" goes the other way: it exists at the call but has another name by the end, so
        // its order stays 0.
        h.SetSortingOrder("Late", 7, 0.5f);
        t.Host.Scenes.FindIncludingInactive("Late")!.SetActive(true);
        h.SetSortingOrder("O", 3, 0.5f);
        t.Find("O").Name = "Renamed";
        t.RunFor(0.51);

        Assert.Equal(7, t.Component<SpriteRenderer>("Late").SortingOrder);
        Assert.Equal(0, t.Component<SpriteRenderer>("Renamed").SortingOrder);
    }

    [Fact]
    public void MoveObject_reads_its_start_value_when_the_delay_ends_and_moves_linearly_to_depth_0()
    {
        var (t, h) = Scene();
        var o = t.Find("O");
        o.Transform.LocalPosition = new Vector3(0f, 0f, 2f);

        h.MoveObject("O", 2f, 3f, 1f, 0.5f);
        t.RunFor(0.25);
        Assert.Equal(new Vector3(0f, 0f, 2f), o.Transform.LocalPosition);
        // Moving the object during the delay shows which start value the tween takes. The tween
        // runs from 0.5 s to 1.5 s, so at 1 s it is halfway from (1, 1, 2) to (2, 3, 0), which is
        // (1.5, 2, 1).
        o.Transform.LocalPosition = new Vector3(1f, 1f, 2f);
        t.RunFor(0.75);
        AssertNear(new Vector3(1.5f, 2f, 1f), o.Transform.LocalPosition);
        t.RunFor(0.5);

        AssertNear(new Vector3(2f, 3f, 0f), o.Transform.LocalPosition);
    }

    [Fact]
    public void MoveObjectX_is_linear_and_MoveObjectY_overshoots_on_an_out_back_curve()
    {
        var (t, h) = Scene();
        var o = t.Find("O");

        h.MoveObjectX("O", 4f, 1f, 0f);
        h.MoveObjectY("O", 1f, 1f, 0f);
        t.RunFor(0.5);
        // Halfway through, the linear X is 2 of 4. The Y value is compared with itself here, so
        // this line tests X and depth alone.
        AssertNear(new Vector3(2f, o.Transform.LocalPosition.Y, 0f), o.Transform.LocalPosition);
        t.RunFor(0.3);
        // At 0.8 s the out-back curve is past its target of 1, and it settles back to 1 by the
        // end.
        Assert.True(o.Transform.LocalPosition.Y > 1f);
        t.RunFor(0.3);

        AssertNear(new Vector3(4f, 1f, 0f), o.Transform.LocalPosition);
    }

    [Theory]
    [InlineData("x")]
    [InlineData("y")]
    public void MoveObjectX_and_MoveObjectY_wait_for_their_delay_and_start_from_where_the_object_is_then(string axis)
    {
        var (t, h) = Scene();
        var o = t.Find("O");
        // The expected curve follows the axis: linear for X, out-back for Y.
        var ease = axis == "x" ? Ease.Linear : Ease.OutBack;
        float Along(Vector3 p) => axis == "x" ? p.X : p.Y;

        if (axis == "x")
        {
            h.MoveObjectX("O", 4f, 1f, 0.5f);
        }
        else
        {
            h.MoveObjectY("O", 4f, 1f, 0.5f);
        }
        t.RunFor(0.25);
        // The object is moved before the 0.5 s delay ends, so the tween must start from 2 and not
        // from 0. It must also still be at the new place at 0.49 s.
        o.Transform.LocalPosition = new Vector3(2f, 2f, 1f);
        t.RunFor(0.24);
        Assert.Equal(new Vector3(2f, 2f, 1f), o.Transform.LocalPosition);
        t.RunFor(0.51);

        // At 1 s the 1 s tween is half done. For X that gives 2 + (4 - 2) * 0.5 = 3; for Y the
        // same span is put through the out-back curve.
        Assert.Equal(Eases.Lerp(2f, 4f, ease, 0.5f), Along(o.Transform.LocalPosition), 3);
        t.RunFor(0.5);
        Assert.Equal(4f, Along(o.Transform.LocalPosition), 4);
        // The axis that isn't moved keeps the value set during the delay, and so does depth,
        // unlike MoveObject, which ends at depth 0.
        Assert.Equal(2f, axis == "x" ? o.Transform.LocalPosition.Y : o.Transform.LocalPosition.X);
        Assert.Equal(1f, o.Transform.LocalPosition.Z);
    }

    [Fact]
    public void SetScale_waits_for_its_delay_and_ends_with_depth_0()
    {
        var (t, h) = Scene();
        var o = t.Find("O");

        h.SetScale("O", 2f, 3f, 0.5f, 0.5f);
        t.RunFor(0.25);
        // Both times are 0.5 s, so the scale changes between 0.5 s and 1 s. The value written at
        // 0.25 s must survive until the delay is over.
        o.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        t.RunFor(0.25);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), o.Transform.LocalScale);
        t.RunFor(0.5);

        AssertNear(new Vector3(2f, 3f, 0f), o.Transform.LocalScale);
    }

    [Fact]
    public void IndicationOff_then_IndicationOn_leaves_scale_1_1_0()
    {
        var (t, h) = Scene();

        // No time is run between these calls, so both must change the scale at once.
        h.IndicationOff("O");
        Assert.Equal(Vector3.Zero, t.Find("O").Transform.LocalScale);
        h.IndicationOn("O");

        Assert.Equal(new Vector3(1f, 1f, 0f), t.Find("O").Transform.LocalScale);
    }

    [Fact]
    public void Components_colliders_mesh_and_positions_change_as_asked()
    {
        var (t, h) = Scene();

        h.AddDrag("O", 0.3f);
        h.AddScaleBtn("Target", 0.3f);
        h.enable_disable_collider("C", false, 0.3f);
        h.SetMeshRenderer("O", false);
        h.SetParticlePosition("P", "Target");
        // The mesh and particle calls take no wait and are checked before time moves. The drag,
        // scale button and collider calls wait 0.3 s, with checks at 0.2 s and 0.31 s.
        Assert.False(t.Component<MeshRenderer>("O").Enabled);
        Assert.Equal(new Vector3(3f, -2f, 4f), t.Find("P").Transform.Position);
        t.RunFor(0.2);
        Assert.Null(t.Find("O").GetComponent<Drag>());
        Assert.True(t.Component<BoxCollider>("C").Enabled);
        t.RunFor(0.11);

        Assert.NotNull(t.Find("O").GetComponent<Drag>());
        // The scene gives "O" no collider, so this one arrives together with the drag component.
        Assert.NotNull(t.Find("O").GetComponent<BoxCollider>());
        Assert.NotNull(t.Find("Target").GetComponent<ScaleBtnEffect>());
        Assert.False(t.Component<BoxCollider>("C").Enabled);
    }

    /// <summary>
    /// The turn is 90 degrees in 1 s. After 2 s a single run still rests at 90, while a ping-pong
    /// has gone there and back to 0.
    /// </summary>
    [Theory]
    [InlineData(Helper.loopType.none, 90f)]
    [InlineData(Helper.loopType.pingPong, 0f)]
    public void RotateFun_turns_by_the_table_library_with_the_named_curve_and_loop(Helper.loopType loop, float after2s)
    {
        var (t, h) = Scene();

        h.RotateFun("O", true, Helper.easeType.linear, loop, 0f, 0f, 90f, 1f);
        t.RunFor(0.5);
        Assert.Equal(45f, t.Find("O").Transform.LocalEulerAngles.Z, 1);
        t.RunFor(1.5);

        Assert.Equal(after2s, t.Find("O").Transform.LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void RotateFun_on_one_axis_waits_for_its_delay_and_the_integer_overload_counts_seconds()
    {
        var (t, h) = Scene(b => b.Object("Dial"));

        // The "z" call has a float duration and a delay, so it covers 0.5 s to 1 s. The "y" call
        // picks the overload with an integer duration of 2 s and no delay; after 0.5 s it has made
        // a quarter of 80 degrees, which is 20.
        h.RotateFun("O", false, Helper.easeType.easeOutBounce, Helper.loopType.none, "z", 60f, 0.5f, 0.5f);
        h.RotateFun("Dial", true, Helper.easeType.linear, Helper.loopType.none, "y", 80f, 2);
        t.RunFor(0.5);
        Assert.Equal(0f, t.Find("O").Transform.EulerAngles.Z, 1);
        Assert.Equal(20f, t.Find("Dial").Transform.LocalEulerAngles.Y, 1);
        t.RunFor(1.6);

        Assert.Equal(60f, t.Find("O").Transform.EulerAngles.Z, 1);
        Assert.Equal(80f, t.Find("Dial").Transform.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void Unknown_curves_loops_and_axes_turn_nothing_and_say_so()
    {
        var (t, h) = Scene();

        // The casts make enum values that the helper doesn't accept, and "w" is not an axis it
        // knows. Each call has one bad argument and must log one line, giving three lines and no
        // tween on "O".
        h.RotateFun("O", true, (Helper.easeType)12, Helper.loopType.none, 0f, 0f, 90f, 1f);
        h.RotateFun("O", true, Helper.easeType.linear, (Helper.loopType)5, "z", 90f, 1);
        h.RotateFun("O", true, Helper.easeType.linear, Helper.loopType.none, "w", 90f, 1f, 0f);

        Assert.Equal(0, t.Host.TableTweenCount("O"));
        Assert.Equal(3, t.LogLines.Count(l => l.StartsWith("Helper:", StringComparison.Ordinal)));
    }

    [Fact]
    public void Names_that_find_nothing_leave_every_action_undone_without_a_fault()
    {
        var (t, h) = Scene();

        // Two kinds of miss are mixed here: names no object has, and real objects that lack the
        // needed component, such as "P" for a sound or "C" for a sprite. Both must be passed over
        // quietly.
        h.PlaySound("Nope", 0f);
        h.StopSound("P", 0f);
        h.PlayParticle("S", 0f);
        h.StopParticle("Nope", 0f);
        h.SetMeshRenderer("C", true);
        h.SetScale("Nope", 1f, 1f, 1f, 0f);
        h.IndicationOn("Nope");
        h.MoveObject("Nope", 1f, 1f, 1f, 0f);
        h.MoveObjectX("Nope", 1f, 1f, 0f);
        h.MoveObjectY("Nope", 1f, 1f, 0f);
        h.SetSortingOrder("C", 2, 0f);
        h.AddDrag("Nope", 0f);
        h.AddScaleBtn("Nope", 0f);
        h.SetAlphaColor("C", 0f, 0.5f);
        h.SetParticlePosition("P", "Nope");
        h.enable_disable_collider("O", false, 0f);
        h.enable_disable_objects(null!, true, 0f);
        h.RotateFun("Nope", true, Helper.easeType.linear, Helper.loopType.none, 0f, 0f, 1f, 1f);
        // Long enough for the longest time passed above, 1 s, so a fault raised late would also be
        // recorded.
        t.RunFor(1.1);

        t.AssertNoErrors();
        Assert.Empty(t.SoundsPlayed);
        Assert.Empty(t.ParticlesPlayed);
    }

    [Fact]
    public void The_link_callbacks_write_their_debug_lines_and_open_their_addresses()
    {
        var (t, h) = Scene();
        h.RateLink = "https://example.com/rate";

        h.CallBackPolicyLink();
        h.CallBackMoreLink();
        h.CallBackRateLink();

        Assert.Equal(new[] { HelperLinks.Policy, HelperLinks.MoreGames, "https://example.com/rate" }, t.LinksOpened);
        // Takes the last three lines, so anything logged while the scene was set up doesn't
        // matter.
        Assert.Equal(new[]
        {
            "_QX Privacy Policy Link {" + HelperLinks.Policy + "}",
            "_QX More Games Link {" + HelperLinks.MoreGames + "}",
            "_QX More Games Link {https://example.com/rate}",
        }, t.LogLines.TakeLast(3));
    }

    [Fact]
    public void The_default_links_are_absolute_addresses_the_platform_accepts()
    {
        var (t, h) = Scene();

        // RateLink is left untouched here, so the address opened is the default one.
        h.CallBackRateLink();

        Assert.Equal(new[] { HelperLinks.Rate }, t.LinksOpened);
        Assert.StartsWith("https://", h.RateLink);
    }

    /// <summary>
    /// Tweened values add up rounding over many frames, so vectors match when they are less than
    /// 0.001 apart, taken as the distance over all three axes.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
    }
}
