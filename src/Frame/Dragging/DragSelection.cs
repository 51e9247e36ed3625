using System.Numerics;

namespace Sugarplum.Frame.Dragging;

/// <summary>
/// The drag of a sliding strip: the object stays where it is let go, and the strip named "bg" is held at a
/// fixed height between fixed horizontal limits.
/// </summary>
public class DragSelection : DragSkeleton
{
    private const float StripY = 1.06f;
    private const float StripLimit = 2.49f;

    public DragSelection() : base(DragOptions.Plain with { RecordsStartPosition = false }) { }

    /// <summary>The strip stays where it is let go.</summary>
    protected override void OnDragReleased() { }

    protected override void OnDragMoved()
    {
        if (Owner.Name != "bg")
        {
            return;
        }
        Transform.LocalPosition = new Vector3(Transform.LocalPosition.X, StripY, 0f);
        if (Transform.LocalPosition.X < -StripLimit)
        {
            Transform.LocalPosition = new Vector3(-StripLimit, StripY, 0f);
        }
        if (Transform.LocalPosition.X > StripLimit)
        {
            Transform.LocalPosition = new Vector3(StripLimit, StripY, 0f);
        }
    }
}
