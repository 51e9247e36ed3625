namespace Sugarplum.Kitchen.Drinks;

/// <summary>The three classes that carry a set of glass routines.</summary>
public enum GlassOwner
{
    Counter,
    Fish,
    Pizza,
}
