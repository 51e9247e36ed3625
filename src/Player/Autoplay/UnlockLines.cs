namespace Sugarplum.Player.Autoplay;

/// <summary>
/// What a road says while the home screen's unlock step works for it, each line after the road's own voice:
/// that the mode is unlocked already, that its lock badge is pressed (on the given attempt), that the video paid.
/// </summary>
public sealed record UnlockLines(string Voice, string Unlocked, Func<int, string> Pressing, string Paid);
