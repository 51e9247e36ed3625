namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>The arguments of a reward earned by a rewarded video.</summary>
public sealed class RewardGrant : EventArgs
{
    /// <summary>Creates the arguments of an earned reward.</summary>
    public RewardGrant(string type, double amount)
    {
        Type = type;
        Amount = amount;
    }

    /// <summary>What the reward is, as the ad unit is configured (e.g. "coins").</summary>
    public string Type { get; }

    /// <summary>How much of it.</summary>
    public double Amount { get; }
}
