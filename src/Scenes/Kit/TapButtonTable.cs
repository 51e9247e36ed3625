using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Kit;

/// <summary>
/// Several tap buttons of one target as a table: name, sprite, local position, press handler and optional
/// release handler, each handler given with <c>nameof</c> of the target's method.
/// </summary>
public sealed class TapButtonTable : ButtonTable<(string Sprite, Vector3 Position, string? Press, string? Release, int Order)>
{
    /// <summary>A table whose buttons call <paramref name="target"/>.</summary>
    public TapButtonTable(Component target)
        : base(target)
    {
    }

    /// <summary>A button calling <paramref name="press"/> on press.</summary>
    public void Add(string name, string sprite, float x, float y, string? press, string? release = null, int order = 0) =>
        AddRow(name, (sprite, new Vector3(x, y, 0f), press, release, order));

    /// <inheritdoc />
    protected override SceneObject BuildRow(SceneBuilder s, string name, (string Sprite, Vector3 Position, string? Press, string? Release, int Order) row, SceneObject? parent) =>
        TapButton.Build(s, name, row.Sprite, row.Position, Target, row.Press, row.Release, row.Order, parent);
}
