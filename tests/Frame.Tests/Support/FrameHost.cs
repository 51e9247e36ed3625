using System.Numerics;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Support;

/// <summary>Test hosts with the game's build list, and the screen arithmetic of the 800 x 480 screen.</summary>
internal static class FrameHost
{
    /// <summary>A host with the game's scenes and the given saved settings (null: none saved).</summary>
    public static TestHost Create(IEnumerable<KeyValuePair<string, int>>? settings = null, int seed = 1) =>
        TestHost.OfGame(seed: seed, settings: settings);

    /// <summary>
    /// A host played from the start-up scene, with the consent given and the other keys saved, up to the home
    /// screen's first frame: the advertising controllers of the start-up scene are running.
    /// </summary>
    public static TestHost HomeReached(params (string Key, int Value)[] saved)
    {
        var settings = saved.Select(s => new KeyValuePair<string, int>(s.Key, s.Value)).Append(new("consent", 1));
        var t = Create(settings).LoadScene(0);
        Assert.True(t.RunUntil(() => t.Host.Scenes.ActiveSceneIndex == 1, 10));
        t.Step();
        return t;
    }

    /// <summary>Saved settings holding one key, or none when <paramref name="value"/> is null.</summary>
    public static IEnumerable<KeyValuePair<string, int>>? Saved(string key, int? value) =>
        value is { } v ? new[] { new KeyValuePair<string, int>(key, v) } : null;

    /// <summary>The screen pixel of a world point for the camera at (0, 0, -10): 48 pixels a unit, centre (400, 240).</summary>
    public static Vector2 Screen(float worldX, float worldY) => new(400f + worldX * 48f, 240f + worldY * 48f);
}
