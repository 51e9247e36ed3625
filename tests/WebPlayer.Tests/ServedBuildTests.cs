using System.Diagnostics;
using System.Reflection;
using System.Text.RegularExpressions;
using Sugarplum.WebPlayer.Page;
using Sugarplum.WebPlayer.Tests.Browser;

namespace Sugarplum.WebPlayer.Tests;

/// <summary>
/// `dotnet run` serves the Debug build as it stands in the web player's output folder: it must run in the page as
/// a published site does, with the runtime's debugging off (which keeps the interpreter from optimising) and the
/// page's code optimised.
/// </summary>
public sealed partial class ServedBuildTests
{
    private static readonly string Configuration =
        typeof(ServedBuildTests).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()!.Configuration;

    public static TheoryData<string, string> Sites => new()
    {
        { "the build that dotnet run serves", Path.Combine(DotnetCli.RepositoryFolder, "src", "WebPlayer", "bin", Configuration, "net10.0", "wwwroot") },
        { "the published site", SiteServer.SiteFolder },
    };

    [Theory]
    [MemberData(nameof(Sites))]
    public void The_runtime_starts_without_debugging(string what, string site)
    {
        string boot = File.ReadAllText(Path.Combine(site, "_framework", "dotnet.js"));

        var level = DebugLevel().Match(boot);
        Assert.True(level.Success, $"{what}: no debug level in its boot configuration");
        Assert.Equal("0", level.Groups[1].Value);
    }

    [Fact]
    public void The_pages_code_is_optimised_in_every_configuration()
    {
        var debuggable = typeof(PageSession).Assembly.GetCustomAttribute<DebuggableAttribute>();

        Assert.False(debuggable?.IsJITOptimizerDisabled ?? false);
    }

    [GeneratedRegex(@"""debugLevel"":\s*(-?\d+)")]
    private static partial Regex DebugLevel();
}
