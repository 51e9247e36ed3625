namespace Sugarplum.Platform.Advertising;

/// <summary>The kind of advertisement an ask concerns.</summary>
public enum AdFormat
{
    /// <summary>No particular format (initialisation).</summary>
    None,

    /// <summary>A full-screen advertisement.</summary>
    Interstitial,

    /// <summary>A banner strip at a screen position.</summary>
    Banner,

    /// <summary>A rewarded video.</summary>
    RewardedVideo,

    /// <summary>A native advertisement that the game lays out itself.</summary>
    Native,

    /// <summary>A placement of the Velto network, shown by its id.</summary>
    Placement,
}
