using Sugarplum.Frame.Ads;
using Sugarplum.Platform;
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Frame.Tests.Ads;

/// <summary>
/// A host with scripted networks, 10 ms frames and the start-up scene's two controllers, for the advertising
/// tests. <see cref="Ready"/> puts each network into the state a test names.
/// </summary>
internal sealed class AdsRig
{
    public const string Interstitial = AdsConfig.CorraInterstitialUnitId;
    public const string Banner = AdsConfig.CorraBannerUnitId;
    public const string Rewarded = AdsConfig.CorraRewardedVideoUnitId;
    public const string VeltoInterstitial = AdsConfig.VeltoInterstitialPlacementId;
    public const string VeltoRewarded = AdsConfig.VeltoRewardedVideoPlacementId;

    public AdsRig(bool withControllers = true, Action<SceneBuilder>? more = null, bool online = true)
    {
        Test = new TestHost();
        if (!online)
        {
            Host.GoOffline();
        }
        Test.Fixture(b =>
        {
            if (withControllers)
            {
                AdControllersSetup.AddTo(b);
            }
            more?.Invoke(b);
        });
        Step();
    }

    public TestHost Test { get; }

    public GameHost Host => Test.Host;

    public CorraAdsController Corra { get { Host.MakeCurrent(); return CorraAdsController.Instance; } }

    public VeltoAdsController Velto { get { Host.MakeCurrent(); return VeltoAdsController.Instance; } }

    public IReadOnlyList<string> LogLines => Test.LogLines;

    public AdsRig Step(int frames = 1)
    {
        Test.Step(frames);
        return this;
    }

    public AdsRig RunFor(double seconds)
    {
        Test.RunFor(seconds);
        return this;
    }

    /// <summary>Fills the loads under way and readies the Velto placements as asked, then lets the events arrive.</summary>
    public AdsRig Ready(bool corraInterstitial = false, bool corraRewarded = false, bool veltoInterstitial = false, bool veltoRewarded = false)
    {
        if (corraInterstitial)
        {
            Host.Corra.Script.Fill(Interstitial);
        }
        if (corraRewarded)
        {
            Host.Corra.Script.Fill(Rewarded);
        }
        Host.Velto.Script.SetReady(VeltoInterstitial, veltoInterstitial);
        Host.Velto.Script.SetReady(VeltoRewarded, veltoRewarded);
        return Step();
    }

    public int Shows(AdFormat format) => Host.AdShows(format);

    public int Loads(AdFormat format) => Host.AdLoads(format);

    /// <summary>Shows that reached the screen (a show of nothing loaded is recorded with a reason).</summary>
    public int RealShows(AdFormat format) => Host.AdsAsked(AdAction.Show, format).Count(r => r.Detail.Length == 0);
}
