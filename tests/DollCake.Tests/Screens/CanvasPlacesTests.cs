/*
 * Checks in screen pixels where the UI of the decoration, result and baking scenes stands before
 * and after it slides in. Each test opens a scene through a support rig, reads positions, lets the
 * simulated clock run and reads them again. Screen Y grows upwards here, so a negative Y means
 * below the visible area.
 */
using System.Numerics;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Screens;

/// <summary>The baking, decoration and result stations' UI stands on the screen's canvas: shown where a child sees it, hidden below the screen.</summary>
public class CanvasPlacesTests
{
    /// <summary>
    /// Finds inactive objects too, so a closed panel can be inspected. A missing name gives null,
    /// which fails the test at its first use.
    /// </summary>
    private static SceneObject Any(TestHost t, string name) => t.Host.Scenes.FindIncludingInactive(name)!;

    /// <summary>
    /// False both for an object without a UIRect and for one whose UIRect is off the canvas.
    /// </summary>
    private static bool OnCanvas(TestHost t, string name) => Any(t, name).GetComponent<UIRect>() is { OnCanvas: true };

    /// <summary>
    /// Bounds of the 800 by 480 test screen, edges excluded; its middle is (400, 240).
    /// </summary>
    private static bool OnScreen(Vector2 p) => p.X > 0f && p.X < 800f && p.Y > 0f && p.Y < 480f;

    [Fact]
    public void DecorationPanelsAndHintPanelsSlideFromBelowTheScreenToBesideTheCakeAndTheMiddle()
    {
        var t = DecorationRig.Open();
        foreach (var name in new[] { "Bottom_Panel", "Necklace_Panel", "Hint_Panel", "Hint_Panel2", "Hint_Video_Button" })
        {
            Assert.True(OnCanvas(t, name), name);
        }
        Assert.True(t.ScreenPointOf(Any(t, "Bottom_Panel")).Y < 0f);
        Assert.True(t.ScreenPointOf("Hint_Panel").Y < 0f);

        // The 0.45 seconds let the panel finish sliding before its place is read.
        t.Tap("Bottom_Icon").RunFor(0.45);
        var panel = t.ScreenPointOf("Bottom_Panel");
        Assert.True(OnScreen(panel));
        Assert.True(panel.X > t.ScreenPointOf("Plate").X + 100f, "the open panel lies right of the cake");

        t.Tap("Hint_Button").RunFor(0.55);
        Assert.Equal(new Vector2(400f, 240f), t.ScreenPointOf("Hint_Panel"));
        // The necklace pick swaps the hint panels: the first drops below the screen and the second
        // takes the middle, here within one pixel instead of exactly.
        t.PressButton("Necklace_Button").RunFor(1.2);
        Assert.True(t.ScreenPointOf("Hint_Panel").Y < 0f);
        Assert.True(Vector2.Distance(new Vector2(400f, 240f), t.ScreenPointOf("Hint_Panel2")) < 1f);
        t.AssertNoErrors();
    }

    [Fact]
    public void ResultButtonsRiseFromBelowTheScreenIntoARowUnderTheScore()
    {
        var t = CakeFixture.ResultWith(CakeFixture.Matching(3), Array.Empty<string>());
        // One frame only, so the buttons are still caught below the screen before the 5.2 seconds
        // bring them up.
        t.Step();
        Assert.True(OnCanvas(t, "Score_Text") && OnCanvas(t, "Match_Banner") && OnCanvas(t, "Home"));
        Assert.True(t.ScreenPointOf("Home").Y < 0f);
        t.RunFor(5.2);
        var (home, more, rate) = (t.ScreenPointOf("Home"), t.ScreenPointOf("More"), t.ScreenPointOf("Rate"));
        Assert.True(OnScreen(home) && OnScreen(more) && OnScreen(rate));
        // Left to right the row is Home, More, Rate, with More centred on X 400.
        Assert.True(home.X < more.X && more.X < rate.X && Math.Abs(more.X - 400f) < 1f);
        Assert.True(home.Y < 240f && home.Y == rate.Y);
        Assert.True(OnScreen(t.ScreenPointOf("Score_Text")));
    }

    [Fact]
    public void TheOvenTimerIsOnTheScreen()
    {
        var t = StationRig.Open(8);
        Assert.True(OnCanvas(t, "Timer"));
        Assert.True(OnScreen(t.ScreenPointOf("Timer")));
    }
}
