/*
 * Draws each named scene of ReferenceScenes and compares it with a PNG stored beside the tests.
 * LabelBands works out from the same host's display list which pixels to leave out, and the loops
 * compare the rest exactly. A final count makes sure the left-out bands stay a small part of the
 * image.
 */
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Rendering.Display;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Platform.Tests.Capture;

/// <summary>
/// Captures drawn from the display list match the captures recorded before it existed, pixel for pixel,
/// everywhere but around the labels of placeholders (which now fit their boxes).
/// </summary>
public class ReferenceCaptureTests
{
    [Theory]
    [MemberData(nameof(ReferenceScenes.Names), MemberType = typeof(ReferenceScenes))]
    public void ACaptureFromTheDisplayListMatchesTheRecordedOne(string scene)
    {
        using var folder = new TempFolder();
        // Must come before the capture: a missing image file is drawn as a placeholder, which
        // would not match.
        ReferenceScenes.WriteImage(folder.Path);
        var host = ReferenceScenes.Host(scene, folder.Path);
        var image = host.Screen.Capture();
        var recorded = CapturedImage.FromPng(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Capture", "Reference", scene + ".png")))!;
        var labels = LabelBands(host.Screen.CollectDisplayList());

        int compared = 0;
        var differing = new List<string>();
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                // Image rows count from the bottom and bands from the top, so y is turned over: in
                // a 480-row image, y 0 is row 479.
                if (labels.Exists(b => b.Contains(x, image.Height - 1 - y)))
                {
                    continue;
                }
                compared++;
                // Five differences are enough for the message; comparing goes on so that the count
                // stays complete.
                if (image.GetPixel(x, y) != recorded.GetPixel(x, y) && differing.Count < 5)
                {
                    differing.Add($"({x}, {y}): {image.GetPixel(x, y)} was {recorded.GetPixel(x, y)}");
                }
            }
        }
        Assert.Empty(differing);
        // For 800 by 480 pixels, more than 345600 must have been compared.
        Assert.True(compared > image.Width * image.Height * 9 / 10, $"only {compared} pixels compared");
    }

    // Bitmap rows around each placeholder's middle, as wide as the box, where old and new labels are written.
    private static List<Band> LabelBands(DisplayList list)
    {
        var bands = new List<Band>();
        foreach (ref readonly var item in list.Items)
        {
            if (item.Kind != DisplayItemKind.Placeholder)
            {
                continue;
            }
            // The rectangle is in the item's own coordinates; its transform takes the middle to
            // the screen.
            var centre = item.Transform.Map((item.Rect.X0 + item.Rect.X1) / 2f, (item.Rect.Y0 + item.Rect.Y1) / 2f);
            // Scaled by the length of the transformed x axis, so a turned box gets a level band of
            // its full width.
            float half = item.Transform.LengthX * item.Rect.Width / 2f;
            bands.Add(new Band(centre.X - half, centre.Y - 12f, centre.X + half, centre.Y + 12f));
        }
        return bands;
    }

    private readonly record struct Band(float X0, float Y0, float X1, float Y1)
    {
        public bool Contains(int x, int row) => x >= X0 && x <= X1 && row >= Y0 && row <= Y1;
    }
}
