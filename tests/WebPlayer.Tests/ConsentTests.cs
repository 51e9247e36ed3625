/*
 * Accepts the consent in a fresh browser profile, then reloads the page to show that the choice
 * outlives it.
 */
using Sugarplum.WebPlayer.Tests.Browser;

namespace Sugarplum.WebPlayer.Tests;

[Collection(BrowserCollection.Name)]
public sealed class ConsentTests(BrowserFixture browser)
{
    [Fact]
    public async Task Accepting_the_consent_reaches_the_home_screen_and_a_reload_remembers_it()
    {
        await using var context = await browser.NewContextAsync();
        var game = await GamePage.OpenAsync(context, browser.Address, "speed=4");

        await game.TapObjectAsync("Accept_Button");
        await game.WaitUntilAsync(async () => (await game.SceneAsync()).Index == 1, "the home screen opens");
        Assert.Equal(1, (await game.SettingsAsync()).GetValueOrDefault("consent"));

        // The same context keeps its browser storage across the reload; a new one would start
        // empty.
        await game.ReloadAsync();
        await game.WaitUntilAsync(async () => (await game.SceneAsync()).Index == 1, "the home screen opens again");
        // Null means that no active object has that name.
        Assert.Null(await game.PointOfAsync("Consent"));
        Assert.Empty(game.Errors);
    }
}
