using Sugarplum.Platform;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Rendering.Display;
using Sugarplum.Scenes;
using Sugarplum.WebPlayer.Page;
using Sugarplum.WebPlayer.Tests.Browser;

namespace Sugarplum.WebPlayer.Tests;

/// <summary>
/// The page and a headless snapshot of the same frame show the same thing: the same display list item for item,
/// and the same pixels but for where the two machines' fonts shape a label's glyphs differently.
/// </summary>
[Collection(BrowserCollection.Name)]
public sealed class SnapshotAgreementTests(BrowserFixture browser)
{
    private const int Seed = 5;

    // A window whose game screen is exactly 800 x 480 CSS pixels below the bar, at one device pixel per CSS pixel.
    private const int WindowWidth = 800;
    private const int WindowHeight = 480 + (int)Letterbox.BarHeight;

    // The game all but stands still, so the page stays on the frame it drew first while it is looked at.
    private const string Frozen = "speed=0.0001";

    [Theory]
    [InlineData("makeup")]
    [InlineData("makeover_makeup")]
    [InlineData("Burger")]
    public async Task A_page_screenshot_and_a_snapshot_of_the_same_frame_agree(string scene)
    {
        await using var context = await browser.NewContextAsync(WindowWidth, WindowHeight);
        var game = await GamePage.OpenAsync(context, browser.Address, $"scene={scene}&seed={Seed}&{Frozen}");
        int frames = (int)await game.FrameAsync();
        var pageList = await game.DisplayAsync();
        byte[] screenshot = await game.Page.ScreenshotAsync(new()
        {
            Clip = new() { X = 0, Y = (float)Letterbox.BarHeight, Width = ScreenCapture.Width, Height = ScreenCapture.Height },
        });
        Assert.Equal(frames, (int)await game.FrameAsync());

        var host = HeadlessAt(scene, frames);
        var headlessList = ShownItem.Parse(DisplayReport.Of(host.Screen.CollectDisplayList(), Letterbox.Fit(WindowWidth, WindowHeight, 1)));
        Assert.NotEmpty(headlessList);
        Assert.Equal(headlessList.Select(i => i.Describe()), pageList.Select(i => i.Describe()));

        var snapshot = host.Screen.Capture();
        var page = CapturedImage.FromPng(screenshot)!;
        double differing = DifferingShare(snapshot, page, TextBoxes(host.Screen.CollectDisplayList()));
        Assert.True(differing < MaxDifferingShare, $"{differing:P2} of the pixels differ between the page and the snapshot of {scene}");
        Assert.Empty(game.Errors);
    }

    // Outside the text lines only a few anti-aliased edge pixels may differ by more than a shade.
    private const double MaxDifferingShare = 0.001;

    // Lines are drawn with whatever sans-serif face each side has, so the glyphs differ: the pixels around each
    // line (half as wide again as the shared metric makes it, and its line height) are left out of the comparison.
    private static List<(int X0, int Y0, int X1, int Y1)> TextBoxes(DisplayList list)
    {
        var boxes = new List<(int, int, int, int)>();
        foreach (ref readonly var item in list.Items)
        {
            foreach (var line in list.LinesOf(item))
            {
                double half = TextMetric.Width(line.Text.Length, item.FontSize) * 0.75 + 2;
                double up = item.FontSize * 0.8 + 1;
                boxes.Add(((int)(line.X - half), (int)(line.Y - up), (int)Math.Ceiling(line.X + half), (int)Math.Ceiling(line.Y + up)));
            }
        }
        return boxes;
    }

    private static double DifferingShare(CapturedImage a, CapturedImage b, List<(int X0, int Y0, int X1, int Y1)> ignored)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        int differing = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                // Boxes are in bitmap rows (y down); pixels are read with y counted from the bottom.
                int row = a.Height - 1 - y;
                if (ignored.Exists(r => x >= r.X0 && x <= r.X1 && row >= r.Y0 && row <= r.Y1))
                {
                    continue;
                }
                Rgb p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                if (Math.Abs(p.R - q.R) > 24 || Math.Abs(p.G - q.G) > 24 || Math.Abs(p.B - q.B) > 24)
                {
                    differing++;
                }
            }
        }
        return differing / (double)(a.Width * a.Height);
    }

    // The page's game as the player would run it headless: same seed, same scene, same frames, no saved settings.
    private static GameHost HeadlessAt(string scene, int frames)
    {
        var host = GameHostRecipe.Build(new GameRunOptions { Seed = Seed, Rasterizer = new SkiaRasterizer() });
        host.Scenes.LoadNow(host.Scenes.BuildList.ByName(scene)!.Index);
        for (int i = 0; i < frames; i++)
        {
            host.Step();
        }
        return host;
    }
}
