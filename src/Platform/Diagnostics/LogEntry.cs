namespace Sugarplum.Platform.Diagnostics;

/// <summary>One line of the host log.</summary>
/// <param name="Micros">Game time of the line.</param>
/// <param name="Level">Info or error.</param>
/// <param name="Text">The line.</param>
public sealed record LogEntry(long Micros, LogLevel Level, string Text);
