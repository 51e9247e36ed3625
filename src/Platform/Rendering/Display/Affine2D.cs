using System.Numerics;

namespace Sugarplum.Platform.Rendering.Display;

/// <summary>
/// A 2D affine map in the order an HTML canvas takes it (setTransform(a, b, c, d, e, f)):
/// x' = A x + C y + E, y' = B x + D y + F.
/// </summary>
/// <param name="A">How far x' moves per unit of x.</param>
/// <param name="B">How far y' moves per unit of x.</param>
/// <param name="C">How far x' moves per unit of y.</param>
/// <param name="D">How far y' moves per unit of y.</param>
/// <param name="E">x' of the origin.</param>
/// <param name="F">y' of the origin.</param>
public readonly record struct Affine2D(float A, float B, float C, float D, float E, float F)
{
    /// <summary>The map that changes nothing.</summary>
    public static Affine2D Identity => new(1f, 0f, 0f, 1f, 0f, 0f);

    /// <summary>The image of a point.</summary>
    public Vector2 Map(float x, float y) => new(A * x + C * y + E, B * x + D * y + F);

    /// <summary>This map after a scale of the local plane (the scale applies first).</summary>
    public Affine2D PreScale(float sx, float sy) => new(A * sx, B * sx, C * sy, D * sy, E, F);

    /// <summary>How long one local unit along x becomes.</summary>
    public float LengthX => MathF.Sqrt(A * A + B * B);

    /// <summary>How long one local unit along y becomes.</summary>
    public float LengthY => MathF.Sqrt(C * C + D * D);

    /// <summary>
    /// The map from a local plane to bitmap pixels (y down from the top) given where the local origin and one
    /// unit along each local axis land in screen points (y up from the bottom); false when it flattens the plane
    /// to nothing or places it nowhere.
    /// </summary>
    public static bool TryFromScreen(Vector2 origin, Vector2 axisX, Vector2 axisY, float screenHeight, out Affine2D map)
    {
        float area = axisX.X * axisY.Y - axisX.Y * axisY.X;
        if (!(MathF.Abs(area) > 1e-6f) || !float.IsFinite(origin.X) || !float.IsFinite(origin.Y))
        {
            map = Identity;
            return false;
        }
        map = new Affine2D(axisX.X, -axisX.Y, axisY.X, -axisY.Y, origin.X, screenHeight - origin.Y);
        return true;
    }
}
