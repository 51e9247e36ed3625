using System.Numerics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Support;

/// <summary>Hosts on the game's scenes and the finger moves the second half's stations need.</summary>
internal static class StationRig
{
    /// <summary>A host with the game's build list, the given saved settings, and the scene <paramref name="index"/> loaded.</summary>
    public static TestHost Open(int index, IEnumerable<KeyValuePair<string, int>>? settings = null, int seed = 1) =>
        new TestHost(seed: seed, settings: settings, buildList: GameScenes.CreateBuildList()).LoadScene(index);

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

    /// <summary>True when the named object's sprite renderer is switched on.</summary>
    public static bool Shows(this TestHost t, string name) => t.Find(name).GetComponent<SpriteRenderer>()?.Enabled == true;

    /// <summary>The name of the sprite the named object shows.</summary>
    public static string? SpriteOf(this TestHost t, string name) => t.Find(name).GetComponent<SpriteRenderer>()?.Sprite?.Name;

    /// <summary>How many times the named sound was played so far.</summary>
    public static int Plays(this TestHost t, string sound) => t.SoundsPlayed.Count(s => s == sound);
}
