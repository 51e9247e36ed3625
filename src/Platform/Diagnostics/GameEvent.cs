namespace Sugarplum.Platform.Diagnostics;

/// <summary>One entry of the event log.</summary>
/// <param name="Micros">Game time.</param>
/// <param name="Kind">What happened.</param>
/// <param name="Subject">The object name, address or network concerned.</param>
/// <param name="Detail">Extra detail, or "".</param>
public sealed record GameEvent(long Micros, GameEventKind Kind, string Subject, string Detail);
