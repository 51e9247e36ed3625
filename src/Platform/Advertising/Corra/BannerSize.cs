namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>A banner's size in screen pixels.</summary>
/// <param name="Width">Width in pixels.</param>
/// <param name="Height">Height in pixels.</param>
public readonly record struct BannerSize(int Width, int Height)
{
    /// <summary>The standard banner, 320 x 50.</summary>
    public static BannerSize Standard => new(320, 50);
}
