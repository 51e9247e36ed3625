/*
 * Drives the advertising of the home and loading scenes against scripted ad networks. The tests
 * begin with HomeReached, which plays the start-up scene with consent stored until the home screen
 * is active, so the ad controllers made at start-up are already running. From there a test loads
 * an ad into a network, moves through the game by presses or scene loads, and reads back the
 * banners, the show counts per format and the saved settings.
 */
using Sugarplum.Frame.Ads;
using Sugarplum.Frame.State;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Frame.Tests.Scenes;

/// <summary>The advertising placements of the stand-in scenes, played from the start-up scene.</summary>
public class AdvertisingPlacementTests
{
    private static TestHost HomeReached(params (string Key, int Value)[] saved) => FrameHost.HomeReached(saved);

    [Fact]
    public void TheControllersOfTheStartUpSceneOutliveItAndServeLaterScenes()
    {
        var t = HomeReached();
        Assert.NotNull(t.TryFind("CorraAdsController"));
        Assert.NotNull(t.TryFind("VeltoAdsController"));
        Assert.Same(t.Find("CorraAdsController").GetComponent<CorraAdsController>(), CorraAdsController.Instance);
        t.AssertNoErrors();
    }

    [Fact]
    public void TheTitleMenuAsksForACorraBannerAtTheTopLeft()
    {
        var t = HomeReached();
        var banner = Assert.Single(t.Host.Corra.Banners);
        Assert.Equal(BannerSpot.TopLeft, banner.Spot);
        Assert.Equal(AdsConfig.CorraBannerUnitId, banner.UnitId);
    }

    // The router starts with the loading scene's first frame, one 10 ms frame after the scene is built, so its
    // 7 s and 8 s steps fall at 7.01 s and 8.01 s after the load.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLoadingSceneAsksForAnInterstitialAtSevenSecondsOnlyOnlineAndRoutesAtEightEitherWay(bool online)
    {
        var t = HomeReached();
        t.Host.Corra.Script.Fill(AdsConfig.CorraInterstitialUnitId);
        t.Step();
        // The interstitial is filled before the connection drops, so in the offline row the zero
        // count is not explained by an ad that was never supplied.
        if (!online)
        {
            t.Host.GoOffline();
        }
        GameManager.Instance.scene = "makeover";
        t.LoadScene(11);
        // The four checks fall at 7.00, 7.02, 7.98 and 8.02 s after the load, one on either side
        // of each step. Index 13 is "girl_choice", the target for the word "makeover".
        t.RunFor(7.0);
        Assert.Equal(0, t.Host.AdShows(AdFormat.Interstitial));
        t.RunFor(0.02);
        Assert.Equal(online ? 1 : 0, t.Host.AdShows(AdFormat.Interstitial));
        t.RunFor(0.96);
        Assert.Equal(11, t.Host.Scenes.ActiveSceneIndex);
        t.RunFor(0.04);
        Assert.Equal(13, t.Host.Scenes.ActiveSceneIndex);
        t.AssertNoErrors();
    }

    [Fact]
    public void AModeLockIsEarnedInPlayThroughARewardedVelto()
    {
        var t = HomeReached();
        t.Host.ReadyVelto(AdsConfig.VeltoRewardedVideoPlacementId);
        // The badge is the button's first child. It takes the press while the mode button itself
        // is still disabled.
        var badge = t.Find("Makeover").GetChild(0)!;
        t.PressAt(t.ScreenPointOf(badge)).Release();
        Assert.Equal(1, t.Host.AdShows(AdFormat.Placement));
        Assert.False(t.Find("Makeover").GetComponent<UIButton>()!.Enabled);

        t.Host.Velto.Script.Finish();
        t.Step(2);

        Assert.Equal(1, t.Settings.GetInt("Makeover"));
        Assert.True(t.Find("Makeover").GetComponent<UIButton>()!.Enabled);
        // The other mode must stay locked, which shows that the reward is saved for the pressed
        // badge alone.
        Assert.Equal(0, t.Settings.GetInt("Kitchen"));
        t.PressButton("Makeover");
        Assert.Equal("makeover", GameManager.Instance.scene);
        Assert.Equal(11, t.Host.Scenes.ActiveSceneIndex);
        t.AssertNoErrors();
    }
}
