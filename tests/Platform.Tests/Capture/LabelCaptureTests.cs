using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using static Sugarplum.Platform.Tests.Capture.CaptureFixture;

namespace Sugarplum.Platform.Tests.Capture;

/// <summary>Captures write placeholder labels as the display list lays them out: inside the box, on the lines it gives.</summary>
public class LabelCaptureTests
{
    // Screen rows (from the bottom) of a 72 x 48 pixel box at the screen's centre that hold label pixels.
    private static SortedSet<int> LabelRows(string name, out int nearEdges)
    {
        var host = Host(s => s.Object("Box", 0f, 0f).With<SpriteRenderer>(r => r.Sprite = Sprite(name, 1.5f, 1f)));
        var image = host.Screen.Capture();
        var colour = PlaceholderColors.Of(name);
        var rows = new SortedSet<int>();
        nearEdges = 0;
        for (int y = 216; y < 264; y++)
        {
            for (int x = 364; x < 436; x++)
            {
                if (image.GetPixel(x, y).DistanceTo(colour) > 40)
                {
                    rows.Add(y);
                    nearEdges += x < 366 || x >= 434 ? 1 : 0;
                }
            }
        }
        return rows;
    }

    [Fact]
    public void ALongNameIsWrittenOnTwoLinesInsideItsBox()
    {
        var rows = LabelRows("kitchen_customer_arms", out int nearEdges);
        Assert.NotEmpty(rows);
        Assert.Equal(0, nearEdges);
        // Two lines at 8 pixels, a line height (about 10 pixels) apart, around the box's middle row.
        Assert.Contains(rows, y => y >= 243);
        Assert.Contains(rows, y => y <= 236);
        Assert.InRange(rows.Min, 226, 240);
        Assert.InRange(rows.Max, 240, 254);
        // Taller than any one line of it could be.
        Assert.True(rows.Max - rows.Min >= 15, $"rows {rows.Min} to {rows.Max}");
    }

    [Fact]
    public void AShortNameIsWrittenOnOneLineAtTheMiddle()
    {
        var rows = LabelRows("Crate", out int nearEdges);
        Assert.Equal(0, nearEdges);
        Assert.NotEmpty(rows);
        Assert.InRange(rows.Min, 232, 240);
        Assert.InRange(rows.Max, 240, 248);
        Assert.True(rows.Max - rows.Min <= 13, $"rows {rows.Min} to {rows.Max}");
    }
}
