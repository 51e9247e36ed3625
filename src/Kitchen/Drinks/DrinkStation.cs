namespace Sugarplum.Kitchen.Drinks;

/// <summary>What a kitchen serves its drinks from.</summary>
public enum DrinkStation
{
    /// <summary>A drink machine pouring into glasses; its sprites and streams are a <see cref="DrinkManager"/>'s.</summary>
    Machine,

    /// <summary>The donut kitchen's juicer, filling its cups.</summary>
    Juicer,
}
