namespace Sugarplum.WebPlayer.Page;

/// <summary>
/// Gives each pointer on the page a finger of the game's pointer: the primary pointer (the first touch, the
/// mouse, the pen) is finger 0, every other one the lowest free finger from 1 up, for as long as it is down.
/// </summary>
internal sealed class FingerMap
{
    private readonly Dictionary<int, int> fingers = new();

    /// <summary>True while no pointer is down.</summary>
    public bool IsEmpty => fingers.Count == 0;

    /// <summary>The finger a pointer going down takes; -1 when the pointer is down already.</summary>
    public int Down(int pointerId, bool isPrimary)
    {
        if (fingers.ContainsKey(pointerId))
        {
            return -1;
        }
        int finger = isPrimary && !fingers.ContainsValue(0) ? 0 : LowestFree(1);
        fingers[pointerId] = finger;
        return finger;
    }

    /// <summary>The finger of a pointer that is down, or -1.</summary>
    public int Of(int pointerId) => fingers.GetValueOrDefault(pointerId, -1);

    /// <summary>Frees the finger of a pointer that came up; -1 when it was not down.</summary>
    public int Up(int pointerId) => fingers.Remove(pointerId, out int finger) ? finger : -1;

    private int LowestFree(int from)
    {
        int finger = from;
        while (fingers.ContainsValue(finger))
        {
            finger++;
        }
        return finger;
    }
}
