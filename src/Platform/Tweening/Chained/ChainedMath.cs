using System.Numerics;

namespace Sugarplum.Platform.Tweening.Chained;

/// <summary>Interpolation that lands exactly on its end points, and the shortest turn between two angles.</summary>
internal static class ChainedMath
{
    // from + (to - from) * 1 can round away from to; a finished tween must sit exactly on its target.
    public static float Lerp(float from, float to, float eased) =>
        eased == 1f ? to : eased == 0f ? from : from + (to - from) * eased;

    public static Vector3 Lerp(Vector3 from, Vector3 to, float eased) =>
        new(Lerp(from.X, to.X, eased), Lerp(from.Y, to.Y, eased), Lerp(from.Z, to.Z, eased));

    /// <summary>
    /// The signed turn in degrees from <paramref name="from"/> to <paramref name="to"/> that is at most half a
    /// circle. A difference of exactly half a circle keeps the sign it has, so 10 to 190 turns forward and
    /// 190 to 10 turns back.
    /// </summary>
    public static float ShortestTurn(float from, float to)
    {
        float d = (to - from) % 360f;
        if (d > 180f)
        {
            d -= 360f;
        }
        else if (d < -180f)
        {
            d += 360f;
        }
        return d;
    }

    public static Vector3 ShortestTurn(Vector3 from, Vector3 to) =>
        new(ShortestTurn(from.X, to.X), ShortestTurn(from.Y, to.Y), ShortestTurn(from.Z, to.Z));
}
