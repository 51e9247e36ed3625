namespace Sugarplum.Platform.Advertising;

/// <summary>What the game asked of a network.</summary>
public enum AdAction
{
    /// <summary>Initialisation with an app or game id.</summary>
    Start,

    /// <summary>A load of an ad unit with a request.</summary>
    Load,

    /// <summary>A show of an ad or placement (recorded whether or not anything could be shown).</summary>
    Show,

    /// <summary>A banner was hidden.</summary>
    Hide,

    /// <summary>A banner was destroyed.</summary>
    Destroy,
}
