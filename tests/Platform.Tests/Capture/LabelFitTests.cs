/*
 * Tests how LabelFit chooses a text size and one or two lines for a name in a box.
 * ALabelFitsItsBox pins exact results for chosen boxes, while the second theory runs each name
 * through a grid of box sizes and checks rules that must hold whatever the result. HasBreak and
 * IsBreak ask LabelFit.BreakBefore where a name may be divided, so the grid test follows the same
 * break rules as the code it tests.
 */
using Sugarplum.Platform.Rendering.Display;

namespace Sugarplum.Platform.Tests.Capture;

public class LabelFitTests
{
    // Box sizes in pixels; lines joined by '\n', an ellipsis as "…".
    [Theory]
    [InlineData("Crate", 100f, 50f, "Crate", 12f)]
    [InlineData("kitchen_plate", 90f, 30f, "kitchen_plate", 10f)]                      // smaller before a second line
    [InlineData("kitchen_customer_arms", 80f, 40f, "kitchen_\ncustomer_arms", 9f)]     // the longer line as short as it can be
    [InlineData("icon_eye_lash", 52f, 52f, "icon_\neye_lash", 9f)]
    [InlineData("WaterPipe", 40f, 40f, "Water\nPipe", 11f)]                           // a capital after a lower-case letter
    [InlineData("green chick", 40f, 40f, "green\nchick", 11f)]                        // the space is dropped
    [InlineData("ht-yellow", 40f, 40f, "ht-\nyellow", 9f)]
    [InlineData("Supercalifragilistic", 70f, 40f, "Supercalif\nragilistic", 10f)]      // no break: the word is split
    [InlineData("kitchen_customer_arms_left_side", 50f, 30f, "kitchen_\ncustome…", 8f)]
    [InlineData("kitchen_hat", 28f, 30f, "ki…", 8f)]                                 // a break, but its first part is too long
    [InlineData("kitchen_plate", 50f, 12f, "kitchen…", 8f)]                          // too low for two lines
    [InlineData("Crate", 8f, 8f, "", 0f)]                                              // too small for any label
    [InlineData("", 100f, 100f, "", 0f)]
    [InlineData("Crate", float.NaN, 50f, "", 0f)]
    public void ALabelFitsItsBox(string name, float width, float height, string lines, float size)
    {
        // The fit holds offsets into the name rather than text, so Describe needs the same name
        // again to spell out the lines.
        var fit = LabelFit.Fit(name, width, height);
        Assert.Equal((lines, size), (fit.Describe(name), fit.Size));
    }

    /// <summary>
    /// A mix of underscores, hyphens, spaces, inner capitals and digits, with names that have no
    /// place to break.
    /// </summary>
    public static TheoryData<string> Names => new()
    {
        "Crate", "kitchen_plate", "kitchen_customer_arms", "btn_hotdog_bun", "icon_eye_color", "WaterPipContainer",
        "water_pip", "green_chick", "Lips_Spot_12", "fill-glass", "a b c d e", "Supercalifragilistic", "x", "__a__",
        "customer1_face1", "drink_machine", "ALLCAPS_NAME", "kitchen_customer_arms_left_side",
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryLabelStaysInsideItsBoxAndBreaksAtABreakWhereOneExists(string name)
    {
        // 28 widths (6 to 195) by 11 heights (6 to 56) make 308 boxes for each name, from too
        // small for any label to roomy.
        for (float width = 6f; width <= 200f; width += 7f)
        {
            for (float height = 6f; height <= 60f; height += 5f)
            {
                var fit = LabelFit.Fit(name, width, height);
                string where = $"{name} in {width} x {height}: \"{fit.Describe(name)}\" at {fit.Size}";
                // No lines means no label: the size must then be 0, and the rules below do not
                // apply.
                if (fit.LineCount == 0)
                {
                    Assert.True(fit.Size == 0f, where);
                    continue;
                }
                Assert.InRange(fit.Size, LabelFit.SmallestSize, LabelFit.LargestSize);
                Assert.True(fit.Size == MathF.Floor(fit.Size), where);
                // The small allowance absorbs float rounding in the product.
                Assert.True(fit.LineCount * TextMetric.LineHeight * fit.Size <= height + 1e-3f, where);
                int last = fit.LineCount == 1 ? fit.Length1 : fit.Length2;
                // The ellipsis belongs to the last line and counts towards its width. If both
                // lines are equally long the first is measured with it too, which gives the same
                // width as the second. A one-line label puts 0 in the second place.
                foreach (int chars in new[] { fit.Length1, fit.LineCount == 2 ? last : 0 })
                {
                    Assert.True(TextMetric.Width(chars + (chars == last && fit.Ellipsis ? TextMetric.EllipsisCharacters : 0), fit.Size) <= width - 2f * LabelFit.Margin + 1e-3f, where);
                }
                Assert.Equal(0, fit.Start1);
                if (fit.LineCount == 2)
                {
                    // Only white space may be lost between the lines: "green chick" ends its first
                    // line at 5 and starts the second at 6.
                    Assert.True(name[fit.Length1..fit.Start2].Trim().Length == 0, where);
                    Assert.True(!HasBreak(name) || IsBreak(name, fit.Length1, fit.Start2), where);
                }
                if (!fit.Ellipsis)
                {
                    // Without an ellipsis the lines must reach the end of the name, so no text is
                    // dropped silently.
                    Assert.Equal(name.Length, fit.LineCount == 1 ? fit.Length1 : fit.Start2 + fit.Length2);
                }
            }
        }
    }

    /// <summary>
    /// Math.Max keeps the count from going negative for an empty name, which Enumerable.Range would
    /// refuse.
    /// </summary>
    private static bool HasBreak(string name) => Enumerable.Range(1, Math.Max(0, name.Length - 1)).Any(i => LabelFit.BreakBefore(name, i, out _, out _));

    /// <summary>
    /// Called only for a two-line label whose name has a break, so the name has at least two
    /// characters and the count is positive.
    /// </summary>
    private static bool IsBreak(string name, int end1, int start2) =>
        Enumerable.Range(1, name.Length - 1).Any(i => LabelFit.BreakBefore(name, i, out int e, out int s) && (e, s) == (end1, start2));
}
