namespace Sugarplum.Platform.Benchmarks;

/// <summary>Pair tests per physics step over a run of the drag scene.</summary>
public readonly record struct PairTestFigures(long Steps, double Mean, int Min, int Max, int Contacts);
