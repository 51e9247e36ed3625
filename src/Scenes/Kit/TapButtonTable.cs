using System.Collections;
using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Kit;

/// <summary>
/// Several tap buttons of one target as a table: name, sprite, local position, press handler and optional
/// release handler, each handler given with <c>nameof</c> of the target's method.
/// </summary>
public sealed class TapButtonTable : IEnumerable<string>
{
    private readonly Component target;
    private readonly List<(string Name, string Sprite, Vector3 Position, string? Press, string? Release, int Order)> rows = new();

    /// <summary>A table whose buttons call <paramref name="target"/>.</summary>
    public TapButtonTable(Component target) => this.target = target;

    /// <summary>A button calling <paramref name="press"/> on press.</summary>
    public void Add(string name, string sprite, float x, float y, string? press, string? release = null, int order = 0) =>
        rows.Add((name, sprite, new Vector3(x, y, 0f), press, release, order));

    /// <summary>Builds every row under <paramref name="parent"/>, in order, and returns the objects by name.</summary>
    public IReadOnlyDictionary<string, SceneObject> Build(SceneBuilder s, SceneObject? parent = null)
    {
        var built = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var r in rows)
        {
            built[r.Name] = TapButton.Build(s, r.Name, r.Sprite, r.Position, target, r.Press, r.Release, r.Order, parent);
        }
        return built;
    }

    /// <inheritdoc />
    public IEnumerator<string> GetEnumerator() => rows.Select(r => r.Name).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
