using System.Text.Json;
using Microsoft.Playwright;

namespace Sugarplum.WebPlayer.Tests.Browser;

/// <summary>
/// The game's page in a browser tab, touched as a child would: taps and drags are touch events at the page points
/// the page contract reports. Every message the page writes to its console is kept.
/// </summary>
public sealed class GamePage
{
    private readonly List<string> errors = new();
    private ICDPSession? cdp;

    private GamePage(IPage page)
    {
        Page = page;
        page.Console += (_, m) =>
        {
            Console.Add($"{m.Type}: {m.Text}");
            if (m.Type == "error")
            {
                errors.Add(m.Text);
            }
        };
        page.PageError += (_, e) => errors.Add("page error: " + e);
    }

    public IPage Page { get; }

    /// <summary>Every console line, with its level.</summary>
    public List<string> Console { get; } = new();

    /// <summary>The console's errors and the page's uncaught faults.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Opens the page (with test-only query parameters, e.g. "speed=4&amp;scene=3") and waits until the game runs.</summary>
    public static async Task<GamePage> OpenAsync(IBrowserContext context, string address, string query = "")
    {
        var game = new GamePage(await context.NewPageAsync());
        await game.GotoAsync(address + (query.Length > 0 ? "?" + query : ""));
        return game;
    }

    /// <summary>Loads an address in this tab and waits until the game runs.</summary>
    public async Task GotoAsync(string url)
    {
        await Page.GotoAsync(url);
        await WaitForGameAsync();
    }

    public async Task ReloadAsync()
    {
        await Page.ReloadAsync();
        await WaitForGameAsync();
    }

    private Task WaitForGameAsync() =>
        Page.WaitForFunctionAsync("() => window.sugarplum && window.sugarplum.frame() >= 1", null, new() { Timeout = 60_000 });

    public async Task<(string Name, int Index)> SceneAsync()
    {
        var scene = await Page.EvaluateAsync<JsonElement>("() => window.sugarplum.scene()");
        return (scene.GetProperty("name").GetString()!, scene.GetProperty("index").GetInt32());
    }

    public Task<double> FrameAsync() => Page.EvaluateAsync<double>("() => window.sugarplum.frame()");

    /// <summary>The page point of the first active object of that name, or null.</summary>
    public async Task<(double X, double Y)?> PointOfAsync(string name)
    {
        var p = await Page.EvaluateAsync<JsonElement>("n => window.sugarplum.pointOf(n)", name);
        return p.ValueKind == JsonValueKind.Null ? null : (p.GetProperty("x").GetDouble(), p.GetProperty("y").GetDouble());
    }

    public async Task<Dictionary<string, int>> SettingsAsync() =>
        JsonSerializer.Deserialize<Dictionary<string, int>>(await Page.EvaluateAsync<string>("() => JSON.stringify(window.sugarplum.settings())"))!;

    /// <summary>What the page draws now: the page contract's display report, item by item in drawing order.</summary>
    public async Task<List<ShownItem>> DisplayAsync() =>
        ShownItem.Parse(await Page.EvaluateAsync<string>("() => JSON.stringify(window.sugarplum.display())"));

    /// <summary>True when the page draws something of an object of that name.</summary>
    public async Task<bool> DrawsAsync(string name) => (await DisplayAsync()).Exists(i => i.Object == name);

    public async Task<string[]> SoundsAsync() => await Page.EvaluateAsync<string[]>("() => window.sugarplum.sounds()");

    /// <summary>Waits, polling the page, until a question about it holds; fails the test with what it asked when it does not.</summary>
    public async Task WaitUntilAsync(Func<Task<bool>> condition, string what, double seconds = 30)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (!await condition())
        {
            if (DateTime.UtcNow > end)
            {
                Assert.Fail($"Timed out after {seconds} s waiting until {what}; scene {await SceneAsync()}; console errors: {string.Join(" | ", errors)}");
            }
            await Task.Delay(50);
        }
    }

    /// <summary>Waits until an active object of that name is shown and returns its page point.</summary>
    public async Task<(double X, double Y)> WaitForObjectAsync(string name, double seconds = 30)
    {
        (double X, double Y)? point = null;
        await WaitUntilAsync(async () => (point = await PointOfAsync(name)) is not null, $"\"{name}\" is shown", seconds);
        return point!.Value;
    }

    /// <summary>Waits until the game has run at least that many more frames.</summary>
    public async Task WaitFramesAsync(int frames)
    {
        double until = await FrameAsync() + frames;
        await WaitUntilAsync(async () => await FrameAsync() >= until, $"{frames} more frames run");
    }

    /// <summary>
    /// The page's memory: the game's live objects after a full collection, the runtime's linear memory (it only ever
    /// grows) and the script heap in use, all in bytes.
    /// </summary>
    public async Task<(double Live, double Linear, double Script)> MemoryAsync()
    {
        var memory = await Page.EvaluateAsync<JsonElement>("() => window.sugarplum.memory()");
        cdp ??= await Page.Context.NewCDPSessionAsync(Page);
        await cdp.SendAsync("Performance.enable");
        var metrics = await cdp.SendAsync("Performance.getMetrics");
        double script = metrics!.Value.GetProperty("metrics").EnumerateArray()
            .First(m => m.GetProperty("name").GetString() == "JSHeapUsedSize").GetProperty("value").GetDouble();
        var linear = memory.GetProperty("linear");
        return (memory.GetProperty("live").GetDouble(), linear.ValueKind == JsonValueKind.Number ? linear.GetDouble() : double.NaN, script);
    }

    /// <summary>A finger's tap at a page point.</summary>
    public async Task TapAsync((double X, double Y) at)
    {
        await TouchAsync("touchStart", at);
        await Task.Delay(60);
        await TouchAsync("touchEnd", null);
    }

    /// <summary>Waits for an object and taps it.</summary>
    public async Task TapObjectAsync(string name) => await TapAsync(await WaitForObjectAsync(name));

    /// <summary>A finger put down at a page point.</summary>
    public Task TouchDownAsync((double X, double Y) at) => TouchAsync("touchStart", at);

    /// <summary>The finger that is down, moved to a page point.</summary>
    public Task TouchMoveAsync((double X, double Y) at) => TouchAsync("touchMove", at);

    /// <summary>The finger lifted.</summary>
    public Task TouchUpAsync() => TouchAsync("touchEnd", null);

    /// <summary>The system takes every finger that is down (a gesture, a palm, a call): the touches are cancelled.</summary>
    public Task TouchCancelAsync() => TouchesAsync("touchCancel");

    /// <summary>
    /// Several fingers, each with its own touch id: "touchStart" puts down the new ones and "touchMove" moves the
    /// listed ones; "touchEnd" (or "touchCancel") lifts (or cancels) the listed fingers, or all when none is listed.
    /// </summary>
    public async Task TouchesAsync(string type, params (int Id, double X, double Y)[] fingers)
    {
        cdp ??= await Page.Context.NewCDPSessionAsync(Page);
        var points = fingers.Select(f => new Dictionary<string, object> { ["x"] = f.X, ["y"] = f.Y, ["id"] = f.Id }).ToArray();
        await cdp.SendAsync("Input.dispatchTouchEvent", new Dictionary<string, object> { ["type"] = type, ["touchPoints"] = points });
    }

    private Task TouchAsync(string type, (double X, double Y)? at) => at is { } p ? TouchesAsync(type, (1, p.X, p.Y)) : TouchesAsync(type);
}
