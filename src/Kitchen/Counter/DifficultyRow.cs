namespace Sugarplum.Kitchen.Counter;

/// <summary>
/// One row of the level pace: the difficulty numbers up to <see cref="UpTo"/> draw their values from these
/// ranges (lower limit included, upper excluded).
/// </summary>
public readonly record struct DifficultyRow(
    int UpTo,
    int CustomersFrom, int CustomersBelow,
    int CallFrom, int CallBelow,
    int PatienceFrom, int PatienceBelow);
