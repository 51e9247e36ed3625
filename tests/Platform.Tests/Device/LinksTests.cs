/*
 * Checks which addresses Links.Open accepts and what it leaves behind for each. Open returns
 * whether the address was accepted and records it as a LinkOpened or LinkRefused event; a refusal
 * also writes a log line that quotes the address. The tests compare the return value, the events
 * and the log, so the three have to agree. Every test uses a new GameHost, whose event list and
 * log start empty.
 */
using Sugarplum.Platform.Device;
using Sugarplum.Platform.Diagnostics;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Platform.Tests.Device;

public class LinksTests
{
    [Theory]
    [InlineData("http://example.com", true)]
    [InlineData("https://example.com/privacy.html", true)]
    [InlineData("HTTPS://Example.COM/apps?id=1&x=2", true)]
    [InlineData("https://example.com:8443/x#top", true)]
    [InlineData("market://details?id=com.sugarplum.game", true)]
    [InlineData("market://search?q=pub:Sugarplum", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData(" ", false)]
    [InlineData("http:/x", false)]
    [InlineData("http:x", false)]
    [InlineData("http://", false)]
    [InlineData("https:///path", false)]
    [InlineData("market:", false)]
    [InlineData("market://", false)]
    [InlineData("market:details?id=x", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("data:text/html,hello", false)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("ftp://example.com/file", false)]
    [InlineData("intent://details#Intent;end", false)]
    [InlineData("example.com", false)]
    [InlineData("relative/page.html", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("C:\\Windows\\notepad.exe", false)]
    [InlineData("\\\\server\\share", false)]
    [InlineData(" https://example.com", false)]
    [InlineData("https://example.com ", false)]
    [InlineData("https://exa mple.com", false)]
    [InlineData("https://example.com/\nrm -rf", false)]
    [InlineData("https://example.com/;calc.exe", true)]
    public void Only_absolute_web_and_store_addresses_open(string? url, bool opens)
    {
        var host = new GameHost();
        Assert.Equal(opens, host.Links.Open(url));
        // A null address is recorded as an empty subject, so both rows expect the log line to
        // quote nothing.
        var subject = url ?? "";
        if (opens)
        {
            Assert.Equal(new[] { subject }, host.Events.Subjects(GameEventKind.LinkOpened));
            Assert.Empty(host.Events.Subjects(GameEventKind.LinkRefused));
            Assert.Empty(host.Log.Lines);
        }
        else
        {
            // The line break is logged as its escape, never as a line of its own.
            var logged = subject.Replace("\n", "\\n");
            Assert.Equal(new[] { logged }, host.Events.Subjects(GameEventKind.LinkRefused));
            Assert.Empty(host.Events.Subjects(GameEventKind.LinkOpened));
            Assert.Equal(new[] { $"Link refused: \"{logged}\"" }, host.Log.Lines);
        }
    }

    [Fact]
    public void An_address_over_8192_characters_is_refused_and_quoted_only_in_part()
    {
        var host = new GameHost();
        string Address(int length) => "https://example.com/" + new string('a', length - 20);

        // The limit itself still opens and one character more does not, which pins the comparison
        // to "greater than".
        Assert.True(host.Links.Open(Address(Links.MaxLength)));
        Assert.False(host.Links.Open(Address(Links.MaxLength + 1)));

        var line = Assert.Single(host.Log.Lines);
        Assert.StartsWith("Link refused: \"https://example.com/aaa", line);
        Assert.EndsWith("... (8193 characters, more than 8192)\"", line);
        Assert.True(line.Length < 300);
        // Cutting off the prefix and the closing quote leaves the quoted text, which must match
        // the event's subject: log and event share one shortened form.
        Assert.Equal(line["Link refused: \"".Length..^1], Assert.Single(host.LinksRefused()));
    }

    [Fact]
    public void Each_opening_is_recorded_in_order()
    {
        var host = new GameHost();
        host.Links.Open("https://example.com/a");
        host.Links.Open("file:///x");
        // The package id comes from the host's device; with default options it is
        // com.sugarplum.game, as the expected list spells out.
        host.Links.Open("market://details?id=" + host.Device.PackageId);
        Assert.Equal(new[] { "https://example.com/a", "market://details?id=com.sugarplum.game" }, host.LinksOpened());
        Assert.Equal(new[] { "file:///x" }, host.LinksRefused());
    }
}
