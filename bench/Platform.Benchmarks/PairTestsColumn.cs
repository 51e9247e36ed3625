using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Sugarplum.Platform.Tests.Performance.Scenarios;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>
/// Pair tests per physics step, as the physics world counts them in the drag scene (the mean over
/// <see cref="PairTestReport.Frames"/> frames); the reference row shows its own 150.
/// </summary>
public sealed class PairTestsColumn : IColumn
{
    private static readonly Lazy<PairTestFigures> Figures = new(PairTestReport.Measure);

    public string Id => nameof(PairTestsColumn);

    public string ColumnName => "Pair tests/step";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => "Pair tests made by one physics step's narrow phase (mean over a run of the drag scene)";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
        benchmarkCase.Descriptor.WorkloadMethod.Name == nameof(DragBenchmark.PairwiseReference)
            ? DragScenario.TriggerCount.ToString(CultureInfo.InvariantCulture)
            : Figures.Value.Mean.ToString("0.0", CultureInfo.InvariantCulture);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;
}
