namespace Sugarplum.Player.Autoplay;

/// <summary>
/// A mode's road as a child plays it: from the home screen, through the mode's scenes, to the road's end. It
/// looks at the screen through the scene model and touches it with the finger only; where it cannot go on it
/// says where and why.
/// </summary>
public interface IRoad
{
    /// <summary>Plays the road; complete at its end, stuck (with the reason already said) where it stopped.</summary>
    PlayResult Play();
}
