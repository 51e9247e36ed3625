namespace Sugarplum.Platform.Scenes;

/// <summary>
/// Marks run-time state that is not copied when its object is copied: a component field, or a type whose every
/// instance is such state (a cache worked out from where its holder stands), so that no field of that type is copied,
/// whichever component holds it and however it is declared. The copy starts without it and works it out afresh.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotCopiedAttribute : Attribute
{
}
