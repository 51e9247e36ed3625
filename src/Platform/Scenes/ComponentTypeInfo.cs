using System.Collections.Concurrent;
using System.Reflection;

namespace Sugarplum.Platform.Scenes;

/// <summary>
/// Facts about a component type found by reflection once per type and shared by all hosts; they never change,
/// so sharing them keeps no game state between hosts.
/// </summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    private ComponentTypeInfo(Type type)
    {
        Callbacks = Overrides(type, "OnFrame", ComponentCallbacks.Frame)
            | Overrides(type, "OnPhysicsStep", ComponentCallbacks.PhysicsStep)
            | Overrides(type, "OnPress", ComponentCallbacks.Press)
            | Overrides(type, "OnDragStep", ComponentCallbacks.DragStep)
            | Overrides(type, "OnRelease", ComponentCallbacks.Release)
            | Overrides(type, "OnContactBegun", ComponentCallbacks.ContactBegun);
        RequiresBoxCollider = type.GetCustomAttribute<RequiresBoxColliderAttribute>(inherit: true) is not null;
    }

    public ComponentCallbacks Callbacks { get; }

    public bool RequiresBoxCollider { get; }

    public static ComponentTypeInfo For(Type type) => Cache.GetOrAdd(type, static t => new ComponentTypeInfo(t));

    private static ComponentCallbacks Overrides(Type type, string name, ComponentCallbacks flag)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return method is not null && method.DeclaringType != typeof(Component) ? flag : ComponentCallbacks.None;
    }
}
