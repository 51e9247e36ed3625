namespace Sugarplum.Platform.Scenes;

/// <summary>Which per-frame style calls a component type overrides, so the host skips the rest.</summary>
[Flags]
internal enum ComponentCallbacks
{
    None = 0,
    Frame = 1,
    PhysicsStep = 2,
    Press = 4,
    DragStep = 8,
    Release = 16,
    ContactBegun = 32,
    Cancel = 64,
}
