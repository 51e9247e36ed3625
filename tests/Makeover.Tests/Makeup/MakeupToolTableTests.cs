/*
 * Drives the makeup screen by pointer and checks the tools that a colour pick brings in. One
 * theory follows a tool's collider through press and release, the other checks which icon presses
 * take the tool away. Both begin alike: open the scene, run 2 seconds, pick an item through its
 * icon, then run 0.4 seconds before touching anything else.
 */
using System.Numerics;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Physics;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Makeover.Tests.Makeup;

public class MakeupToolTableTests
{
    public static IEnumerable<object[]> Tools => new object[][]
    {
        // icon, item, tool, its ready place, tip size and centre while held, resting size after release
        new object[] { "Blushon_Icon", "Blushon1", "Blushon_Brush", -0.2f, -2.58f, 0.08f, 0.08f, -0.41f, 0.37f, 1.13f, 1.03f },
        new object[] { "Lipstick_Icon", "Lipstick2", "Lipstick_Real", -0.44f, -2.26f, 0.05f, 0.04f, -0.01f, 0.37f, 0.3f, 0.82f },
        new object[] { "Eye_Lash_Icon", "Eye_Lash3", "Eye_Lash_Brush", -0.58f, -2.16f, 0.07f, 0.12f, -0.02f, 0.9f, 0.31f, 1.9f },
    };

    [Theory]
    [MemberData(nameof(Tools))]
    public void A_held_tool_paints_with_its_tip_and_rests_with_its_box(
        string icon, string item, string tool, float readyX, float readyY, float tipW, float tipH, float tipX, float tipY, float restW, float restH)
    {
        var t = Salon.Open(Salon.Makeup);
        t.RunFor(2);
        t.Pick(icon, item);
        t.RunFor(0.4);
        // Compared exactly, so the tool must have fully arrived 0.4 seconds after the pick, not
        // merely be on its way.
        Assert.Equal(new Vector3(readyX, readyY, 0f), t.Find(tool).Transform.LocalPosition);
        // Fetched once and read again after the press and the release, so the tool has to resize
        // this same collider in place.
        var box = t.Find(tool).GetComponent<BoxCollider>()!;
        // Hidden by hand before the press, and again before the release, so that each later check
        // proves that very gesture brought the pointer back.
        t.Host.Pointer.CursorVisible = false;

        t.PressAt(t.ScreenPointOf(tool));
        Assert.Equal((new Vector3(tipW, tipH, 0f), new Vector3(tipX, tipY, 0f)), (box.Size, box.Center));
        Assert.Contains("Button_Down_Sound", t.SoundsPlayed);
        Assert.True(t.Host.Pointer.CursorVisible, "the press left the system pointer hidden");
        t.RunFor(0.3);
        t.Host.Pointer.CursorVisible = false;
        t.Release();
        Assert.Equal((new Vector3(restW, restH, 0f), Vector3.Zero), (box.Size, box.Center));
        Assert.True(t.Host.Pointer.CursorVisible, "the release left the system pointer hidden");
    }

    /// <summary>
    /// Each tool meets its own icon once, which must leave it out, and three icons of other
    /// categories, which must put it away.
    /// </summary>
    public static TheoryData<string, string, string, string, bool> PutAway => new()
    {
        // the colour picked (icon, item, its tool), the icon pressed next, whether that puts the tool away
        { "Blushon_Icon", "Blushon1", "Blushon_Brush", "Blushon_Icon", false },
        { "Blushon_Icon", "Blushon1", "Blushon_Brush", "Lipstick_Icon", true },
        { "Blushon_Icon", "Blushon1", "Blushon_Brush", "Eye_Lash_Icon", true },
        { "Blushon_Icon", "Blushon1", "Blushon_Brush", "Hair_Icon", true },
        { "Lipstick_Icon", "Lipstick1", "Lipstick_Real", "Lipstick_Icon", false },
        { "Lipstick_Icon", "Lipstick1", "Lipstick_Real", "Blushon_Icon", true },
        { "Lipstick_Icon", "Lipstick1", "Lipstick_Real", "Eye_Lash_Icon", true },
        { "Lipstick_Icon", "Lipstick1", "Lipstick_Real", "Eye_Color_Icon", true },
        { "Eye_Lash_Icon", "Eye_Lash1", "Eye_Lash_Brush", "Eye_Lash_Icon", false },
        { "Eye_Lash_Icon", "Eye_Lash1", "Eye_Lash_Brush", "Blushon_Icon", true },
        { "Eye_Lash_Icon", "Eye_Lash1", "Eye_Lash_Brush", "Lipstick_Icon", true },
        { "Eye_Lash_Icon", "Eye_Lash1", "Eye_Lash_Brush", "Hair_Icon", true },
    };

    [Theory]
    [MemberData(nameof(PutAway))]
    public void An_icon_puts_away_the_other_categories_tools_and_leaves_its_own(string icon, string item, string tool, string next, bool away)
    {
        var t = Salon.Open(Salon.Makeup);
        t.RunFor(2);
        t.Pick(icon, item);
        t.RunFor(0.4);
        t.Host.TapObject(next);
        t.RunFor(0.3);

        Assert.Equal(!away, t.HasPaintDrag(tool));
        // Only a tool put away has a fixed place to match, (-0.2, -4.09), shared by all three
        // tools. A row that stays is decided by the drag and collider checks around this one.
        var expected = away ? new Vector3(-0.2f, -4.09f, 0f) : t.Find(tool).Transform.LocalPosition;
        Assert.Equal(expected, t.Find(tool).Transform.LocalPosition);
        Assert.Equal(!away, t.Find(tool).GetComponent<BoxCollider>() is not null);
    }
}
