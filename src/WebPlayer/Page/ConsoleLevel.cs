namespace Sugarplum.WebPlayer.Page;

/// <summary>The page console's levels that the session writes at.</summary>
internal enum ConsoleLevel
{
    /// <summary>The game's debug lines.</summary>
    Log = 0,

    /// <summary>Something the page put right by itself (saved settings that did not parse).</summary>
    Warn = 1,

    /// <summary>A fault the game caught.</summary>
    Error = 2,
}
