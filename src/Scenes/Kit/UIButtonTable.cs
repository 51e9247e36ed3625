using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Kit;

/// <summary>
/// Several UI buttons of one target as a table: name, sprite, local position and size (canvas units under a
/// canvas) and the click handler, given with <c>nameof</c> of the target's method.
/// </summary>
public sealed class UIButtonTable : ButtonTable<(string Sprite, Vector3 Position, Vector2 Size, string Click)>
{
    /// <summary>A table whose buttons call <paramref name="target"/>.</summary>
    public UIButtonTable(Component target)
        : base(target)
    {
    }

    /// <summary>A button at (x, y) of <paramref name="width"/> by <paramref name="height"/> calling <paramref name="click"/> on its click.</summary>
    public void Add(string name, string sprite, float x, float y, float width, float height, string click) =>
        AddRow(name, (sprite, new Vector3(x, y, 0f), new Vector2(width, height), click));

    /// <inheritdoc />
    protected override SceneObject BuildRow(SceneBuilder s, string name, (string Sprite, Vector3 Position, Vector2 Size, string Click) row, SceneObject? parent) =>
        SceneKit.Button(s, name, row.Sprite, row.Position, row.Size, b => b.OnClick(Target, row.Click), parent);
}
