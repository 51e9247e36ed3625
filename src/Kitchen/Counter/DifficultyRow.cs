using Sugarplum.Kitchen.Customers;

namespace Sugarplum.Kitchen.Counter;

/// <summary>
/// One row of the level pace: the difficulty numbers up to <see cref="UpTo"/> draw their values from these
/// ranges (lower limit included, upper excluded), and their customers' visits follow <see cref="Timeline"/>.
/// </summary>
public readonly record struct DifficultyRow(
    int UpTo,
    int CustomersFrom, int CustomersBelow,
    int CallFrom, int CallBelow,
    int PatienceFrom, int PatienceBelow,
    PatienceTimeline Timeline);
