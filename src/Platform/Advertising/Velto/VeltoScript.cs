namespace Sugarplum.Platform.Advertising.Velto;

/// <summary>
/// Test controls of the Velto network and the record of what the game asked of it. A placement set ready
/// stays ready (apart from while a show plays) until a test says otherwise; a show ends only when a test
/// ends it, and its outcome reaches the finish callback on a later frame.
/// </summary>
public sealed class VeltoScript
{
    private readonly VeltoNetwork network;
    private readonly AdRecordBook book;
    private readonly HashSet<string> ready = new(StringComparer.Ordinal);

    internal VeltoScript(VeltoNetwork network, AdRecordBook book)
    {
        this.network = network;
        this.book = book;
    }

    /// <summary>Every initialisation and show asked of this network, in order.</summary>
    public IReadOnlyList<AdRecord> History => book.Of(AdNetwork.Velto);

    /// <summary>Makes <paramref name="placementId"/> ready or not (it still needs an initialised network).</summary>
    public void SetReady(string placementId, bool isReady = true)
    {
        if (isReady)
        {
            ready.Add(placementId);
        }
        else
        {
            ready.Remove(placementId);
        }
    }

    /// <summary>The show under way is watched to its end; false when nothing plays.</summary>
    public bool Finish() => network.End(PlayOutcome.Finished);

    /// <summary>The show under way is skipped; false when nothing plays.</summary>
    public bool Skip() => network.End(PlayOutcome.Skipped);

    /// <summary>The show under way breaks off; false when nothing plays.</summary>
    public bool Fail() => network.End(PlayOutcome.Failed);

    internal bool IsSetReady(string placementId) => ready.Contains(placementId);
}
