namespace Sugarplum.Platform.Advertising.Velto;

/// <summary>The show under way: its placement, who hears how it ends, and its number, so a stale timer can tell it is not its show.</summary>
internal sealed record PlayingShow(string PlacementId, Action<PlayOutcome>? WhenDone, int Show);
