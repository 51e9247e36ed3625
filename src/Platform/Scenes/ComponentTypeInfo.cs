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
        Callbacks = Overrides(type, "OnFrame", ComponentCallbacks.Frame, Type.EmptyTypes)
            | Overrides(type, "OnPhysicsStep", ComponentCallbacks.PhysicsStep, Type.EmptyTypes)
            | Overrides(type, "OnPress", ComponentCallbacks.Press, Type.EmptyTypes)
            | Overrides(type, "OnDragStep", ComponentCallbacks.DragStep, Type.EmptyTypes)
            | Overrides(type, "OnRelease", ComponentCallbacks.Release, Type.EmptyTypes)
            | Overrides(type, "OnCancel", ComponentCallbacks.Cancel, Type.EmptyTypes)
            | Overrides(type, "OnContactBegun", ComponentCallbacks.ContactBegun, new[] { typeof(Physics.BoxCollider) });
        RequiresBoxCollider = type.GetCustomAttribute<RequiresBoxColliderAttribute>(inherit: true) is not null;
    }

    public ComponentCallbacks Callbacks { get; }

    public bool RequiresBoxCollider { get; }

    public static ComponentTypeInfo For(Type type) => Cache.GetOrAdd(type, static t => new ComponentTypeInfo(t));

    // By signature, so that a game method of the same name with other parameters neither counts nor confuses the look-up.
    private static ComponentCallbacks Overrides(Type type, string name, ComponentCallbacks flag, Type[] parameters)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        return method is not null && method.DeclaringType != typeof(Component) ? flag : ComponentCallbacks.None;
    }
}
