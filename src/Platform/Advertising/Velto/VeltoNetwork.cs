using Sugarplum.Platform.Timing;

namespace Sugarplum.Platform.Advertising.Velto;

/// <summary>
/// The simulated SDK of the Velto network (<see cref="GameHost.Velto"/>): placements by id, ready or not,
/// shown one at a time with a finish callback. Nothing is ready before an initialisation with a game id, nor
/// while a placement plays. With <see cref="Core.HostOptions.ScriptedAdvertising"/> readiness and outcomes come
/// from <see cref="Script"/>; otherwise every placement is ready <see cref="SimulatedAdTimes.PlacementReadyDelay"/>
/// after the initialisation and after each of its shows, and a show finishes after <see cref="SimulatedAdTimes.PlacementLength"/>.
/// </summary>
public sealed class VeltoNetwork
{
    private readonly GameHost host;
    private readonly AdRecordBook book;
    private readonly Dictionary<string, long> readyFrom = new(StringComparer.Ordinal);
    private long startedMicros;
    private PlayingShow? playing;
    private int showCount;

    internal VeltoNetwork(GameHost host, AdRecordBook book)
    {
        this.host = host;
        this.book = book;
        Script = new VeltoScript(this, book);
    }

    /// <summary>The test controls and the record of what was asked.</summary>
    public VeltoScript Script { get; }

    /// <summary>True once an initialisation with a game id was made.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The game id of the initialisation, or "".</summary>
    public string GameId { get; private set; } = "";

    /// <summary>The test-mode switch of the initialisation.</summary>
    public bool TestMode { get; private set; }

    /// <summary>The placement being shown, or null.</summary>
    public string? PlayingPlacement => playing?.PlacementId;

    /// <summary>What the placement being shown puts on the screen, or null.</summary>
    internal FullScreenShow? Showing => playing?.OnScreen;

    private bool IsScripted => host.Options.ScriptedAdvertising;

    /// <summary>
    /// Initialises the network. Without a game id it stays uninitialised; once initialised, a further call
    /// changes nothing.
    /// </summary>
    public void Start(string gameId, bool testMode)
    {
        gameId ??= "";
        book.Ask(AdNetwork.Velto, AdAction.Start, AdFormat.None, gameId, null, testMode ? "test mode on" : "test mode off");
        if (IsInitialized)
        {
            book.Report(AdNetwork.Velto, "already initialised");
            return;
        }
        if (string.IsNullOrWhiteSpace(gameId))
        {
            book.Report(AdNetwork.Velto, "initialisation failed: no game id was given");
            return;
        }
        IsInitialized = true;
        GameId = gameId;
        TestMode = testMode;
        startedMicros = host.Clock.Micros;
    }

    /// <summary>True when <paramref name="placementId"/> has an advertisement to show now.</summary>
    public bool IsReady(string placementId)
    {
        if (!IsInitialized || playing is not null || string.IsNullOrEmpty(placementId))
        {
            return false;
        }
        if (IsScripted)
        {
            return Script.IsSetReady(placementId);
        }
        long from = readyFrom.TryGetValue(placementId, out var m) ? m : startedMicros + GameClock.ToMicros(SimulatedAdTimes.PlacementReadyDelay);
        return host.Clock.Micros >= from;
    }

    /// <summary>What <paramref name="placementId"/> holds now: a <see cref="VideoOffer"/> when it is ready, else a plain offer.</summary>
    public PlacementOffer OfferFor(string placementId)
    {
        placementId ??= "";
        return IsReady(placementId) ? new VideoOffer(this, placementId) : new PlacementOffer(placementId);
    }

    internal void Play(string placementId, Action<PlayOutcome>? whenDone)
    {
        bool ready = IsReady(placementId);
        book.Ask(AdNetwork.Velto, AdAction.Show, AdFormat.Placement, placementId, null, ready ? "" : "not ready");
        if (!ready)
        {
            book.Report(AdNetwork.Velto, $"placement '{placementId}' ended: {PlayOutcome.Failed}");
            host.Schedule(0f, () => whenDone?.Invoke(PlayOutcome.Failed));
            return;
        }
        int show = ++showCount;
        // A placement carries no kind of its own: a show whose caller waits to hear how it ends is the rewarded
        // kind, one played without a listener is an interstitial.
        var format = whenDone is null ? AdFormat.Interstitial : AdFormat.RewardedVideo;
        playing = new PlayingShow(placementId, whenDone, show, new FullScreenShow(AdNetwork.Velto, format, host.Clock.Micros, SimulatedAdTimes.PlacementLength));
        if (!IsScripted)
        {
            host.Schedule(SimulatedAdTimes.PlacementLength, () =>
            {
                if (playing?.Show == show)
                {
                    End(PlayOutcome.Finished);
                }
            });
        }
    }

    internal bool End(PlayOutcome outcome)
    {
        if (playing is not { } show)
        {
            return false;
        }
        playing = null;
        readyFrom[show.PlacementId] = host.Clock.Micros + GameClock.ToMicros(SimulatedAdTimes.PlacementReadyDelay);
        book.Report(AdNetwork.Velto, $"placement '{show.PlacementId}' ended: {outcome}");
        host.Schedule(0f, () => show.WhenDone?.Invoke(outcome));
        return true;
    }
}
