using System.Globalization;
using Sugarplum.Platform;

namespace Sugarplum.Player.Autoplay;

/// <summary>
/// Writes one PNG of each scene the game shows, a moment after the scene has loaded so that its opening
/// tweens are under way: "01-0-startup.png", "02-1-home.png", ... A scene that a full-screen advertisement
/// covers then, and a picture a road asks for while one covers the screen, are taken once the advertisement has
/// closed, so each picture shows its scene. A snapshot that cannot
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
    // A scene's own picture that waits, past its delay, for an advertisement to close: its load, index and name.
    private (int Load, int Index, string Name)? covered;

    public Snapshots(GameHost host, string folder, Narrator narrator)
    {
        this.host = host;
        this.folder = folder;
        this.narrator = narrator;
        host.Scenes.SceneLoaded += entry =>
        {
            int load = host.Scenes.LoadCount;
            bool waited = false;
            void TakeOnceShown()
            {
                if (host.Scenes.LoadCount != load || (waited && covered?.Load != load))
                {
                    // The scene went, or a picture the road asked for took this one first.
                    return;
                }
                if (host.AdOnScreen is not null)
                {
                    waited = true;
                    covered = (load, entry.Index, entry.Name);
                    host.Schedule(0f, TakeOnceShown);
                    return;
                }
                covered = null;
                Take(entry.Index, entry.Name);
            }
            host.Schedule(Delay, TakeOnceShown);
        };
    }

    /// <summary>Number of snapshots written.</summary>
    public int Written { get; private set; }

    /// <summary>
    /// Writes a snapshot of the screen, labelled <paramref name="label"/>: now, or once a full-screen advertisement
    /// that covers it has closed (the road's next touch would wait for that too).
    /// </summary>
    public void TakeNow(string label)
    {
        Finger.WaitOutAd(host);
        // The scene's own picture, kept back by the advertisement, comes first, as it would have without one.
        if (covered is { } owed && owed.Load == host.Scenes.LoadCount)
        {
            covered = null;
            Take(owed.Index, owed.Name);
        }
        Take(host.Scenes.ActiveSceneIndex, label);
    }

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
