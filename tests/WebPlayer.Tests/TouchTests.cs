using Microsoft.Playwright;
using Sugarplum.WebPlayer.Tests.Browser;

namespace Sugarplum.WebPlayer.Tests;

/// <summary>The page touched as a phone is held and a desktop is clicked: real touch and mouse events in Chromium.</summary>
[Collection(BrowserCollection.Name)]
public sealed class TouchTests(BrowserFixture browser)
{
    // A phone held upright: the game's screen is 390 x 234 between bars of 289 px.
    private const int PhoneWidth = 390;
    private const int PhoneHeight = 844;

    private const int Loading = 11;

    /// <summary>
    /// A thumb put down on a bar and slid 60 px, kept down: the game still gets the next tap, nothing scrolls or
    /// zooms, and no default is prevented where the browser refuses it.
    /// </summary>
    [Theory]
    [InlineData("bottom bar, upwards", 195, 760, 0, -60)]
    [InlineData("bottom bar, sideways", 100, 700, 60, 0)]
    [InlineData("top bar, downwards", 195, 120, 0, 60)]
    [InlineData("mute bar, sideways", 40, 16, 60, 0)]
    public async Task A_thumb_sliding_on_a_bar_leaves_the_next_tap_to_the_game(string where, double x, double y, double dx, double dy)
    {
        await using var context = await browser.NewContextAsync(PhoneWidth, PhoneHeight);
        var game = await GamePage.OpenAsync(context, browser.Address, "scene=1&speed=2&seed=1");
        var mode = await game.WaitForObjectAsync("Doll_Cake");

        const int Thumb = 1, Finger = 2;
        await game.TouchesAsync("touchStart", (Thumb, x, y));
        for (int i = 1; i <= 6; i++)
        {
            await game.TouchesAsync("touchMove", (Thumb, x + dx * i / 6, y + dy * i / 6));
            await Task.Delay(16);
        }
        await game.TouchesAsync("touchStart", (Thumb, x + dx, y + dy), (Finger, mode.X, mode.Y));
        await Task.Delay(60);
        await game.TouchesAsync("touchEnd", (Finger, mode.X, mode.Y));

        await game.WaitUntilAsync(async () => (await game.SceneAsync()).Index == Loading, $"the tap on Doll_Cake opens the mode with a thumb on the {where}");
        await game.TouchesAsync("touchEnd");
        Assert.Equal(new double[] { 0, 0, 1 }, await ScrollAndZoomAsync(game));
        Assert.DoesNotContain(game.Console, line => line.Contains("Ignored attempt to cancel"));
        Assert.Equal("Sound on", await game.Page.InnerTextAsync("#mute"));
        Assert.Empty(game.Errors);
    }

