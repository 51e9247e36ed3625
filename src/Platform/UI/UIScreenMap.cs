using System.Numerics;

namespace Sugarplum.Platform.UI;

/// <summary>
/// The affine map from an element's local plane to screen pixels: where its local origin lands and how far one
/// local unit along x and along y goes on the screen.
/// </summary>
/// <param name="Origin">The screen pixel of the local origin.</param>
/// <param name="AxisX">Screen pixels of one local unit along x.</param>
/// <param name="AxisY">Screen pixels of one local unit along y.</param>
public readonly record struct UIScreenMap(Vector2 Origin, Vector2 AxisX, Vector2 AxisY)
{
    /// <summary>The screen pixel of a local point.</summary>
    public Vector2 ToScreen(Vector2 local) => Origin + AxisX * local.X + AxisY * local.Y;

    /// <summary>The local point of a screen pixel; false when the map flattens the plane (a zero scale).</summary>
    public bool TryToLocal(Vector2 screen, out Vector2 local)
    {
        float det = AxisX.X * AxisY.Y - AxisX.Y * AxisY.X;
        if (!(MathF.Abs(det) > 1e-9f) || !float.IsFinite(det))
        {
            local = default;
            return false;
        }
        var d = screen - Origin;
        local = new Vector2((d.X * AxisY.Y - d.Y * AxisY.X) / det, (AxisX.X * d.Y - AxisX.Y * d.X) / det);
        return true;
    }
}
