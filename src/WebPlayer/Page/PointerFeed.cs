using Sugarplum.Platform.Input;

namespace Sugarplum.WebPlayer.Page;

/// <summary>
/// Hands the page's pointer events to the game's pointer as fingers at screen points. The pointer keeps what it
/// is told until the start of the next frame and applies its own rules there (points no screen has are refused or
/// kept on the screen).
/// </summary>
internal sealed class PointerFeed
{
    private readonly Pointer pointer;
    private readonly FingerMap fingers = new();

    public PointerFeed(Pointer pointer) => this.pointer = pointer;

    /// <summary>Where the screen is on the page; pointer points map through it.</summary>
    public Letterbox Letterbox { get; set; } = Letterbox.Fit(Letterbox.ScreenWidth, Letterbox.ScreenHeight + Letterbox.BarHeight, 1);

    /// <summary>A pointer went down at a page point.</summary>
    public void Down(int pointerId, bool isPrimary, double clientX, double clientY)
    {
        int finger = fingers.Down(pointerId, isPrimary);
        if (finger < 0)
        {
            return;
        }
        var at = Letterbox.ToScreen(clientX, clientY);
        pointer.Press(at.X, at.Y, finger);
    }

    /// <summary>
    /// A pointer moved to a page point: a finger that is down follows it; a mouse or pen hovering while nothing
    /// is down moves the pointer's position, as on a desktop build of the game.
    /// </summary>
    public void Move(int pointerId, double clientX, double clientY)
    {
        int finger = fingers.Of(pointerId);
        if (finger < 0 && !fingers.IsEmpty)
        {
            return;
        }
        var at = Letterbox.ToScreen(clientX, clientY);
        pointer.Move(at.X, at.Y, Math.Max(finger, 0));
    }

    /// <summary>A pointer came up at a page point: its finger lifts there.</summary>
    public void Up(int pointerId, double clientX, double clientY)
    {
        int finger = fingers.Up(pointerId);
        if (finger >= 0)
        {
            var at = Letterbox.ToScreen(clientX, clientY);
            pointer.Move(at.X, at.Y, finger);
            pointer.Release(finger);
        }
    }

    /// <summary>
    /// A pointer was cancelled or lost its capture: the system took it, so its finger is cancelled where it last
    /// was and clicks nothing.
    /// </summary>
    public void Cancel(int pointerId)
    {
        int finger = fingers.Up(pointerId);
        if (finger >= 0)
        {
            pointer.Cancel(finger);
        }
    }
}
