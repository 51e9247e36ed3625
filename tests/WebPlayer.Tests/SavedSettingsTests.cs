using System.Text.Json;
using Sugarplum.WebPlayer.Tests.Browser;

namespace Sugarplum.WebPlayer.Tests;

/// <summary>
/// The saved settings as a browser keeps them: two tabs play over the same ones and neither undoes what the other
/// saved, a page shown again from the back/forward cache reads them again, and a document that does not parse is set
/// aside once without filling the storage.
/// </summary>
[Collection(BrowserCollection.Name)]
public sealed class SavedSettingsTests(BrowserFixture browser)
{
    [Fact]
    public async Task A_tab_open_since_before_accepts_the_consent_and_the_salon_another_tab_unlocked_stays_unlocked()
    {
        await using var context = await browser.NewContextAsync();
        var waiting = await GamePage.OpenAsync(context, browser.Address, "speed=4");
        var playing = await GamePage.OpenAsync(context, browser.Address, "speed=4");

        await playing.TapObjectAsync("Accept_Button");
        await playing.WaitUntilAsync(async () => (await playing.SceneAsync()).Index == 1, "the home screen opens");
        await playing.WaitFramesAsync(120);
        // The salon's lock badge covers its button: a tap there asks for the rewarded video that unlocks it.
        await playing.TapObjectAsync("Makeover");
        await playing.WaitUntilAsync(async () => (await playing.SettingsAsync()).GetValueOrDefault("Makeover") == 1,
            "the rewarded video unlocks the salon", 60);
        await waiting.WaitUntilAsync(async () => (await waiting.SettingsAsync()).GetValueOrDefault("Makeover") == 1,
            "the waiting tab hears of the unlock");

        await waiting.TapObjectAsync("Accept_Button");
        await waiting.WaitUntilAsync(async () => (await waiting.SceneAsync()).Index == 1, "the waiting tab's home screen opens");

        var stored = JsonSerializer.Deserialize<Dictionary<string, int>>(
            await playing.Page.EvaluateAsync<string>("() => window.localStorage.getItem('sugarplum.settings')"))!;
        Assert.Equal((1, 1), (stored.GetValueOrDefault("consent"), stored.GetValueOrDefault("Makeover")));
        // Only the kitchen's badge is left on the waiting tab's home screen.
        await waiting.WaitFramesAsync(60);
        Assert.Single(await waiting.DisplayAsync(), i => i.Object == "Lock");
        Assert.Empty(waiting.Errors.Concat(playing.Errors));
    }

    [Fact]
    public async Task Switching_the_sound_off_in_one_tab_shows_in_the_other()
    {
        await using var context = await browser.NewContextAsync();
        var other = await GamePage.OpenAsync(context, browser.Address, "speed=4");
        var game = await GamePage.OpenAsync(context, browser.Address, "speed=4");

        await game.Page.ClickAsync("#mute");

        await other.WaitUntilAsync(async () => await other.Page.TextContentAsync("#mute") == "Sound off", "the other tab shows the sound off");
        Assert.True(await other.Page.EvaluateAsync<bool>("() => document.getElementById('mute').getAttribute('aria-pressed') === 'true'"));
        Assert.Empty(other.Errors.Concat(game.Errors));
    }

    [Fact]
    public async Task A_page_shown_again_from_the_back_forward_cache_reads_the_storage_again()
    {
        await using var context = await browser.NewContextAsync();
        var game = await GamePage.OpenAsync(context, browser.Address, "speed=4");
        // The tab's own writes tell it nothing, as another tab's tell nothing to a page frozen in the cache; the
        // browser's own cache is switched off under the test driver, so the page is told it was shown from there.
        await game.Page.EvaluateAsync("""
            () => {
              window.localStorage.setItem('sugarplum.settings', '{"Makeover": 1}');
              window.localStorage.setItem('sugarplum.muted', '1');
              window.dispatchEvent(new PageTransitionEvent('pageshow', { persisted: false }));
            }
            """);
        Assert.Empty(await game.SettingsAsync());

        await game.Page.EvaluateAsync("() => window.dispatchEvent(new PageTransitionEvent('pageshow', { persisted: true }))");

        Assert.Equal(1, (await game.SettingsAsync()).GetValueOrDefault("Makeover"));
        Assert.Equal("Sound off", await game.Page.TextContentAsync("#mute"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public async Task A_megabyte_of_corrupt_settings_is_set_aside_once_and_the_consent_is_saved_and_remembered()
    {
        await using var context = await browser.NewContextAsync();
        var game = await GamePage.OpenAsync(context, browser.Address, "speed=4");
        await game.Page.EvaluateAsync("() => window.localStorage.setItem('sugarplum.settings', '{' + 'x'.repeat(1000000))");

        for (int visit = 0; visit < 4; visit++)
        {
            await game.ReloadAsync();
        }

        // Too long to keep a copy of, it was removed: nothing of it is left to fill the storage.
        Assert.Equal("", await StoredKeysAsync(game));
        Assert.Single(game.Console, l => l.StartsWith("warning: ", StringComparison.Ordinal) && l.Contains("do not parse"));
        await game.TapObjectAsync("Accept_Button");
        await game.WaitUntilAsync(async () => (await game.SceneAsync()).Index == 1, "the home screen opens");
        await game.ReloadAsync();
        await game.WaitUntilAsync(async () => (await game.SceneAsync()).Index == 1, "the home screen opens again");
        Assert.Null(await game.PointOfAsync("Consent"));
        Assert.Equal("sugarplum.settings", await StoredKeysAsync(game));
        Assert.Empty(game.Errors);
    }

    private static Task<string> StoredKeysAsync(GamePage game) =>
        game.Page.EvaluateAsync<string>("() => Object.keys(window.localStorage).sort().join(' ')");
}
