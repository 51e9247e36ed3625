using System.Collections;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Kit;

/// <summary>
/// Several buttons of one target as a table, written with a collection initializer and built in order under one
/// parent. A kind of button says what a row holds and how one is built.
/// </summary>
/// <typeparam name="TRow">What a row holds beside the button's name.</typeparam>
public abstract class ButtonTable<TRow> : IEnumerable<string>
{
    private readonly List<(string Name, TRow Row)> rows = new();

    /// <summary>A table whose buttons call <paramref name="target"/>.</summary>
    protected ButtonTable(Component target) => Target = target;

    /// <summary>The component every button of the table calls.</summary>
    protected Component Target { get; }

    /// <summary>Adds a row; the kinds' own <c>Add</c> methods call it.</summary>
    protected void AddRow(string name, TRow row) => rows.Add((name, row));

    /// <summary>Builds the button of one row under <paramref name="parent"/>.</summary>
    protected abstract SceneObject BuildRow(SceneBuilder s, string name, TRow row, SceneObject? parent);

    /// <summary>Builds every row under <paramref name="parent"/>, in order, and returns the objects by name.</summary>
    public IReadOnlyDictionary<string, SceneObject> Build(SceneBuilder s, SceneObject? parent = null)
    {
        var built = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var (name, row) in rows)
        {
            built[name] = BuildRow(s, name, row, parent);
        }
        return built;
    }

    /// <inheritdoc />
    public IEnumerator<string> GetEnumerator() => rows.Select(r => r.Name).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
