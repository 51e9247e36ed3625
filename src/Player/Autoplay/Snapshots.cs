using System.Globalization;
using Sugarplum.Platform;

namespace Sugarplum.Player.Autoplay;

/// <summary>
/// Writes one PNG of each scene the game shows, a moment after the scene has loaded so that its opening
/// tweens are under way: "01-0-startup.png", "02-1-home.png", ... A scene that a full-screen advertisement
/// covers then is taken once the advertisement has closed, so each picture shows its scene. A snapshot that cannot
/// be written leaves no file behind; the first such failure is said once and the road goes on.
/// </summary>
public sealed class Snapshots
{
    /// <summary>How long after a load the snapshot is taken, in game seconds.</summary>
    public const float Delay = 1.2f;

    private readonly GameHost host;
    private readonly string folder;
    private readonly Narrator narrator;
    private int count;

    public Snapshots(GameHost host, string folder, Narrator narrator)
    {
        this.host = host;
        this.folder = folder;
        this.narrator = narrator;
        host.Scenes.SceneLoaded += entry =>
        {
            int load = host.Scenes.LoadCount;
            void TakeOnceShown()
            {
                if (host.Scenes.LoadCount != load)
                {
                    return;
                }
                if (host.AdOnScreen is not null)
                {
                    host.Schedule(0f, TakeOnceShown);
                    return;
                }
                Take(entry.Index, entry.Name);
            }
            host.Schedule(Delay, TakeOnceShown);
        };
    }

    /// <summary>Number of snapshots written.</summary>
    public int Written { get; private set; }

    /// <summary>Writes a snapshot of the screen as it is now, labelled <paramref name="label"/>.</summary>
    public void TakeNow(string label) => Take(host.Scenes.ActiveSceneIndex, label);

    /// <summary>Number of snapshots that could not be written.</summary>
    public int Failed { get; private set; }

    // A full disk or a lost folder fails every snapshot alike: the road says so at the first and goes on.
    private void Take(int index, string name)
    {
        count++;
        string file = string.Format(CultureInfo.InvariantCulture, "{0:00}-{1}-{2}.png", count, index, name);
        string path = Path.Combine(folder, file);
        try
        {
            host.Screen.WriteSnapshot(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            if (Failed++ == 0)
            {
                narrator.Say($"snapshots cannot be written ({path}: {e.Message}); the road goes on without them");
            }
            return;
        }
        Written++;
        narrator.Say("snapshot " + path);
    }
}
