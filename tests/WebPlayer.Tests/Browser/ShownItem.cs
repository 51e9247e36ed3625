using System.Text.Json;

namespace Sugarplum.WebPlayer.Tests.Browser;

/// <summary>One item of the page's display report: the object drawn, its kind and sprite, its box on the page and its lines.</summary>
public sealed record ShownItem(string Object, string Kind, string? Sprite, double Left, double Top, double Right, double Bottom, string[] Lines)
{
    public static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true };

    /// <summary>Every field on one line, for comparing lists item by item.</summary>
    public string Describe() => $"{Object} {Kind} {Sprite} ({Left}, {Top})-({Right}, {Bottom}) [{string.Join(" / ", Lines)}]";

    /// <summary>The items of a display report.</summary>
    public static List<ShownItem> Parse(string json) => JsonSerializer.Deserialize<List<ShownItem>>(json, Json)!;
}
