namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>One scene of the doll-cake story, or one phase of it, as a child plays it: touches only.</summary>
public interface IStationPlay
{
    /// <summary>Plays until the phase is done or the scene is being left.</summary>
    PlayResult Play();
}
