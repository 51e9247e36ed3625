namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>A request that goes with a load; built with <see cref="AdAskBuilder"/>.</summary>
public sealed class AdAsk
{
    internal AdAsk(bool? childDirected) => ChildDirected = childDirected;

    /// <summary>A request without any tag.</summary>
    public static AdAsk Plain { get; } = new(null);

    /// <summary>The child-directed-treatment tag: null when the request does not carry one.</summary>
    public bool? ChildDirected { get; }
}
