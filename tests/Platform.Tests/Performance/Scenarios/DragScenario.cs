using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>
/// One collider held by the pointer and dragged back and forth across the middle of the screen, a few pixels a
/// frame, over 150 trigger boxes laid out over the whole screen in 15 columns and 10 rows. A larger scene adds
/// columns to the right, off the screen, at the same spacing, so the dragged collider meets the same triggers.
/// </summary>
internal sealed class DragScenario : PerformanceScenario
{
    public const int TriggerCount = DefaultColumns * Rows;
    private const int DefaultColumns = 15;
    private const int Rows = 10;
    private const float StartX = 300f;
    private const float EndX = 500f;
    private const float ScreenY = 240f;
    private const float PixelsPerFrame = 3f;

    private float x = StartX;
    private float direction = 1f;

    public DragScenario(int triggers = TriggerCount)
        : base(s => Build(s, triggers / Rows))
    {
        Dragged = Host.Find("Dragged")!;
        var screen = Host.MainCamera.WorldToScreen(Dragged.Transform.Position);
        x = screen.X;
        Host.Pointer.Press(screen.X, screen.Y);
        Host.Step();
    }

    public SceneObject Dragged { get; }

    /// <summary>Physics steps so far; the contacts are checked separately.</summary>
    public override long Signature => Host.Physics.StepCount;

    /// <summary>Contacts the dragged collider has begun so far.</summary>
    public int Contacts => Dragged.GetComponent<PointerFollower>()!.Contacts;

    /// <summary>
    /// Pair tests of one physics step with the dragged collider switched off: the triggers tested against each
    /// other. The collider is switched back on afterwards (its overlaps then begin again).
    /// </summary>
    public int PairTestsWithoutDragged()
    {
        var box = Dragged.GetComponent<BoxCollider>()!;
        box.Enabled = false;
        Host.Physics.Step();
        int tests = Host.Physics.LastPairTests;
        box.Enabled = true;
        return tests;
    }

    public override void Run()
    {
        x += direction * PixelsPerFrame;
        if (x >= EndX || x <= StartX)
        {
            direction = -direction;
        }
        Host.Pointer.Move(x, ScreenY);
        Host.Step();
    }

    private static void Build(SceneBuilder s, int columns)
    {
        // The screen is 16.7 x 10 world units around the origin.
        for (int c = 0; c < columns; c++)
        {
            for (int r = 0; r < Rows; r++)
            {
                float tx = -7.7f + c * 1.1f;
                float ty = -4.5f + r * 1f;
                s.Object($"Trigger {c}.{r}", tx, ty).With<BoxCollider>(b =>
                {
                    b.Size = new System.Numerics.Vector3(0.6f, 0.6f, 1f);
                    b.IsTrigger = true;
                });
            }
        }
        s.Object("Dragged", StartX / 48f - 400f / 48f, 0f, -1f).With<PointerFollower>(f =>
            f.GetComponent<BoxCollider>()!.Size = new System.Numerics.Vector3(0.8f, 0.8f, 1f));
    }
}