    /// <summary>Two fingers spreading on the bars (a pinch) zoom nothing, and the game still gets the next tap.</summary>
    [Fact]
    public async Task A_pinch_on_the_bars_zooms_nothing()
    {
        await using var context = await browser.NewContextAsync(PhoneWidth, PhoneHeight);
        var game = await GamePage.OpenAsync(context, browser.Address, "scene=1&speed=2&seed=1");
        var mode = await game.WaitForObjectAsync("Doll_Cake");

        await game.TouchesAsync("touchStart", (1, 150, 150), (2, 240, 700));
        for (int i = 1; i <= 6; i++)
        {
            await game.TouchesAsync("touchMove", (1, 150 - 10 * i, 150 - 15 * i), (2, 240 + 10 * i, 700 + 15 * i));
            await Task.Delay(16);
        }
        await game.TouchesAsync("touchEnd");
        await game.TapAsync(mode);

        await game.WaitUntilAsync(async () => (await game.SceneAsync()).Index == Loading, "the tap after the pinch opens the mode");
        Assert.Equal(new double[] { 0, 0, 1 }, await ScrollAndZoomAsync(game));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public async Task A_tap_on_the_mute_button_still_switches_the_sound()
    {
        await using var context = await browser.NewContextAsync(PhoneWidth, PhoneHeight);
        var game = await GamePage.OpenAsync(context, browser.Address, "scene=1&speed=2&seed=1");
        var box = (await game.Page.Locator("#mute").BoundingBoxAsync())!;

        await game.TapAsync((box.X + box.Width / 2, box.Y + box.Height / 2));

        await game.WaitUntilAsync(async () => await game.Page.InnerTextAsync("#mute") == "Sound off", "the mute button answers a tap");
        Assert.Empty(game.Errors);
    }

    /// <summary>The system takes the finger on Accept: nothing is saved, the consent waits, and a real tap then accepts.</summary>
    [Fact]
    public async Task A_cancelled_touch_on_accept_saves_nothing()
    {
        await using var context = await browser.NewContextAsync();
        var game = await GamePage.OpenAsync(context, browser.Address, "speed=4");
        var accept = await game.WaitForObjectAsync("Accept_Button");

        await game.TouchDownAsync(accept);
        await game.WaitFramesAsync(3);
        await game.TouchCancelAsync();
        await game.WaitFramesAsync(30);

        Assert.False((await game.SettingsAsync()).ContainsKey("consent"));
        Assert.NotNull(await game.PointOfAsync("Consent"));
        Assert.Equal(0, (await game.SceneAsync()).Index);

        await game.TapAsync(accept);
        await game.WaitUntilAsync(async () => (await game.SettingsAsync()).GetValueOrDefault("consent") == 1, "a real tap accepts");
        Assert.Empty(game.Errors);
    }

    /// <summary>Only the mouse's main button taps: another button on a mode opens nothing, the main one then does.</summary>
    [Theory]
    [InlineData(MouseButton.Right)]
    [InlineData(MouseButton.Middle)]
    public async Task Only_the_mouses_main_button_taps(MouseButton button)
    {
        await using var context = await browser.NewContextAsync();
        var game = await GamePage.OpenAsync(context, browser.Address, "scene=1&speed=2&seed=1");
        var mode = await game.WaitForObjectAsync("Doll_Cake");

        await game.Page.Mouse.ClickAsync((float)mode.X, (float)mode.Y, new() { Button = button, Delay = 60 });
        await game.WaitFramesAsync(20);
        Assert.Equal(1, (await game.SceneAsync()).Index);

        // The main button pressed while the other is held is a tap too.
        await game.Page.Mouse.MoveAsync((float)mode.X, (float)mode.Y);
        await game.Page.Mouse.DownAsync(new() { Button = button });
        await game.Page.Mouse.DownAsync();
        await Task.Delay(60);
        await game.Page.Mouse.UpAsync();
        await game.Page.Mouse.UpAsync(new() { Button = button });
        await game.WaitUntilAsync(async () => (await game.SceneAsync()).Index == Loading, "the main button opens the mode");
        Assert.Empty(game.Errors);
    }

    /// <summary>Held upright the page asks for landscape beside the game, which keeps running where it was; turned, the line goes.</summary>
    [Fact]
    public async Task Held_upright_the_page_asks_for_landscape_and_the_game_runs_on()
    {
        await using var context = await browser.NewContextAsync(PhoneWidth, PhoneHeight);
        var game = await GamePage.OpenAsync(context, browser.Address, "scene=1&speed=2&seed=1");
        var line = game.Page.Locator("#turn");

        await game.WaitFramesAsync(5);
        Assert.True(await line.IsVisibleAsync());
        Assert.Contains("landscape", await line.InnerTextAsync());
        var lineBox = (await line.BoundingBoxAsync())!;
        var screenBox = (await game.Page.Locator("#screen").BoundingBoxAsync())!;
        Assert.True(lineBox.Y + lineBox.Height <= screenBox.Y, $"the line ({lineBox.Y}..{lineBox.Y + lineBox.Height}) is over the game's screen (from {screenBox.Y})");

        foreach (var (width, height, shown) in new[] { (PhoneHeight, PhoneWidth, false), (PhoneWidth, PhoneHeight, true) })
        {
            double frame = await game.FrameAsync();
            await game.Page.SetViewportSizeAsync(width, height);
            await game.WaitUntilAsync(async () => await line.IsVisibleAsync() == shown, $"the line is {(shown ? "shown" : "gone")} at {width} x {height}");
            await game.WaitUntilAsync(async () => await game.FrameAsync() > frame + 10, "the game runs on");
            Assert.Equal(1, (await game.SceneAsync()).Index);
            Assert.NotNull(await game.PointOfAsync("Doll_Cake"));
        }
        Assert.Empty(game.Errors);
    }

    // The page's scroll offsets and its zoom: 0, 0 and 1 while no gesture has moved the page.
    private static Task<double[]> ScrollAndZoomAsync(GamePage game) =>
        game.Page.EvaluateAsync<double[]>("() => [window.scrollX, window.scrollY, window.visualViewport.scale]");
}
