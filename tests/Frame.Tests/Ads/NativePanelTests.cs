/*
 * Checks the native advertisement panel: it hides itself, asks for an ad when enabled, and fills
 * its images and texts once one arrives. PanelScene builds a small scene with the panel component
 * wired to its elements, and Ad makes recognisable ads to deliver through the script. Delivery and
 * display fall in different frames, so a test needs two steps between DeliverNative and a visible
 * panel.
 */
using Sugarplum.Frame.Ads;
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;
using CorraPanel = Sugarplum.Frame.Ads.Corra;

namespace Sugarplum.Frame.Tests.Ads;

public class NativePanelTests
{
    /// <summary>
    /// The component sits on its own NativeAd object, outside the panel it controls, so hiding the
    /// panel does not disable the component. With withTexts false the text objects still exist in
    /// the scene, but the component's three text fields are left unset.
    /// </summary>
    private static TestHost PanelScene(bool withTexts = true)
    {
        var t = new TestHost();
        t.Fixture(b =>
        {
            var panel = b.Object("Native_Panel");
            var icon = b.Object("Ad_Icon", panel).With<RawImage>();
            var choices = b.Object("Ad_Choices", panel).With<RawImage>();
            var headline = b.Object("Ad_Headline", panel).With<UIText>();
            var cta = b.Object("Ad_CallToAction", panel).With<UIText>();
            var advertiser = b.Object("Ad_Advertiser", panel).With<UIText>();
            b.Object("NativeAd").With<CorraPanel>(c =>
            {
                c.adNativePanel = panel;
                c.adIcon = icon.GetComponent<RawImage>();
                c.adChoices = choices.GetComponent<RawImage>();
                if (withTexts)
                {
                    c.adHeadline = headline.GetComponent<UIText>();
                    c.adCallToAction = cta.GetComponent<UIText>();
                    c.adAdvertiser = advertiser.GetComponent<UIText>();
                }
            });
        });
        return t;
    }

    /// <summary>
    /// Every text derives from the headline: "Third" gives "Get Third" and "Third Ltd". The sprites
    /// are new on each call, so Assert.Same can tell one ad's images from another's.
    /// </summary>
    private static NativeAd Ad(string headline) =>
        new(new Sprite(headline + " icon", 64, 64), new Sprite(headline + " logo", 16, 16), headline, "Get " + headline, headline + " Ltd");

    [Fact]
    public void The_panel_hides_at_creation_starts_the_network_and_asks_for_a_plain_unified_ad()
    {
        var t = PanelScene();

        // The panel is inactive by now, so it is looked up with the call that includes inactive
        // objects.
        Assert.False(t.Host.Scenes.FindIncludingInactive("Native_Panel")!.ActiveSelf);
        Assert.Equal(AdsConfig.CorraAppId, t.Host.Corra.AppId);
        var load = Assert.Single(t.Host.AdsAsked(AdAction.Load, AdFormat.Native));
        Assert.Equal((AdsConfig.CorraNativeUnitId, (bool?)null), (load.Unit, load.ChildDirected));
    }

    [Fact]
    public void Ads_arriving_together_are_shown_on_the_frame_after_their_callback_and_the_last_one_wins()
    {
        // All three are delivered before a frame is stepped, so their callbacks arrive together.
        // Each replaces the one still waiting, and the panel shows just the third.
        var t = PanelScene();
        t.Host.Corra.Script.DeliverNative(Ad("First"));
        t.Host.Corra.Script.DeliverNative(Ad("Second"));
        var last = Ad("Third");
        t.Host.Corra.Script.DeliverNative(last);

        // The callbacks arrive after this frame's per-frame calls: the panel waits for the next frame.
        t.Step();
        Assert.False(t.Host.Scenes.FindIncludingInactive("Native_Panel")!.ActiveSelf);
        t.Step();

        Assert.True(t.Find("Native_Panel").ActiveSelf);
        Assert.Equal("Third", t.Component<UIText>("Ad_Headline").Text);
        Assert.Equal("Get Third", t.Component<UIText>("Ad_CallToAction").Text);
        Assert.Equal("Third Ltd", t.Component<UIText>("Ad_Advertiser").Text);
        Assert.Same(last.Icon, t.Component<RawImage>("Ad_Icon").Texture);
        Assert.Same(last.ChoicesLogo, t.Component<RawImage>("Ad_Choices").Texture);
        // These checks run the other way: the panel hands its scene objects back to the ad as the
        // areas that display its parts.
        Assert.Same(t.Find("Ad_Icon"), last.IconArea);
        Assert.Same(t.Find("Ad_Choices"), last.ChoicesArea);
        Assert.Same(t.Find("Ad_Headline"), last.HeadlineArea);
        Assert.Same(t.Find("Ad_CallToAction"), last.CallToActionArea);
        Assert.Same(t.Find("Ad_Advertiser"), last.AdvertiserArea);
    }

    [Fact]
    public void Missing_text_elements_leave_their_parts_out_and_the_panel_still_shows()
    {
        var t = PanelScene(withTexts: false);
        var ad = Ad("Only");
        t.Host.Corra.Script.DeliverNative(ad);
        // The first step brings the callback and the second fills the panel.
        t.Step(2);

        Assert.True(t.Find("Native_Panel").ActiveSelf);
        // An unset field means no area is registered for that part, while the icon, which is
        // wired, still gets its own.
        Assert.Null(ad.HeadlineArea);
        Assert.Same(t.Find("Ad_Icon"), ad.IconArea);
        t.AssertNoErrors();
    }

    [Fact]
    public void Each_enabling_asks_for_a_new_ad()
    {
        var t = PanelScene();
        var holder = t.Find("NativeAd");

        holder.SetActive(false);
        holder.SetActive(true);

        // Building the scene enabled the component once and the toggle did so again, giving 2
        // loads. The network start is not repeated: one Start record covers both.
        Assert.Equal(2, t.Host.AdLoads(AdFormat.Native));
        Assert.Single(t.Host.AdsAsked(), r => r.Action == AdAction.Start && r.Network == AdNetwork.Corra);
    }
}
