using System.Text.Json;

namespace Sugarplum.WebPlayer.Tests.Browser;

/// <summary>One item of the page's display report: the object drawn, its kind and sprite, its box on the page and its lines.</summary>
public sealed record ShownItem(string Object, string Kind, string? Sprite, double Left, double Top, double Right, double Bottom, string[] Lines)
{
    public static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true };

    public (double X, double Y) Centre => ((Left + Right) / 2, (Top + Bottom) / 2);
}
