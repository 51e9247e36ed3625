using Sugarplum.WebPlayer.Tests.Browser;

namespace Sugarplum.WebPlayer.Tests;

[Collection(BrowserCollection.Name)]
public sealed class MakeupTests(BrowserFixture browser)
{
    private const int LipSpots = 80;

    // The lipstick paints with a small tip just below its top end.
    private const double TipFromTop = 0.02;

    // Long enough at 60 frames a second for a physics step to see the tip on the spot.
    private const int DwellFrames = 3;

    [Fact]
    public async Task Dragging_the_lipstick_over_the_lips_on_the_canvas_paints_them()
    {
        await using var context = await browser.NewContextAsync();
        var game = await GamePage.OpenAsync(context, browser.Address, "scene=makeup&speed=2&seed=3");
        await game.WaitUntilAsync(async () => await game.FrameAsync() > 150, "the station's intro has played");

        await game.TapObjectAsync("Lipstick_Icon");
        var put = await game.WaitForObjectAsync("Lipstick");
        // The colours slide in with the lipstick: a tap where one is passing lands on nothing.
        await game.WaitUntilAsync(() => Settled(game, "1"), "the colours have come in");
        await game.TapObjectAsync("1");
        await game.WaitUntilAsync(async () => await game.PointOfAsync("Lipstick") is { } p && p.Y < put.Y - 10 && await Settled(game, "Lipstick"),
            "the lipstick has come out");
        Assert.False(await game.DrawsAsync("Lips_Again"));

        // Row by row, the lipstick's tip (its top end) goes over each spot and dwells there as a child's does; the
        // finger holds the lipstick below its tip.
        var held = await game.WaitForObjectAsync("Lipstick");
        await game.TouchDownAsync(held);
        await Task.Delay(100);
        var drawn = (await game.DisplayAsync()).Single(i => i.Object == "Lipstick");
        double below = held.Y - (drawn.Top + (drawn.Bottom - drawn.Top) * TipFromTop);
        // A child goes over what was missed, as long as spots still show.
        for (int pass = 0; pass < 3 && !await game.DrawsAsync("Lips_Again"); pass++)
        {
            for (int i = 0; i < LipSpots && !await game.DrawsAsync("Lips_Again"); i++)
            {
                if (await game.PointOfAsync("L_Spot" + i) is { } spot)
                {
                    await game.TouchMoveAsync((spot.X, spot.Y + below));
                    await game.WaitFramesAsync(DwellFrames);
                }
            }
        }
        await game.TouchUpAsync();

        await game.WaitUntilAsync(() => game.DrawsAsync("Lips_Again"), "the painted lips show", 5);
        Assert.Empty(game.Errors);
    }

    // The tool slides up when a colour is chosen; it is ready once it stops moving.
    private static async Task<bool> Settled(GamePage game, string name)
    {
        var before = await game.PointOfAsync(name);
        await Task.Delay(200);
        return before is not null && before == await game.PointOfAsync(name);
    }
}
