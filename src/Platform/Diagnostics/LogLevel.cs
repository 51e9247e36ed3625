namespace Sugarplum.Platform.Diagnostics;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    /// <summary>A debug line of the game or a notice of the platform.</summary>
    Info,

    /// <summary>An exception caught at a call boundary: a fault to fix, never part of the game's behaviour.</summary>
    Error,
}
