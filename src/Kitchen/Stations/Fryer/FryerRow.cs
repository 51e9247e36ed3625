namespace Sugarplum.Kitchen.Stations.Fryer;

/// <summary>What sets one kitchen's fryer apart: the suffix of its tray keys and whether a ready pot hides its own sprite.</summary>
public sealed record FryerRow(string KeySuffix, bool HidesPotSprite)
{
    /// <summary>The burger kitchen's fryer trays.</summary>
    public static readonly FryerRow Burger = new("", false);

    /// <summary>The fish kitchen's soup pots.</summary>
    public static readonly FryerRow Fish = new("-fish", true);

    /// <summary>The pizza kitchen's soup pots, on the fish kitchen's keys.</summary>
    public static readonly FryerRow Pizza = new("-fish", true);
}
