namespace Sugarplum.Frame.Dragging;

/// <summary>
/// The plain drag: the object follows the finger and returns to where it was picked up. Station drag
/// components derive from <see cref="DragSkeleton"/>, not from this class, so that looking up a
/// <see cref="Drag"/> never finds a station's component.
/// </summary>
public sealed class Drag : DragSkeleton
{
}
