namespace Sugarplum.Player.Autoplay;

/// <summary>A mode the autoplay plays from the home screen.</summary>
public enum Road
{
    Dream,
    Makeover,
    Kitchen,
}
