namespace Sugarplum.Platform.Tweening.Table;

/// <summary>How far a table rotation turns on one axis.</summary>
internal static class TableAngles
{
    /// <summary>
    /// The turn from <paramref name="current"/> (as the transform reports it, 0 to 360) to
    /// <paramref name="target"/>: the plain difference, brought back by one full turn when it is beyond half a
    /// turn either way. Only one turn is taken off, so a far target still spins the long way round.
    /// </summary>
    public static float Turn(float current, float target)
    {
        float diff = target - current;
        if (diff < -180f)
        {
            diff += 360f;
        }
        else if (diff > 180f)
        {
            diff -= 360f;
        }
        return diff;
    }
}
