namespace Sugarplum.Frame.ItemPanels;

/// <summary>How a placed piece flies to its slot.</summary>
public enum FlyInStyle
{
    /// <summary>Chained tweens of the local position and scale inside the container.</summary>
    Local,

    /// <summary>Table-driven tweens: world position and, after a delay, local scale, both linear.</summary>
    WorldTable,
}
