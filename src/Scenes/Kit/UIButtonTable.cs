using System.Collections;
using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Kit;

/// <summary>
/// Several UI buttons of one target as a table: name, sprite, local position and size (canvas units under a
/// canvas) and the click handler, given with <c>nameof</c> of the target's method.
/// </summary>
public sealed class UIButtonTable : IEnumerable<string>
{
    private readonly Component target;
    private readonly List<(string Name, string Sprite, Vector3 Position, Vector2 Size, string Click)> rows = new();

    /// <summary>A table whose buttons call <paramref name="target"/>.</summary>
    public UIButtonTable(Component target) => this.target = target;

    /// <summary>A button at (x, y) of <paramref name="width"/> by <paramref name="height"/> calling <paramref name="click"/> on its click.</summary>
    public void Add(string name, string sprite, float x, float y, float width, float height, string click) =>
        rows.Add((name, sprite, new Vector3(x, y, 0f), new Vector2(width, height), click));

    /// <summary>Builds every row under <paramref name="parent"/>, in order, and returns the objects by name.</summary>
    public IReadOnlyDictionary<string, SceneObject> Build(SceneBuilder s, SceneObject parent)
    {
        var built = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var r in rows)
        {
            built[r.Name] = SceneKit.Button(s, r.Name, r.Sprite, r.Position, r.Size, b => b.OnClick(target, r.Click), parent);
        }
        return built;
    }

    /// <inheritdoc />
    public IEnumerator<string> GetEnumerator() => rows.Select(r => r.Name).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
