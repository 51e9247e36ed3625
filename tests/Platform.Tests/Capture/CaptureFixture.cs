using System.Numerics;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Capture;

/// <summary>A host with a known clear colour, and helpers in world units (48 pixels each with the default camera).</summary>
internal static class CaptureFixture
{
    public static readonly Rgb Clear = new(10, 20, 30);

    public static GameHost Host(Action<SceneBuilder> build)
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01, Rasterizer = new SkiaRasterizer() });
        host.Screen.ClearColor = new Color(10 / 255f, 20 / 255f, 30 / 255f);
        host.Scenes.LoadFixture(build);
        return host;
    }

    /// <summary>A sprite of <paramref name="w"/> x <paramref name="h"/> world units.</summary>
    public static Sprite Sprite(string name, float w = 1f, float h = 1f, Vector2? pivot = null, string? image = null) =>
        new(name, (int)(w * 100), (int)(h * 100), 100f, pivot, image);

    public static SceneObject Box(this SceneBuilder s, string name, float x, float y, float z = 0f, int order = 0, float w = 1f, float h = 1f) =>
        s.Object(name, x, y, z).With<SpriteRenderer>(r =>
        {
            r.Sprite = Sprite(name, w, h);
            r.SortingOrder = order;
        });

    /// <summary>The captured pixel at world point (x, y).</summary>
    public static Rgb At(this CapturedImage image, float x, float y) =>
        image.GetPixel((int)MathF.Floor(400f + 48f * x), (int)MathF.Floor(240f + 48f * y));
}
