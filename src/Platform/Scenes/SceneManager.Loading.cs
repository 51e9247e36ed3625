namespace Sugarplum.Platform.Scenes;

public sealed partial class SceneManager
{
    private SceneEntry? pendingLoad;

    /// <summary>The scenes that can be loaded.</summary>
    public BuildList BuildList { get; private set; } = new();

    /// <summary>Build index of the active scene (-1 before the first load or for a fixture).</summary>
    public int ActiveSceneIndex { get; private set; } = -1;

    /// <summary>Name of the active scene ("" before the first load).</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>Number of scene loads so far.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Raised after a scene has been built, with its entry.</summary>
    public event Action<SceneEntry>? SceneLoaded;

    /// <summary>Registers the game's scenes.</summary>
    public void Register(BuildList list) => BuildList = list;

    /// <summary>Asks for the scene at <paramref name="index"/> to load when the current frame ends.</summary>
    public void LoadScene(int index)
    {
        var entry = BuildList.ByIndex(index);
        if (entry is null)
        {
            host.Log.Info($"Scene with build index {index} is not in the build list; nothing loads.");
            return;
        }
        pendingLoad = entry;
    }

    /// <summary>Asks for the scene named <paramref name="name"/> to load when the current frame ends.</summary>
    public void LoadScene(string name)
    {
        var entry = BuildList.ByName(name);
        if (entry is null)
        {
            host.Log.Info($"Scene '{name}' is not in the build list; nothing loads.");
            return;
        }
        pendingLoad = entry;
    }

    /// <summary>True while a load has been asked for and the frame has not ended yet.</summary>
    public bool LoadPending => pendingLoad is not null;

    /// <summary>Loads the scene at <paramref name="index"/> at once (outside a frame: start-up and tests).</summary>
    public void LoadNow(int index)
    {
        var entry = BuildList.ByIndex(index) ?? throw new ArgumentOutOfRangeException(nameof(index), index, "Not in the build list.");
        Load(entry);
    }

    /// <summary>Loads the scene named <paramref name="name"/> at once.</summary>
    public void LoadNow(string name)
    {
        var entry = BuildList.ByName(name) ?? throw new ArgumentException($"Scene '{name}' is not in the build list.", nameof(name));
        Load(entry);
    }

    /// <summary>Replaces the scene with one built by <paramref name="build"/>, at once; it has build index -1.</summary>
    public void LoadFixture(Action<SceneBuilder> build, string name = "Fixture") => Load(new SceneEntry(-1, name, build));

    internal void ApplyPendingLoad()
    {
        if (pendingLoad is { } entry)
        {
            pendingLoad = null;
            Load(entry);
        }
    }

    private void Load(SceneEntry entry)
    {
        // Destroyed calls may make new objects; they belong to the old scene and go with it.
        while (sceneRoots.Count > 0)
        {
            Destroy(sceneRoots[0]);
        }
        pendingLoad = null;
        host.OnSceneUnloaded();
        ActiveSceneIndex = entry.Index;
        ActiveSceneName = entry.Name;
        LoadCount++;
        deferDepth++;
        try
        {
            entry.Build(new SceneBuilder(host));
        }
        catch (Exception e)
        {
            host.Log.Exception($"building scene '{entry.Name}'", e);
        }
        finally
        {
            deferDepth--;
        }
        foreach (var r in sceneRoots.ToArray())
        {
            ActivateSubtree(r);
        }
        foreach (var r in keptRoots.ToArray())
        {
            ActivateSubtree(r);
        }
        host.Events.Record(Diagnostics.GameEventKind.SceneLoaded, entry.Name, entry.Index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SceneLoaded?.Invoke(entry);
    }
}
