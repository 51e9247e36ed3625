namespace Sugarplum.Player.Autoplay.Kitchen;

/// <summary>
/// One station of a kitchen as a child plays it during a level. The level play asks each station in turn to
/// work towards the dishes that the customers' orders still show; a station touches the screen only.
/// </summary>
public interface IKitchenStationPlay
{
    /// <summary>Makes one touch (or none) towards one of <paramref name="wanted"/>, the sprite names of the unserved order slots; true when it touched something.</summary>
    bool Work(IReadOnlyList<string> wanted);
}
