namespace Sugarplum.Frame.Swipe;

/// <summary>A swipe seen in the current frame; the detector reports only <see cref="None"/>, <see cref="Right"/> and <see cref="Left"/>.</summary>
public enum SwipeDirection
{
    None = 0,
    Up = 1,
    Down = 2,
    Right = 3,
    Left = 4,
}
