using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>
/// The doll makeup scene with the brush held and its tip stroking back and forth along the middle row of the
/// lip spots, 3 pixels a frame. The brush paints only eyelid spots, so every step begins and ends contacts with
/// live lip spots and runs the contact rule, yet erases none: the stroke looks the same for as long as it is
/// measured.
/// </summary>
public sealed class MakeupDragScene
{
    private const float StepPixels = 3f;

    private float x;
    private float direction = StepPixels;
    private readonly float y;
    private readonly float left;
    private readonly float right;

    public MakeupDragScene()
    {
        Test = TestHost.OfGame(frameTime: 1.0 / 60.0);
        Test.LoadScene(3).RunFor(2.2);
        Test.Tap("EyeSHade_Icon").RunFor(0.4).PressButton("eyeshade1").RunFor(0.7);
        var brush = Test.Find("Brush");
        Test.Press("Brush");
        var spots = Test.Find("Lips_Container").Children;
        Spots = spots.Count + Test.Find("EyeShade_Container").ChildCount;
        float midY = spots.Select(s => s.Transform.Position.Y).OrderBy(v => v).ElementAt(spots.Count / 2);
        var row = spots.Where(s => MathF.Abs(s.Transform.Position.Y - midY) < 0.01f).ToList();
        var (min, max) = brush.GetComponent<BoxCollider>()!.WorldBounds;
        var tip = (min + max) / 2f;
        var finger = Test.Host.Pointer.Position;
        var toRow = (new Vector2(row.Min(s => s.Transform.Position.X), midY) - tip) * 48f;
        x = finger.X + toRow.X;
        y = finger.Y + toRow.Y;
        left = x;
        right = x + (row.Max(s => s.Transform.Position.X) - row.Min(s => s.Transform.Position.X)) * 48f;
        Dragged = brush.GetComponent<BoxCollider>()!;
    }

    /// <summary>The host and its drivers.</summary>
    public TestHost Test { get; }

    /// <summary>The held brush's collider, its tip while held.</summary>
    public BoxCollider Dragged { get; }

    /// <summary>Every paint spot of the scene: what testing the tip against every spot would visit.</summary>
    public int Spots { get; }

    /// <summary>Moves the finger one stroke step, without running a frame.</summary>
    public void Stroke()
    {
        x += direction;
        if (x > right || x < left)
        {
            direction = -direction;
            x += 2f * direction;
        }
        Test.Host.Pointer.Move(x, y);
    }

    /// <summary>One frame of the stroke.</summary>
    public void Frame()
    {
        Stroke();
        Test.Host.Step();
    }

    /// <summary>Strokes for a second so that every lookup and cache is warm.</summary>
    public void WarmUp()
    {
        for (int i = 0; i < 60; i++)
        {
            Frame();
        }
    }
}
