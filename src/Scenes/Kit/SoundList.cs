using System.Collections;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Kit;

/// <summary>
/// A scene's sound objects as a table: object name and clip length in seconds, optionally looping. Each row
/// becomes an object of that name with a sound source whose clip carries the same name.
/// </summary>
public sealed class SoundList : IEnumerable<string>
{
    private readonly List<(string Name, float Length, bool Loop)> rows = new();

    /// <summary>A sound of <paramref name="length"/> seconds.</summary>
    public void Add(string name, float length, bool loop = false) => rows.Add((name, length, loop));

    /// <summary>Builds every row under <paramref name="parent"/> and returns the objects by name.</summary>
    public IReadOnlyDictionary<string, SceneObject> Build(SceneBuilder s, SceneObject? parent = null)
    {
        var built = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var (name, length, loop) in rows)
        {
            built[name] = s.Object(name, parent).With<SoundSource>(a =>
            {
                a.Clip = new SoundClip(name, length);
                a.Loop = loop;
            });
        }
        return built;
    }

    /// <inheritdoc />
    public IEnumerator<string> GetEnumerator() => rows.Select(r => r.Name).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
