using BenchmarkDotNet.Configs;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>Adds the pair tests per physics step to the drag benchmark's table.</summary>
public sealed class PairTestsConfig : ManualConfig
{
    public PairTestsConfig() => AddColumn(new PairTestsColumn(draggedShare: false), new PairTestsColumn(draggedShare: true));
}
