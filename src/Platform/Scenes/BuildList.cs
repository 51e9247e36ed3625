namespace Sugarplum.Platform.Scenes;

/// <summary>The scenes a game can load, by build index and by name.</summary>
public sealed class BuildList
{
    private readonly List<SceneEntry> entries = new();

    /// <summary>The scenes in index order.</summary>
    public IReadOnlyList<SceneEntry> Entries => entries;

    /// <summary>Adds a scene at the next build index and returns that index.</summary>
    public int Add(string name, Action<SceneBuilder> build)
    {
        int index = entries.Count;
        entries.Add(new SceneEntry(index, name, build));
        return index;
    }

    /// <summary>The scene at <paramref name="index"/>, or null.</summary>
    public SceneEntry? ByIndex(int index) => index >= 0 && index < entries.Count ? entries[index] : null;

    /// <summary>The first scene named <paramref name="name"/>, or null.</summary>
    public SceneEntry? ByName(string name) => entries.Find(e => e.Name == name);
}
