namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>Where a banner sits on the screen. Values outside 0..6 are not positions: such a banner fails to load.</summary>
public enum BannerSpot
{
    /// <summary>Top edge, centred.</summary>
    Top = 0,

    /// <summary>Bottom edge, centred.</summary>
    Bottom = 1,

    /// <summary>Top-left corner.</summary>
    TopLeft = 2,

    /// <summary>Top-right corner.</summary>
    TopRight = 3,

    /// <summary>Bottom-left corner.</summary>
    BottomLeft = 4,

    /// <summary>Bottom-right corner.</summary>
    BottomRight = 5,

    /// <summary>Centre of the screen.</summary>
    Centre = 6,
}
