using Microsoft.Playwright;

namespace Sugarplum.WebPlayer.Tests.Browser;

/// <summary>One site server and one headless Chromium for the browser tests; each test opens its own context.</summary>
public sealed class BrowserFixture : IAsyncLifetime
{
    private IPlaywright? playwright;
    private SiteServer? server;

    public IBrowser Browser { get; private set; } = null!;

    public string Address => server!.Address;

    public async Task InitializeAsync()
    {
        string chromium = ChromiumLocator.Find()
            ?? throw new InvalidOperationException("No `chromium` on the PATH: install Debian's chromium package (.ci/run does).");
        server = await SiteServer.StartAsync();
        playwright = await Playwright.CreateAsync();
        Browser = await playwright.Chromium.LaunchAsync(new BrowserTypeLaunchOptions
        {
            ExecutablePath = chromium,
            Headless = true,
            Args = ChromiumLocator.Arguments(),
        });
    }

    /// <summary>A fresh browser profile (its own local storage) with a touch screen and a window of the given size.</summary>
    public Task<IBrowserContext> NewContextAsync(int width = 1000, int height = 632) =>
        Browser.NewContextAsync(new BrowserNewContextOptions
        {
            HasTouch = true,
            ViewportSize = new ViewportSize { Width = width, Height = height },
            AcceptDownloads = true,
        });

    public async Task DisposeAsync()
    {
        if (Browser is not null)
        {
            await Browser.CloseAsync();
        }
        playwright?.Dispose();
        if (server is not null)
        {
            await server.DisposeAsync();
        }
    }
}
