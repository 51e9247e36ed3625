namespace Sugarplum.Platform.Advertising.Velto;

/// <summary>How a shown Velto placement ended.</summary>
public enum PlayOutcome
{
    /// <summary>Nothing could be shown, or the show broke off.</summary>
    Failed = 0,

    /// <summary>The player skipped the advertisement.</summary>
    Skipped = 1,

    /// <summary>The advertisement was watched to its end.</summary>
    Finished = 2,
}
