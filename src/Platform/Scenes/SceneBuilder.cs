using System.Numerics;

namespace Sugarplum.Platform.Scenes;

/// <summary>
/// Creates the objects of a scene. Components attached while a scene is being built get their created calls
/// only once the whole scene exists, in object order, so every created call runs before any started call.
/// </summary>
public sealed class SceneBuilder
{
    internal SceneBuilder(GameHost host) => Host = host;

    /// <summary>The host the scene is built in.</summary>
    public GameHost Host { get; }

    /// <summary>Creates an object named <paramref name="name"/> under <paramref name="parent"/> (null: a root).</summary>
    public SceneObject Object(string name, SceneObject? parent = null, Vector3? localPosition = null)
    {
        var o = Host.Scenes.CreateObject(name, parent);
        if (localPosition is { } p)
        {
            o.Transform.LocalPosition = p;
        }
        return o;
    }

    /// <summary>Creates an object at (<paramref name="x"/>, <paramref name="y"/>, <paramref name="z"/>) local.</summary>
    public SceneObject Object(string name, float x, float y, float z = 0f, SceneObject? parent = null) =>
        Object(name, parent, new Vector3(x, y, z));
}
