namespace Sugarplum.Platform.Scenes;

/// <summary>Marks a component field that is run-time state and is not copied when its object is copied.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute
{
}
