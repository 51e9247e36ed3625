namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>
/// Test controls of the Corra network and the record of what the game asked of it. Outcomes a test sets
/// reach the game like the network's own: as events on a later frame. In the player's mode the automatic
/// fills and play-throughs run as well.
/// </summary>
public sealed class CorraScript
{
    private readonly CorraNetwork network;
    private readonly AdRecordBook book;
    private readonly Dictionary<string, Queue<LoadOutcome>> queued = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> failAlways = new(StringComparer.Ordinal);

    internal CorraScript(CorraNetwork network, AdRecordBook book)
    {
        this.network = network;
        this.book = book;
    }

    /// <summary>When true, every load that no other control decides fills on the next frame.</summary>
    public bool FillsAutomatically { get; set; }

    /// <summary>Every initialisation, load, show, hide and destroy asked of this network, in order.</summary>
    public IReadOnlyList<AdRecord> History => book.Of(AdNetwork.Corra);

    /// <summary>Fills the current loads of <paramref name="unitId"/>; when none is under way, the next load of it.</summary>
    public void Fill(string unitId) => Decide(unitId, LoadOutcome.Fill);

    /// <summary>Fails the current loads of <paramref name="unitId"/> with <paramref name="message"/>; when none is under way, the next load.</summary>
    public void Fail(string unitId, string message) => Decide(unitId, LoadOutcome.Fail(message));

    /// <summary>Fails every load of <paramref name="unitId"/> from now on with <paramref name="message"/>, until <see cref="StopFailing"/>.</summary>
    public void FailAlways(string unitId, string message)
    {
        failAlways[unitId] = message;
        network.SettlePending(unitId, LoadOutcome.Fail(message));
    }

    /// <summary>Ends <see cref="FailAlways"/> for <paramref name="unitId"/>.</summary>
    public void StopFailing(string unitId) => failAlways.Remove(unitId);

    /// <summary>True while a load of <paramref name="unitId"/> waits for a test to decide it.</summary>
    public bool IsLoading(string unitId) => network.IsLoading(unitId);

    /// <summary>The rewarded video on screen earns its reward (once per show); false when none is on screen.</summary>
    public bool Reward(string type = "coins", double amount = 1) => network.GrantReward(type, amount);

    /// <summary>The full-screen advertisement on screen closes; false when none is on screen.</summary>
    public bool Close() => network.EndShow();

    /// <summary>The advertisement on screen is watched to its end: a rewarded video earns its reward, then it closes.</summary>
    public bool Complete()
    {
        network.GrantReward("coins", 1);
        return network.EndShow();
    }

    /// <summary>The advertisement of <paramref name="banner"/> (default: the newest banner) is closed; false when there is none.</summary>
    public bool CloseBanner(BannerStrip? banner = null) => network.CloseBanner(banner);

    /// <summary>
    /// Delivers <paramref name="ad"/> (default: a placeholder) to the loader that loaded most recently, even
    /// when its load was already answered, so that several can arrive; false when no loader has loaded.
    /// </summary>
    public bool DeliverNative(NativeAd? ad = null)
    {
        if (network.LatestNativeLoader is not { } loader)
        {
            return false;
        }
        network.Deliver(loader, ad ?? NativeAd.Placeholder());
        return true;
    }

    internal LoadOutcome? TakeOutcome(string unitId)
    {
        if (failAlways.TryGetValue(unitId, out var message))
        {
            return LoadOutcome.Fail(message);
        }
        if (queued.TryGetValue(unitId, out var queue) && queue.Count > 0)
        {
            return queue.Dequeue();
        }
        return null;
    }

    private void Decide(string unitId, LoadOutcome outcome)
    {
        if (network.SettlePending(unitId, outcome) > 0)
        {
            return;
        }
        if (!queued.TryGetValue(unitId, out var queue))
        {
            queued[unitId] = queue = new Queue<LoadOutcome>();
        }
        queue.Enqueue(outcome);
    }
}
