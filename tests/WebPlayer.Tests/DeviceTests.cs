/*
 * Checks two things the game asks of the browser: saving a photo as a download and opening a link
 * in a new tab. The photo is compared with a screenshot of the page through SameShare. The privacy
 * address is answered by a route that is set up before the game opens.
 */
using Sugarplum.Platform.Capture;
using Sugarplum.WebPlayer.Page;
using Sugarplum.WebPlayer.Tests.Browser;

namespace Sugarplum.WebPlayer.Tests;

[Collection(BrowserCollection.Name)]
public sealed class DeviceTests(BrowserFixture browser)
{
    [Fact]
    public async Task The_salons_photo_is_drawn_from_the_screen_and_offered_as_a_download_named_by_the_gallery()
    {
        // The window is the picture's size plus one bar's height, so the screenshot clipped below
        // the bar has the picture's own width and height.
        await using var context = await browser.NewContextAsync(ScreenCapture.Width, ScreenCapture.Height + (int)Letterbox.BarHeight);
        var game = await GamePage.OpenAsync(context, browser.Address, "scene=makeover_dressup&speed=2&seed=1");
        var camera = await game.WaitForObjectAsync("Cam_Button");

        // The wait begins before the tap, so a download that starts at once is not missed.
        var download = await game.Page.RunAndWaitForDownloadAsync(() => game.TapAsync(camera));

        Assert.Equal("My img 1.png", download.SuggestedFilename);
        var picture = CapturedImage.FromPng(await File.ReadAllBytesAsync((await download.PathAsync())!))!;
        Assert.Equal((ScreenCapture.Width, ScreenCapture.Height), (picture.Width, picture.Height));
        // The picture is the screen as the page shows it, but for the buttons that slid away for it.
        var screen = CapturedImage.FromPng(await game.Page.ScreenshotAsync(new()
        {
            Clip = new() { X = 0, Y = (float)Letterbox.BarHeight, Width = ScreenCapture.Width, Height = ScreenCapture.Height },
        }))!;
        Assert.True(SameShare(picture, screen) > 0.8, $"only {SameShare(picture, screen):P0} of the picture is what the page shows");
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Gives the share of pixels, from 0 to 1, whose red, green and blue differences add up to at
    /// most 6: 2+2+2 counts, 3+2+2 does not. It walks a's size, so b must be at least as large.
    /// </summary>
    private static double SameShare(CapturedImage a, CapturedImage b)
    {
        int same = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                Rgb p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                same += Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) <= 6 ? 1 : 0;
            }
        }
        return same / (double)(a.Width * a.Height);
    }

    [Fact]
    public async Task A_link_the_game_opens_comes_up_in_a_new_tab()
    {
        await using var context = await browser.NewContextAsync();
        // No page leaves this machine: the privacy page is answered here.
        await context.RouteAsync("https://example.com/**", route => route.FulfillAsync(new() { Body = "privacy", ContentType = "text/plain" }));
        var game = await GamePage.OpenAsync(context, browser.Address, "speed=2&seed=1");
        var privacy = await game.WaitForObjectAsync("Privacy_Button");

        var tab = await context.RunAndWaitForPageAsync(() => game.TapAsync(privacy));

        await tab.WaitForLoadStateAsync();
        Assert.Equal("https://example.com/sugarplum/privacy", tab.Url);
        // The game's tab and the new one: the link did not replace the game's page.
        Assert.Equal(2, context.Pages.Count);
        Assert.Empty(game.Errors);
    }
}
