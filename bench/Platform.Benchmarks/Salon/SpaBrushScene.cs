using System.Numerics;
using Sugarplum.Makeover.Spa;
using Sugarplum.Platform.Physics;
using Sugarplum.Scenes;

namespace Sugarplum.Platform.Benchmarks.Salon;

/// <summary>
/// The spa scene with both skin-spot groups showing (96 trigger spots) and a rinse pipe held and carried back
/// and forth over the face, row by row, as a finger rubs. The station itself is taken out so that no step
/// completes and the stroke can go on for ever; the pipe's contact table still runs on every spot it meets.
/// </summary>
public sealed class SpaBrushScene
{
    public const string Tool = "Water3_Pipe";

    private readonly Vector2[] path;
    private int at;

    public SpaBrushScene()
    {
        Host = GameHostRecipe.Build(new GameRunOptions { ScriptedAdvertising = true });
        Host.MakeCurrent();
        Host.Scenes.LoadNow(14);
        Host.Step();
        Host.Destroy(Host.Scenes.FindOfType<New_Spa_Script>());
        SpotGroups.FirstOn(Host);
        SpotGroups.SecondOn(Host);
        Pipe = Host.Find(Tool)!;
        Pipe.Transform.Position = new Vector3(1.5f, 1.5f, 0f);
        Pipe.AddComponent<New_Spa_Drag>();
        Host.Step();
        var grab = Host.MainCamera.WorldToScreen(Pipe.Transform.Position);
        Host.Pointer.Press(grab.X, grab.Y);
        Host.Step();
        path = Sweep(grab).ToArray();
    }

    public GameHost Host { get; }

    public Platform.Scenes.SceneObject Pipe { get; }

    /// <summary>Trigger spots in the scene that count in a physics step.</summary>
    public int Spots => Host.Scenes.FindAllOfType<BoxCollider>().Count(b => b.IsTrigger && b.Counts);

    /// <summary>One frame with the finger a step further along its path.</summary>
    public void Run()
    {
        var p = path[at];
        at = (at + 1) % path.Length;
        Host.Pointer.Move(p.X, p.Y);
        Host.Step();
    }

    public void WarmUp(int frames = 120)
    {
        for (int i = 0; i < frames; i++)
        {
            Run();
        }
    }

    // Rows across the face and back, 4 pixels a frame, so that the tip crosses every spot of the grid.
    private static IEnumerable<Vector2> Sweep(Vector3 grab)
    {
        float left = grab.X - 140f, right = grab.X - 10f;
        for (int row = 0; row < 6; row++)
        {
            float y = grab.Y - 10f - row * 21f;
            for (float x = left; x <= right; x += 4f)
            {
                yield return new Vector2(row % 2 == 0 ? x : left + right - x, y);
            }
        }
    }
}
