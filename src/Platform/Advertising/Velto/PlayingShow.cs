namespace Sugarplum.Platform.Advertising.Velto;

/// <summary>
/// The show under way: its placement, who hears how it ends, its number, so a stale timer can tell it is not its
/// show, and what it puts on the screen.
/// </summary>
internal sealed record PlayingShow(string PlacementId, Action<PlayOutcome>? WhenDone, int Show, FullScreenShow OnScreen);
