namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>Builds an <see cref="AdAsk"/>: <c>new AdAskBuilder().MarkChildDirected(false).Build()</c>.</summary>
public sealed class AdAskBuilder
{
    private bool? childDirected;

    /// <summary>Tags the request for child-directed treatment (true) or not (false).</summary>
    public AdAskBuilder MarkChildDirected(bool childDirected)
    {
        this.childDirected = childDirected;
        return this;
    }

    /// <summary>The request as built so far.</summary>
    public AdAsk Build() => childDirected is null ? AdAsk.Plain : new AdAsk(childDirected);
}
