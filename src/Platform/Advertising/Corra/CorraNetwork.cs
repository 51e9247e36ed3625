namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>
/// The simulated SDK of the Corra network (<see cref="GameHost.Corra"/>): interstitials, banners, the one
/// shared rewarded video and native ads. Every event arrives on the main loop, never inside the call that
/// caused it. With <see cref="Core.HostOptions.ScriptedAdvertising"/> nothing fills until <see cref="Script"/>
/// says so; otherwise loads fill after <see cref="SimulatedAdTimes.FillDelay"/> and shown ads play through
/// on the game clock. A load without a unit id always fails.
/// </summary>
public sealed class CorraNetwork
{
    private readonly GameHost host;
    private readonly List<PendingLoad> pending = new();
    private readonly List<BannerStrip> banners = new();
    private RewardedVideo? rewardedVideo;
    private int showCount;
    private bool rewardGiven;

    internal CorraNetwork(GameHost host, AdRecordBook book)
    {
        this.host = host;
        Book = book;
        Script = new CorraScript(this, book);
    }

    /// <summary>The test controls and the record of what was asked.</summary>
    public CorraScript Script { get; }

    /// <summary>True once <see cref="Start"/> was called.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>The app id of the latest <see cref="Start"/>, or "".</summary>
    public string AppId { get; private set; } = "";

    /// <summary>The one rewarded-video object of this host.</summary>
    public RewardedVideo RewardedVideo => rewardedVideo ??= new RewardedVideo(this);

    /// <summary>The banners created and not destroyed, oldest first.</summary>
    public IReadOnlyList<BannerStrip> Banners => banners;

    /// <summary>The full-screen advertisement on screen, or null.</summary>
    public FullScreenUnit? OnScreen { get; private set; }

    /// <summary>The show of <see cref="OnScreen"/>: its kind, start and length; null when none is on screen.</summary>
    internal FullScreenShow? Showing { get; private set; }

    /// <summary>The native-ad loader that loaded most recently, or null.</summary>
    public NativeAdLoader? LatestNativeLoader { get; private set; }

    internal AdRecordBook Book { get; }

    private bool IsScripted => host.Options.ScriptedAdvertising;

    /// <summary>Initialises the network with the app's id. Loads do not wait for it.</summary>
    public void Start(string appId)
    {
        AppId = appId ?? "";
        IsStarted = true;
        Book.Ask(AdNetwork.Corra, AdAction.Start, AdFormat.None, AppId);
    }

    /// <summary>Creates an interstitial for <paramref name="unitId"/>; it loads nothing until asked.</summary>
    public FullScreenAd CreateFullScreenAd(string unitId) => new(this, unitId ?? "");

    /// <summary>Creates a banner for <paramref name="unitId"/> of <paramref name="size"/> at <paramref name="spot"/>; it shows once loaded.</summary>
    public BannerStrip CreateBanner(string unitId, BannerSize size, BannerSpot spot)
    {
        var banner = new BannerStrip(this, unitId ?? "", size, spot);
        banners.Add(banner);
        return banner;
    }

    /// <summary>Creates a native-ad loader for <paramref name="unitId"/> and <paramref name="format"/>.</summary>
    public NativeAdLoader CreateNativeLoader(string unitId, NativeAdFormat format) => new(this, unitId ?? "", format);

    internal void BeginLoad(CorraAdUnit unit, AdAsk ask)
    {
        unit.Ticket++;
        unit.IsFilled = false;
        pending.RemoveAll(p => p.Unit == unit);
        Book.Ask(AdNetwork.Corra, AdAction.Load, unit.Kind, unit.UnitId, ask.ChildDirected, unit.LoadDetail);
        var load = new PendingLoad(unit, unit.Ticket);
        if (unit.Refusal is { } refusal)
        {
            Settle(load, LoadOutcome.Fail(refusal), 0f);
        }
        else if (Script.TakeOutcome(unit.UnitId) is { } scripted)
        {
            Settle(load, scripted, 0f);
        }
        else if (!IsScripted)
        {
            Settle(load, LoadOutcome.Fill, SimulatedAdTimes.FillDelay);
        }
        else if (Script.FillsAutomatically)
        {
            Settle(load, LoadOutcome.Fill, 0f);
        }
        else
        {
            pending.Add(load);
        }
    }

