/*
 * Plays a lock's rewarded video in Chromium, from the consent button to the unlocked setting. The
 * test acts through GamePage and judges by the page's display report, scene index and settings.
 * Both hub points are read before the video opens, so that the later presses land on places it
 * covers. The countdown is read before and after those presses, and the reward is awaited once the
 * panel is gone.
 */
using System.Globalization;
using Sugarplum.WebPlayer.Tests.Browser;

namespace Sugarplum.WebPlayer.Tests;

[Collection(BrowserCollection.Name)]
public sealed class AdvertisingTests(BrowserFixture browser)
{
    // What the page reports the panel's items under.
    private const string Panel = "Advertisement";

    [Fact]
    public async Task A_lock_s_rewarded_video_covers_the_page_counting_down_and_neither_a_touch_nor_a_click_reaches_the_hub_under_it()
    {
        await using var context = await browser.NewContextAsync();
        var game = await GamePage.OpenAsync(context, browser.Address, "speed=2&seed=1");
        await game.TapObjectAsync("Accept_Button");
        await game.WaitUntilAsync(async () => (await game.SceneAsync()).Index == 1, "the home screen opens");
        var dollCake = await game.WaitForObjectAsync("Doll_Cake");
        var makeoverLock = await game.WaitForObjectAsync("Lock");

        await game.TapAsync(makeoverLock);
        List<ShownItem> shown = [];
        await game.WaitUntilAsync(async () => (shown = await game.DisplayAsync()).Exists(i => i.Object == Panel), "the video's panel is drawn");
        var panel = shown.Where(i => i.Object == Panel).ToList();
        // The report is in drawing order, so a panel that fills its end has nothing drawn over it.
        Assert.Equal(panel, shown.TakeLast(panel.Count));
        var backdrop = panel[0];
        var page = await game.Page.EvaluateAsync<double[]>("() => { const r = document.querySelector('canvas').getBoundingClientRect(); return [r.left, r.top, r.right, r.bottom]; }");
        // Each edge may differ from the canvas's by less than one page pixel.
        Assert.Equal(page, new[] { backdrop.Left, backdrop.Top, backdrop.Right, backdrop.Bottom }, (a, b) => Math.Abs(a - b) < 1);
        string[] lines = panel.SelectMany(i => i.Lines).ToArray();
        Assert.Equal(["Advertisement", "Rewarded video"], lines[..2]);
        int first = SecondsIn(lines[2]);
        Assert.InRange(first, 1, 5);

        // A child taps the hub's button and presses the lock again with a mouse: the hub does not answer.
        await game.TapAsync(dollCake);
        await game.Page.Mouse.ClickAsync((float)makeoverLock.X, (float)makeoverLock.Y);
        // A second and a half of game time: the count has passed at least one whole second.
        await game.WaitFramesAsync(90);
        Assert.Equal(1, (await game.SceneAsync()).Index);
        var later = (await game.DisplayAsync()).Where(i => i.Object == Panel).SelectMany(i => i.Lines).ToArray();
        Assert.NotEmpty(later);
        // The third line holds the count: "4 seconds left" at first and "3 seconds left" now would
        // give 3 < 4.
        Assert.True(SecondsIn(later[2]) < first, $"the count went from {first} to {later[2]}");

        await game.WaitUntilAsync(async () => !await game.DrawsAsync(Panel), "the video has closed", 20);
        // A missing key reads as 0, so the wait goes on until the setting is 1.
        await game.WaitUntilAsync(async () => (await game.SettingsAsync()).GetValueOrDefault("Makeover") == 1, "the reward unlocks the makeover");
        Assert.Equal(1, (await game.SceneAsync()).Index);
        Assert.Empty(game.Errors);
    }

    // "4 seconds left" -> 4.
    private static int SecondsIn(string countdown) => int.Parse(countdown.Split(' ')[0], CultureInfo.InvariantCulture);
}
