namespace Sugarplum.Kitchen.Shop;

/// <summary>What a kitchen's shop refreshes: its plates' keys and sizes once bought, and whether it shows and restarts glasses 2 and 3.</summary>
public sealed record ShopRow(string Scene, string Suffix, float[] PlateSizes, bool RefreshesGlasses)
{
    /// <summary>The kitchens whose shop refreshes anything; the pizza kitchen only hides bought overlays.</summary>
    public static readonly ShopRow[] All =
    {
        new("Burger", "", new[] { 0.8f, 0.8f, 0.8f, 0.8f }, false),
        new("DonutKitchen", "-donut", new[] { 0.8f, 0.8f, 0.8f, 0.8f }, false),
        new("FishKitchen", "-fish", new[] { 0.9f, 0.9f, 0.8f, 0.8f }, true),
    };

    /// <summary>The row of the scene named <paramref name="scene"/>, or null.</summary>
    public static ShopRow? Of(string scene) => Array.Find(All, r => r.Scene == scene);
}