    /// <summary>Ends the current loads of <paramref name="unitId"/> with <paramref name="outcome"/>; how many there were.</summary>
    internal int SettlePending(string unitId, LoadOutcome outcome)
    {
        pending.RemoveAll(p => !p.IsCurrent);
        var due = pending.Where(p => p.Unit.UnitId == unitId).ToList();
        foreach (var load in due)
        {
            pending.Remove(load);
            Settle(load, outcome, 0f);
        }
        return due.Count;
    }

    internal bool IsLoading(string unitId) => pending.Any(p => p.IsCurrent && p.Unit.UnitId == unitId);

    internal void NoteNativeLoad(NativeAdLoader loader) => LatestNativeLoader = loader;

    internal void Deliver(NativeAdLoader loader, NativeAd ad)
    {
        pending.RemoveAll(p => p.Unit == loader);
        Book.Report(AdNetwork.Corra, $"native ad for '{loader.UnitId}' delivered: {ad.Headline}");
        host.Schedule(0f, () => loader.ApplyFill(ad));
    }

    internal void Forget(BannerStrip banner)
    {
        banners.Remove(banner);
        pending.RemoveAll(p => p.Unit == banner);
    }

    internal void Present(FullScreenUnit unit)
    {
        string why = !unit.IsFilled ? "nothing loaded" : OnScreen is not null ? "another ad is on screen" : "";
        Book.Ask(AdNetwork.Corra, AdAction.Show, unit.Kind, unit.UnitId, null, why);
        if (why.Length > 0)
        {
            return;
        }
        unit.IsFilled = false;
        OnScreen = unit;
        Showing = new FullScreenShow(AdNetwork.Corra, unit.Kind, host.Clock.Micros, unit.PlayLength);
        rewardGiven = false;
        int show = ++showCount;
        host.Schedule(0f, unit.RaiseOpened);
        if (!IsScripted)
        {
            host.Schedule(unit.PlayLength, () =>
            {
                if (OnScreen == unit && showCount == show)
                {
                    GrantReward("coins", 1);
                    EndShow();
                }
            });
        }
    }

    internal bool GrantReward(string type, double amount)
    {
        if (OnScreen is not RewardedVideo video || rewardGiven)
        {
            return false;
        }
        rewardGiven = true;
        var grant = new RewardGrant(type, amount);
        Book.Report(AdNetwork.Corra, $"rewarded video '{video.UnitId}' earned {amount} {type}");
        host.Schedule(0f, () => video.RaiseReward(grant));
        return true;
    }

    internal bool EndShow()
    {
        if (OnScreen is not { } unit)
        {
            return false;
        }
        OnScreen = null;
        Showing = null;
        Book.Report(AdNetwork.Corra, $"{Describe(unit.Kind)} '{unit.UnitId}' closed");
        host.Schedule(0f, unit.RaiseDismissed);
        return true;
    }

    internal bool CloseBanner(BannerStrip? banner)
    {
        banner ??= banners.LastOrDefault();
        if (banner is null || banner.IsRemoved)
        {
            return false;
        }
        Book.Report(AdNetwork.Corra, $"banner '{banner.UnitId}' closed");
        host.Schedule(0f, () =>
        {
            if (!banner.IsRemoved)
            {
                banner.RaiseDismissed();
            }
        });
        return true;
    }

    private static string Describe(AdFormat format) => format switch
    {
        AdFormat.Interstitial => "interstitial",
        AdFormat.Banner => "banner",
        AdFormat.RewardedVideo => "rewarded video",
        AdFormat.Native => "native ad",
        _ => format.ToString(),
    };

    private void Settle(PendingLoad load, LoadOutcome outcome, float delay) => host.Schedule(delay, () =>
    {
        if (!load.IsCurrent)
        {
            return;
        }
        var unit = load.Unit;
        if (outcome.Failed)
        {
            Book.Report(AdNetwork.Corra, $"{Describe(unit.Kind)} '{unit.UnitId}' failed to load: {outcome.Message}");
            unit.ApplyFailure(outcome.Message);
        }
        else
        {
            Book.Report(AdNetwork.Corra, $"{Describe(unit.Kind)} '{unit.UnitId}' filled");
            unit.ApplyFill(outcome.Native);
        }
    });
}
