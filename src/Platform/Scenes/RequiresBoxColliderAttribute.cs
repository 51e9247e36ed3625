namespace Sugarplum.Platform.Scenes;

/// <summary>
/// Marks a component that needs a box collider on its object: attaching it adds one when none is there.
/// Inherited by derived components.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class RequiresBoxColliderAttribute : Attribute
{
}
