using Sugarplum.WebPlayer.Tests.Browser;

namespace Sugarplum.WebPlayer.Tests;

[Collection(BrowserCollection.Name)]
public sealed class KitchenTests(BrowserFixture browser)
{
    private const string FullGlass = "fill-glass";
    private const string Served = "order_complete";

    [Fact]
    public async Task Tapping_a_glass_that_a_customer_ordered_serves_the_slot()
    {
        await using var context = await browser.NewContextAsync();
        // With this seed one of the first customers asks for a drink, and the burger kitchen starts with full glasses.
        var game = await GamePage.OpenAsync(context, browser.Address, "scene=Burger&speed=4&seed=1");

        ShownItem? order = null;
        await game.WaitUntilAsync(async () => (order = (await game.DisplayAsync()).Find(IsDrinkOrder)) is not null,
            "a waiting customer asks for a drink");
        // A customer still walking in takes nothing: a child taps again until the drink is taken.
        async Task<bool> ServedAsync() => (await game.DisplayAsync()).Exists(i => i.Object == order!.Object && i.Sprite == Served);
        for (int tap = 0; tap < 10 && !await ServedAsync(); tap++)
        {
            await game.TapObjectAsync("GlassHolder1");
            await game.WaitFramesAsync(30);
        }

        Assert.True(await ServedAsync(), $"{order!.Object} is not served");
        Assert.Empty(game.Errors);
    }

    // A slot of a customer's bubble: "Character<n>-order<i>", showing the dish asked for.
    private static bool IsDrinkOrder(ShownItem i) =>
        i.Object.StartsWith("Character", StringComparison.Ordinal) && i.Object.Contains("-order", StringComparison.Ordinal) && i.Sprite == FullGlass;
}
