using System.Collections;
using System.Numerics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Kit;

/// <summary>A scene's particle effects as a table: object name and local position; each starts stopped.</summary>
public sealed class ParticleList : IEnumerable<string>
{
    private readonly List<(string Name, Vector3 Position)> rows = new();

    /// <summary>An effect at the parent's origin.</summary>
    public void Add(string name) => rows.Add((name, Vector3.Zero));

    /// <summary>An effect at a local position.</summary>
    public void Add(string name, float x, float y) => rows.Add((name, new Vector3(x, y, 0f)));

    /// <summary>Builds every row under <paramref name="parent"/> and returns the objects by name.</summary>
    public IReadOnlyDictionary<string, SceneObject> Build(SceneBuilder s, SceneObject? parent = null)
    {
        var built = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var (name, position) in rows)
        {
            built[name] = s.Object(name, parent, position).With<ParticleEffect>();
        }
        return built;
    }

    /// <inheritdoc />
    public IEnumerator<string> GetEnumerator() => rows.Select(r => r.Name).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
