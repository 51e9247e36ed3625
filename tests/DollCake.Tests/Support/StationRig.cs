using System.Numerics;
using Sugarplum.Platform.Rendering;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Support;

/// <summary>Hosts on the game's scenes, the finger moves the stations share, and what a test reads off a scene.</summary>
internal static class StationRig
{
    /// <summary>A host with the game's build list, the given saved settings, and the scene <paramref name="index"/> loaded.</summary>
    public static TestHost Open(int index, IEnumerable<KeyValuePair<string, int>>? settings = null, int seed = 1) =>
        TestHost.OfGame(seed: seed, settings: settings).LoadScene(index);

    /// <summary>The screen pixel of a world point through the scene's main camera.</summary>
    public static Vector2 Screen(this TestHost t, float worldX, float worldY)
    {
        var p = t.Host.MainCamera.WorldToScreen(new Vector3(worldX, worldY, 0f));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Drags the named object so that it is let go at world (x, y).</summary>
    public static TestHost DragTo(this TestHost t, string name, float x, float y) => t.Drag(name, t.Screen(x, y));

    /// <summary>A horizontal swipe of <paramref name="dx"/> pixels from the screen point (x, y), over five frames.</summary>
    public static TestHost Swipe(this TestHost t, float x, float y, float dx)
    {
        t.PressAt(new Vector2(x, y));
        for (int i = 1; i <= 5; i++)
        {
            t.MoveTo(new Vector2(x + dx * i / 5f, y));
        }
        return t.Release();
    }

    /// <summary>Presses the named object, holds it there while <paramref name="frames"/> frames run, then moves it to world (x, y) and lets go.</summary>
    public static TestHost PickUpAndDrop(this TestHost t, string name, float x, float y, int frames = 12)
    {
        var o = t.Find(name);
        var from = t.ScreenPointOf(o);
        t.PressAt(from);
        t.Step(frames);
        var grab = o.Transform.Position;
        var target = t.Screen(x, y) - t.Screen(grab.X, grab.Y) + from;
        for (int i = 1; i <= 10 && !o.IsGone; i++)
        {
            t.MoveTo(Vector2.Lerp(from, target, i / 10f));
        }
        return t.Release();
    }

    /// <summary>Presses the named object and carries it through the world points, a few frames per leg, then lets go.</summary>
    public static TestHost DragAlong(this TestHost t, string name, params (float X, float Y)[] points)
    {
        var o = t.Find(name);
        var from = t.ScreenPointOf(o);
        var grab = o.Transform.Position;
        t.PressAt(from);
        var at = from;
        foreach (var (x, y) in points)
        {
            var to = t.Screen(x, y) - t.Screen(grab.X, grab.Y) + from;
            for (int i = 1; i <= 4; i++)
            {
                t.MoveTo(Vector2.Lerp(at, to, i / 4f));
            }
            at = to;
        }
        return t.Release();
    }

    /// <summary>True when the named object's sprite renderer is switched on.</summary>
    public static bool Shows(this TestHost t, string name) => t.Find(name).GetComponent<SpriteRenderer>()?.Enabled == true;

    /// <summary>The name of the sprite the named object shows.</summary>
    public static string? SpriteOf(this TestHost t, string name) => t.Find(name).GetComponent<SpriteRenderer>()?.Sprite?.Name;

    /// <summary>How many times the named sound was played so far.</summary>
    public static int Plays(this TestHost t, string sound) => t.SoundsPlayed.Count(s => s == sound);
}
