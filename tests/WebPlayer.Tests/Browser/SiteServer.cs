using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.StaticFiles;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Logging;

namespace Sugarplum.WebPlayer.Tests.Browser;

/// <summary>The published page served as plain static files on a free port of 127.0.0.1, as any static host would.</summary>
public sealed class SiteServer : IAsyncDisposable
{
    private readonly WebApplication app;

    private SiteServer(WebApplication app, string address)
    {
        this.app = app;
        Address = address;
    }

    /// <summary>The site's address, ending in '/'.</summary>
    public string Address { get; }

    /// <summary>The published page's files, which the test project's build publishes next to it.</summary>
    public static string SiteFolder => Path.Combine(AppContext.BaseDirectory, "webplayer", "wwwroot");

    public static Task<SiteServer> StartAsync() => StartAsync(SiteFolder);

    /// <summary>Serves a published site's `wwwroot` folder.</summary>
    public static async Task<SiteServer> StartAsync(string folder)
    {
        if (!File.Exists(Path.Combine(folder, "index.html")))
        {
            throw new InvalidOperationException($"The published page is missing from {folder}; build the test project.");
        }
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        var files = new PhysicalFileProvider(folder);
        var types = new FileExtensionContentTypeProvider();
        types.Mappings[".wasm"] = "application/wasm";
        types.Mappings[".dat"] = "application/octet-stream";
        types.Mappings[".js"] = "text/javascript";
        app.UseDefaultFiles(new DefaultFilesOptions { FileProvider = files });
        app.UseStaticFiles(new StaticFileOptions { FileProvider = files, ContentTypeProvider = types, ServeUnknownFileTypes = false });
        await app.StartAsync();
        string address = app.Urls.First(u => u.StartsWith("http://127.0.0.1:", StringComparison.Ordinal)).TrimEnd('/') + "/";
        return new SiteServer(app, address);
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }
}
