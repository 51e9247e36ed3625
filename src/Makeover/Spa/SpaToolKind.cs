namespace Sugarplum.Makeover.Spa;

/// <summary>How a spa tool is used: rubbed over the skin spots, or dropped on its indicator.</summary>
public enum SpaToolKind
{
    Rubbed,
    Dropped,
}
