using System.Numerics;
using SkiaSharp;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Capture;

/// <summary>
/// Maps an object's local x/y plane to bitmap pixels through the camera. Local y runs up like the screen;
/// bitmap rows run down, so the mapping mirrors y. Three mapped points give the whole affine map, which carries
/// every parent's position, rotation (including a half turn about x or y, which mirrors) and scale.
/// </summary>
internal static class ScreenMapping
{
    /// <summary>
    /// The map from the object's local plane to bitmap pixels; false when the object is flattened to nothing
    /// (a zero scale) or, for world objects, stands behind the camera.
    /// </summary>
    public static bool TryLocalToBitmap(Camera camera, Transform t, bool cullBehindCamera, out SKMatrix matrix)
    {
        matrix = SKMatrix.Identity;
        var origin = camera.WorldToScreen(t.TransformPoint(Vector3.Zero));
        if (cullBehindCamera && origin.Z < 0f)
        {
            return false;
        }
        var ax = camera.WorldToScreen(t.TransformPoint(Vector3.UnitX)) - origin;
        var ay = camera.WorldToScreen(t.TransformPoint(Vector3.UnitY)) - origin;
        float area = ax.X * ay.Y - ax.Y * ay.X;
        if (!(MathF.Abs(area) > 1e-6f) || !float.IsFinite(origin.X) || !float.IsFinite(origin.Y))
        {
            return false;
        }
        matrix = new SKMatrix(
            ax.X, ay.X, origin.X,
            -ax.Y, -ay.Y, ScreenCapture.Height - origin.Y,
            0f, 0f, 1f);
        return true;
    }

    /// <summary>The bitmap map of a UI element's screen map; false when it flattens the element to nothing.</summary>
    public static bool TryToBitmap(UI.UIScreenMap map, out SKMatrix matrix)
    {
        matrix = SKMatrix.Identity;
        float area = map.AxisX.X * map.AxisY.Y - map.AxisX.Y * map.AxisY.X;
        if (!(MathF.Abs(area) > 1e-6f) || !float.IsFinite(map.Origin.X) || !float.IsFinite(map.Origin.Y))
        {
            return false;
        }
        matrix = new SKMatrix(
            map.AxisX.X, map.AxisY.X, map.Origin.X,
            -map.AxisX.Y, -map.AxisY.Y, ScreenCapture.Height - map.Origin.Y,
            0f, 0f, 1f);
        return true;
    }
}
