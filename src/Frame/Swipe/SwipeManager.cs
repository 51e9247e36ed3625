using System.Numerics;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Swipe;

/// <summary>
/// Turns a press and release into a horizontal swipe reported for one frame. Only presses inside a fixed box
/// of the screen count; the box is in raw screen pixels, whatever the resolution.
/// </summary>
public class SwipeManager : Component
{
    private const float BoxLeft = 247f;
    private const float BoxRight = 588f;
    private const float BoxBottom = 180f;
    private const float BoxTop = 405.6f;

    private static readonly HostSlot<SwipeManager?> instance = new();

    /// <summary>Pointer position in pixels at the last press.</summary>
    public Vector3 touchPosition;

    private readonly float swipeResistanceX;

    // Declared with the horizontal threshold; no vertical swipe is ever reported.
#pragma warning disable CS0414
    private readonly float swipeResistanceY;
#pragma warning restore CS0414

    public SwipeManager()
    {
        swipeResistanceX = 50f;
        swipeResistanceY = 100f;
    }

    /// <summary>The detector that claimed the slot last, or empty; never creates one.</summary>
    public static SwipeManager? Instance => instance.Value;

    /// <summary>The swipe seen in the current frame.</summary>
    public SwipeDirection Direction { get; set; } = SwipeDirection.None;

    /// <summary>True when the current report is <paramref name="dir"/>.</summary>
    public bool IsSwiping(SwipeDirection dir) => Direction == dir;

    protected override void OnStarted() => instance.Value = this;

    protected override void OnFrame()
    {
        Direction = SwipeDirection.None;
        var pointer = Host.Pointer;
        if (pointer.WentDown)
        {
            touchPosition = new Vector3(pointer.Position, 0f);
        }
        if (!pointer.CameUp)
        {
            return;
        }
        if (!(touchPosition.X > BoxLeft && touchPosition.X < BoxRight && touchPosition.Y > BoxBottom && touchPosition.Y < BoxTop))
        {
            return;
        }
        float dx = touchPosition.X - pointer.Position.X;
        if (MathF.Abs(dx) > swipeResistanceX)
        {
            Direction = dx < 0f ? SwipeDirection.Right : SwipeDirection.Left;
        }
    }
}
