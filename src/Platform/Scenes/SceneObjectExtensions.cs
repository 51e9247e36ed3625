using System.Numerics;

namespace Sugarplum.Platform.Scenes;

/// <summary>Short forms for building objects in scene builders and fixtures.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Attaches a <typeparamref name="T"/>, lets <paramref name="init"/> set its fields, returns the object.</summary>
    public static SceneObject With<T>(this SceneObject o, Action<T>? init = null) where T : Component, new()
    {
        var c = o.GetComponent<T>() is { } existing && typeof(T) == typeof(Physics.BoxCollider) ? existing : o.AddComponent<T>();
        init?.Invoke(c);
        return o;
    }

    /// <summary>Sets the local scale and returns the object.</summary>
    public static SceneObject Scaled(this SceneObject o, float x, float y, float z = 1f)
    {
        o.Transform.LocalScale = new Vector3(x, y, z);
        return o;
    }

    /// <summary>Sets the active flag and returns the object.</summary>
    public static SceneObject Active(this SceneObject o, bool active)
    {
        o.SetActive(active);
        return o;
    }

    /// <summary>Sets the tag and returns the object.</summary>
    public static SceneObject Tagged(this SceneObject o, string tag)
    {
        o.Tag = tag;
        return o;
    }
}
