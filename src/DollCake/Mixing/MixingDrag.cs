using Sugarplum.Frame.Dragging;

namespace Sugarplum.DollCake.Mixing;

/// <summary>The mixing station's drag: its ingredient rules and its mixer rules live in partial files beside this one.</summary>
public partial class MixingDrag : DragSkeleton
{
}
