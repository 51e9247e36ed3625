/*
 * Measures Host.Screen.Capture on a still scene. The constructor steps once after the scene is
 * built, and Run then captures without stepping, so each operation works on the same frame.
 */
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>300 placeholder sprites over the whole screen in five draw orders; one operation is a capture of the frame.</summary>
internal sealed class CaptureScenario : PerformanceScenario
{
    public const int SpriteCount = 300;

    private long captures;

    public CaptureScenario()
        : base(Build)
    {
        Host.Step();
    }

    public CapturedImage? Last { get; private set; }

    /// <summary>Captures taken so far.</summary>
    public override long Signature => captures;

    public override void Run()
    {
        Last = Host.Screen.Capture();
        captures++;
    }

    private static void Build(SceneBuilder s)
    {
        var sprites = new Sprite[6];
        for (int k = 0; k < sprites.Length; k++)
        {
            sprites[k] = new Sprite("Piece " + k, 50 + 10 * k, 40 + 8 * k);
        }
        for (int i = 0; i < SpriteCount; i++)
        {
            // 20 columns by 15 rows, with x from -8 to 8.15 and y from -4.7 to 4.68.
            int column = i % 20;
            int row = i / 20;
            s.Object("Sprite " + i, -8f + column * 0.85f, -4.7f + row * 0.67f, 0f).With<SpriteRenderer>(r =>
            {
                // Six sprites against five orders pair up differently for 30 objects in a row:
                // object 7 gets sprite 1 in order 2.
                r.Sprite = sprites[i % sprites.Length];
                r.SortingOrder = i % 5;
            });
        }
    }
}
