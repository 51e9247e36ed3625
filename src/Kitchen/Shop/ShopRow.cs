namespace Sugarplum.Kitchen.Shop;

/// <summary>What a kitchen's shop refreshes: its plates' sizes once bought (plates 3 to 6), and whether it shows and restarts glasses 2 and 3.</summary>
public sealed record ShopRow(float[] PlateSizes, bool RefreshesGlasses);
