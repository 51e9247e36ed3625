namespace Sugarplum.Platform.UI;

/// <summary>A scrolling list; its vertical position runs from 1 (top) to 0 (bottom).</summary>
public sealed class ScrollList : UIRect
{
    private float verticalPosition = 1f;

    /// <summary>Vertical scroll position, clamped to [0, 1]; 1 is the top.</summary>
    public float VerticalPosition
    {
        get => verticalPosition;
        set => verticalPosition = Math.Clamp(value, 0f, 1f);
    }
}
