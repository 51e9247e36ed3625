using Sugarplum.Platform.Tweening.Chained;

namespace Sugarplum.Platform;

public sealed partial class GameHost
{
    private ChainedTweens? chainedTweens;

    /// <summary>The chained tween library: move, scale, rotate, jump, fade and shake tweens of scene objects.</summary>
    public ChainedTweens Tweens => chainedTweens ??= new ChainedTweens(this);

    // Nothing to advance until a tween has been asked for.
    partial void AdvanceChainedTweens() => chainedTweens?.Advance();
}
