namespace Sugarplum.Player.Autoplay;

/// <summary>One scene of a road, or one phase of it, as a child plays it: touches only.</summary>
public interface IStationPlay
{
    /// <summary>Plays until the phase is done or the scene is being left; stuck, with the reason, when it cannot go on.</summary>
    PlayResult Play();
}
