using Sugarplum.Frame.Dragging;

namespace Sugarplum.DollCake.Mixing;

/// <summary>
/// The mixing station's drag: the skeleton's fields and steps, with rules chosen by the exact name of its own
/// object. The drop items' rules and the mixer's rules live in partial files beside this one.
/// </summary>
public partial class MixingDrag : DragSkeleton
{
}
