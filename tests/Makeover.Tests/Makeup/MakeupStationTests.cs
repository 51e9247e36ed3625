/*
 * Drives the makeup scene through its five categories and checks the painting, the zoom, the done
 * flags and the recorded look. Eye colour and hair are finished by a pick alone; blush, lashes and
 * lipstick also need a tool dragged over the spots of their mask, which the station counts in
 * fields such as l_mask. Holding a tool zooms in and letting go zooms out. When all five are done
 * Next appears, and the picked names are in the shared New_GameManager.Instance. Many tests wait
 * 0.4 s after a pick, so that the tool has reached its ready place before it is touched.
 */
using Sugarplum.Frame.State;
using Sugarplum.Makeover.Makeup;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Toolkit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Makeover.Tests.Makeup;

public class MakeupStationTests
{
    /// <summary>
    /// Plays the scene from start to end by touch. Sound4 must come once, with Next, and the own
    /// hair and all the lash spots must be hidden by then.
    /// </summary>
    [Fact]
    public void Five_categories_done_by_touch_show_Next_once_and_record_the_look()
    {
        var t = Salon.Open(Salon.Makeup);
        t.PlayWholeMakeup();

        Assert.True(t.RunUntil(() => t.Find("Next_Button").GetComponent<ToolkitButton>()!.Enabled, 1));
        Assert.Single(t.SoundsPlayed, s => s == "Sound4");
        var look = New_GameManager.Instance;
        Assert.Equal(("Blushon2", "Eye_Color3", "Hair2", "Eye_Lash1", "Lipstick4"), (look.blushon, look.eye_color, look.hair, look.eye_lash, look.lipstick));
        Assert.Equal("Blushon2", t.Find("Blushon").GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.All(new[] { "Blushon", "Eye_Color", "Eye_Lash", "Lipstick" }, l => Assert.True(t.Find(l).GetComponent<SpriteRenderer>()!.Enabled, l + " hidden"));
        Assert.Equal("Eye_Color3", t.Find("Eye_Color").GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.False(t.Host.Find("Hair1")!.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.All(t.Find("Eye_Lash_Mask").Children, spot => Assert.False(spot.ActiveSelf));

        t.Host.TapObject("Next_Button");
        Assert.True(t.RunUntil(() => t.Host.Scenes.ActiveSceneIndex == Salon.Jewellery, 1));
        t.AssertNoErrors();
    }

    /// <summary>
    /// The 2.2 s waits are long enough for a full zoom each way: to 1.395 with the camera at y
    /// -0.81, then back to 1 and 0.
    /// </summary>
    [Fact]
    public void Holding_the_brush_zooms_in_and_moves_down_and_letting_go_opens_out_again()
    {
        var t = Salon.Open(Salon.Makeup);
        t.RunFor(2);
        t.Pick("Blushon_Icon", "Blushon1");
        t.RunFor(0.4);
        var camera = t.Find("Main Camera");
        var item = t.ScreenPointOf("Blushon3");

        t.PressAt(t.ScreenPointOf("Blushon_Brush"));
        t.RunFor(2.2);
        Assert.Equal(1.395f, t.Host.ToolkitZoom()!.Value, 3);
        Assert.Equal(-0.81f, camera.Transform.Position.Y, 3);
        // The panel item must keep its screen point and still be the button found there, so the
        // camera's zoom does not shift the panel under a finger.
        Assert.Equal(item, t.ScreenPointOf("Blushon3"));
        Assert.Same(t.Find("Blushon3").GetComponent<Platform.UI.UIButton>(), t.Host.UI.ButtonAt(item));

        t.Release();
        t.RunFor(2.2);
        Assert.Equal(1f, t.Host.ToolkitZoom()!.Value, 3);
        Assert.Equal(0f, camera.Transform.Position.Y, 3);
        // Each zoom step logs a bare number, so 80 steps in and 80 out make 160 such lines.
        Assert.Equal(80 * 2, t.LogLines.Count(l => int.TryParse(l, out _)));
    }

    [Fact]
    public void The_last_blush_spot_under_the_held_brush_takes_the_brush_away_without_a_snap_back_and_opens_out_once()
    {
        var t = Salon.Open(Salon.Makeup);
        t.RunFor(2);
        t.Pick("Blushon_Icon", "Blushon1");
        t.RunFor(0.4);
        t.HoldOver("Blushon_Brush", t.ActiveChildren("Blushon_Mask"));

        // Checked before Release: the brush must lose its drag while the finger is still down, as
        // soon as the last spot is gone.
        Assert.False(t.HasPaintDrag("Blushon_Brush"));
        Assert.Single(t.SoundsPlayed, s => s == "Sound1");
        t.Release();
        t.RunFor(2.5);
        // This is the tool's resting place, so letting go afterwards did not pull the brush back
        // to its ready place.
        Assert.Equal(new System.Numerics.Vector3(-0.2f, -4.09f, 0f), t.Find("Blushon_Brush").Transform.LocalPosition);
        Assert.Equal(1f, t.Host.ToolkitZoom()!.Value, 2);
        Assert.Equal(0f, t.Find("Main Camera").Transform.Position.Y, 2);
        // Still 160 lines, 80 in and 80 out: completion has already opened the zoom out, and the
        // release must not start a second run.
        Assert.Equal(80 * 2, t.LogLines.Count(l => int.TryParse(l, out _)));
    }

    [Fact]
    public void A_short_stroke_closes_in_for_its_steps_and_ends_within_a_step_of_one()
    {
        var t = Salon.Open(Salon.Makeup);
        t.RunFor(2);
        t.Pick("Lipstick_Icon", "Lipstick1");
        t.RunFor(0.4);

        t.PressAt(t.ScreenPointOf("Lipstick_Real"));
        t.Step(10);
        float closed = t.Host.ToolkitZoom()!.Value;
        t.Release();
        t.RunFor(0.3);
        // For 0.3 s after the release the zoom still reads as it did at the release, to two
        // decimals, and only then opens out.
        Assert.Equal(closed, t.Host.ToolkitZoom()!.Value, 2);

        t.RunFor(2);
        // A full zoom covers 0.395 in 80 steps, about 0.005 each, so this range allows one step
        // either side of 1. Ten such steps give about 1.05, the middle of the range for the closed
        // value.
        Assert.InRange(t.Host.ToolkitZoom()!.Value, 0.995f, 1.005f);
        Assert.InRange(closed, 1.03f, 1.07f);
    }

    /// <summary>
    /// The counter value is the number of wiped spots at which the category completes. Lipstick's
    /// 29 equals the number of spots that the new-colour test finds under Lipstick_Mask.
    /// </summary>
    public static TheoryData<string, string, string, int, string, string, bool> Completions => new()
    {
        // icon, item, counter and its threshold, completion sound, done flag, whether it is set when the zoom opens out
        { "Blushon_Icon", "Blushon1", "b_mask", 34, "Sound1", "blushon_done", true },
        { "Lipstick_Icon", "Lipstick1", "l_mask", 29, "Sound2", "lipstick_done", false },
        { "Eye_Lash_Icon", "Eye_Lash1", "e_mask", 65, "Sound3", "eye_lash_done", false },
    };

    /// <summary>
    /// Completion happens within one frame, in a fixed order. The flag is false in each category
    /// when the sound starts; when the zoom-out starts it is true for blush but false for lipstick
    /// and lashes; after the frame it is true for all three.
    /// </summary>
    [Theory]
    [MemberData(nameof(Completions))]
    public void A_completion_is_heard_then_marked_done_around_the_zoom_out_in_its_categorys_order(
        string icon, string item, string counter, int threshold, string sound, string done, bool doneAtZoomOut)
    {
        var t = Salon.Open(Salon.Makeup);
        t.RunFor(2);
        t.Pick(icon, item);
        var station = t.Host.Scenes.FindOfType<New_Makeup_Script>()!;
        // The counter is set straight to its threshold instead of painting. It is found by name,
        // so it must stay a public field with this name, or GetField returns null and the test
        // throws.
        typeof(New_Makeup_Script).GetField(counter)!.SetValue(station, threshold);
        var heard = t.WhenHeard(sound, () => station.Flag(done));
        // The zoom-out's first step logs the 80 steps it has left as it starts.
        var zoomingOut = t.WhenLogged("80", () => station.Flag(done));

        // Both readings are hooked up before this frame, since the sound and the zoom-out both
        // start inside it.
        t.Step();
        Assert.Equal(new[] { false }, heard);
        Assert.Equal(new[] { doneAtZoomOut }, zoomingOut);
        Assert.True(station.Flag(done));
    }

    /// <summary>
    /// A new colour starts the painting afresh: the counter returns to 0, all 29 spots are active
    /// and the tool can be dragged again. The tool's sprite follows the colour, so Lipstick3 gives
    /// Lipstick_Real3.
    /// </summary>
    [Fact]
    public void A_new_colour_after_completion_reactivates_the_spots_and_keeps_the_category_done()
    {
        var t = Salon.Open(Salon.Makeup);
        t.RunFor(2);
        t.Pick("Lipstick_Icon", "Lipstick1");
        t.PaintUntilDone("Lipstick_Real", "Lipstick_Mask");

        t.PressButton("Lipstick3");
        var station = t.Host.Scenes.FindOfType<New_Makeup_Script>()!;
        Assert.Equal(0, station.l_mask);
        Assert.Equal(29, t.ActiveChildren("Lipstick_Mask").Count);
        Assert.True(t.HasPaintDrag("Lipstick_Real"));
        Assert.Equal("Lipstick3", New_GameManager.Instance.lipstick);
        Assert.Equal("Lipstick_Real3", t.Find("Lipstick_Real").GetComponent<SpriteRenderer>()!.Sprite!.Name);
    }

    /// <summary>
    /// There is no wait between the pick and the next icon, so the brush is still moving when it is
    /// put away. Half a second later it must be at rest without drag or collider, which shows that
    /// the unfinished glide did not carry on.
    /// </summary>
    [Fact]
    public void Opening_another_panel_puts_the_tool_away_even_while_it_still_glides_to_its_ready_place()
    {
        var t = Salon.Open(Salon.Makeup);
        t.RunFor(2);
        t.Pick("Eye_Lash_Icon", "Eye_Lash2");
        t.Host.TapObject("Eye_Color_Icon");
        t.RunFor(0.5);

        var brush = t.Find("Eye_Lash_Brush");
        Assert.False(t.HasPaintDrag("Eye_Lash_Brush"));
        Assert.Null(brush.GetComponent<Platform.Physics.BoxCollider>());
        Assert.Equal(new System.Numerics.Vector3(-0.2f, -4.09f, 0f), brush.Transform.LocalPosition);
    }

    [Fact]
    public void The_lash_brush_counts_only_its_own_spots()
    {
        var t = Salon.Open(Salon.Makeup);
        t.RunFor(2);
        t.Pick("Eye_Lash_Icon", "Eye_Lash2");
        t.RunFor(0.4);
        // These two spots belong to other categories, so rubbing them must neither raise e_mask
        // nor switch them off.
        t.Rub("Eye_Lash_Brush", t.Named(new[] { "L7_Mask", "B3_Mask" }));
        Assert.Equal(0, t.Host.Scenes.FindOfType<New_Makeup_Script>()!.e_mask);
        Assert.True(t.Find("L7_Mask").ActiveSelf && t.Find("B3_Mask").ActiveSelf);

        var spot = t.Find("E41_Mask");
        t.Rub("Eye_Lash_Brush", new[] { spot });
        // The count is compared with itself after a second rub, not with 1, so the test holds even
        // if the stroke also touches a neighbouring spot. A wiped spot is inactive and must not
        // count twice.
        int counted = t.Host.Scenes.FindOfType<New_Makeup_Script>()!.e_mask;
        t.Rub("Eye_Lash_Brush", new[] { spot });
        Assert.False(spot.ActiveSelf);
        Assert.Equal(counted, t.Host.Scenes.FindOfType<New_Makeup_Script>()!.e_mask);
    }
    /// <summary>
    /// Hair12 is picked first and Hair3 half a second later, and both pieces are there for a while.
    /// About 1.1 s after the first pick the own hair is hidden, and a second later only Hair3 is
    /// left, at its own place and scale. The look names Hair3 from the press on.
    /// </summary>
    [Fact]
    public void Two_hair_picks_within_a_second_leave_the_newer_piece_at_its_row_and_hide_the_own_hair()
    {
        var t = Salon.Open(Salon.Makeup);
        t.RunFor(2);
        t.Pick("Hair_Icon", "Hair12");
        t.RunFor(0.5);
        t.PressButton("Hair3");
        Assert.Equal(2, t.Find("Hair_Container").ChildCount);
        Assert.Equal("Hair3", New_GameManager.Instance.hair);

        t.RunFor(0.6);
        Assert.False(t.Host.Find("Hair1")!.GetComponent<SpriteRenderer>()!.Enabled);
        t.RunFor(1);
        var piece = Assert.Single(t.Find("Hair_Container").Children);
        Assert.Equal("Hair3", piece.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(0.1f, piece.Transform.Position.X, 3);
        Assert.Equal(-0.48f, piece.Transform.Position.Y, 3);
        Assert.Equal(new System.Numerics.Vector2(1f, 0.95f), new System.Numerics.Vector2(piece.Transform.LocalScale.X, piece.Transform.LocalScale.Y));
    }

    /// <summary>
    /// With no template the container stays empty, yet the pick is recorded and the own hair is
    /// hidden within 1.1 s, so neither depends on a piece being made.
    /// </summary>
    [Fact]
    public void A_hair_pick_without_its_template_still_counts_and_hides_the_own_hair()
    {
        var t = Salon.Open(Salon.Makeup);
        t.Host.Scenes.FindOfType<New_Makeup_Script>()!.hair_inst = null;
        t.RunFor(2);
        t.Pick("Hair_Icon", "Hair2");
        t.RunFor(1.1);
        Assert.Equal(0, t.Find("Hair_Container").ChildCount);
        Assert.False(t.Host.Find("Hair1")!.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal("Hair2", New_GameManager.Instance.hair);
    }

    /// <summary>
    /// Each case does four categories and leaves out the named one, so Next is shown to need all
    /// five.
    /// </summary>
    [Theory]
    [InlineData("blushon")]
    [InlineData("eye_color")]
    [InlineData("hair")]
    [InlineData("eye_lash")]
    [InlineData("lipstick")]
    public void Next_stays_away_while_any_one_category_is_left_undone(string skipped)
    {
        var t = Salon.Open(Salon.Makeup);
        t.RunFor(2.2);
        // These three checks confirm that the opening moves have ended, with icons in place and
        // panel at full size, before anything is picked.
        Assert.Equal(new System.Numerics.Vector3(-3.616f, -2.15f, 0f), t.Find("Lipstick_Icon").Transform.LocalPosition);
        Assert.Equal(new System.Numerics.Vector3(-2.94f, 1.04f, 0f), t.Find("Eye_Color_Icon").Transform.LocalPosition);
        Assert.Equal(1f, t.Find("Main_Panel").Transform.LocalScale.X, 3);
        if (skipped != "blushon")
        {
            t.Pick("Blushon_Icon", "Blushon2");
            t.PaintUntilDone("Blushon_Brush", "Blushon_Mask");
        }
        if (skipped != "eye_color")
        {
            t.Pick("Eye_Color_Icon", "Eye_Color3");
        }
        if (skipped != "hair")
        {
            t.Pick("Hair_Icon", "Hair2");
        }
        if (skipped != "eye_lash")
        {
            t.Pick("Eye_Lash_Icon", "Eye_Lash1");
            t.PaintUntilDone("Eye_Lash_Brush", "Eye_Lash_Mask");
        }
        if (skipped != "lipstick")
        {
            t.Pick("Lipstick_Icon", "Lipstick4");
            t.PaintUntilDone("Lipstick_Real", "Lipstick_Mask");
        }
        // One second is as long as the full run allows for Next to appear, so its absence here is
        // not just a matter of checking too early.
        t.RunFor(1);
        Assert.False(t.Find("Next_Button").GetComponent<ToolkitButton>()!.Enabled);
        Assert.DoesNotContain("Sound4", t.SoundsPlayed);
    }
}
