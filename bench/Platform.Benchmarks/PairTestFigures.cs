namespace Sugarplum.Platform.Benchmarks;

/// <summary>
/// Pair tests per physics step over a run of the drag scene: all of them, those left when the dragged collider
/// is switched off (the triggers tested against each other), and those of a step with nothing moved since the
/// last.
/// </summary>
public readonly record struct PairTestFigures(long Steps, double Mean, int Min, int Max, int WithoutDragged, int AtRest, int Contacts)
{
    /// <summary>The tests the dragged collider adds to a step.</summary>
    public double DraggedShare => Mean - WithoutDragged;
}
