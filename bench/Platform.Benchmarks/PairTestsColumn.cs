using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>
/// A figure of <see cref="PairTestReport"/> for the drag benchmark's table: pair tests per physics step as the
/// physics world counts them (the mean over a run), or the part the dragged collider adds. The step stepped with
/// nothing moved shows the count of such a step, the reference row its own count.
/// </summary>
public sealed class PairTestsColumn : IColumn
{
    private static readonly Lazy<PairTestFigures> Figures = new(PairTestReport.Measure);

    private readonly bool draggedShare;

    public PairTestsColumn(bool draggedShare) => this.draggedShare = draggedShare;

    public string Id => nameof(PairTestsColumn) + (draggedShare ? ".Dragged" : ".All");

    public string ColumnName => draggedShare ? "Of which dragged" : "Pair tests/step";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => draggedShare ? 1 : 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => draggedShare
        ? "Pair tests the dragged collider adds to a physics step"
        : "Pair tests made by one physics step's narrow phase (mean over a run of the drag scene)";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase)
    {
        if (benchmarkCase.Descriptor.WorkloadMethod.Name == nameof(DragBenchmark.PairwiseReference))
        {
            return DragBenchmark.ReferenceTests.ToString(CultureInfo.InvariantCulture);
        }
        var f = Figures.Value;
        if (benchmarkCase.Descriptor.WorkloadMethod.Name == nameof(DragBenchmark.PhysicsStep))
        {
            // Stepped again and again with nothing moved in between.
            double atRest = draggedShare ? f.AtRest - f.WithoutDragged : f.AtRest;
            return atRest.ToString("0.0", CultureInfo.InvariantCulture);
        }
        return (draggedShare ? f.DraggedShare : f.Mean).ToString("0.0", CultureInfo.InvariantCulture);
    }

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;
}
