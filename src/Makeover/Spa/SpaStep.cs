namespace Sugarplum.Makeover.Spa;

/// <summary>
/// A counted spa step: the station counter its tool's contacts raise, the count at which the step is done, the
/// latch that lets the completion run once, and the completion, which disarms the tool and leads on to the
/// next tool or Next button.
/// </summary>
public sealed record SpaStep(SpaField<int> Counter, int Threshold, SpaField<bool> Latch, Action<New_Spa_Script> Done);
