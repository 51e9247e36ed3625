using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Frame.Ads;

/// <summary>
/// A native advertisement panel of the Corra network. The network's callback only keeps the advertisement;
/// the panel is filled, given its click areas and shown in the next frame, so that the scene is only ever
/// touched from the frame. A new advertisement is asked for each time the panel is enabled.
/// </summary>
public class Corra : Component
{
    private NativeAd? adNative;
    private bool nativeLoaded;
    private string idApp = AdsConfig.CorraAppId;
    private string idNative = AdsConfig.CorraNativeUnitId;

    public SceneObject? adNativePanel;
    public RawImage? adIcon;
    public RawImage? adChoices;
    public UIText? adHeadline;
    public UIText? adCallToAction;
    public UIText? adAdvertiser;

    /// <summary>Keeps the advertisement that arrived; the next frame shows it.</summary>
    public void HandleUnifiedNativeAdLoaded(object? sender, NativeAdArrival args)
    {
        adNative = args.Ad;
        nativeLoaded = true;
    }

    protected override void OnCreated()
    {
        adNativePanel?.SetActive(false);
        Host.Corra.Start(idApp);
    }

    protected override void OnEnabled()
    {
        idApp = AdsConfig.CorraAppId;
        idNative = AdsConfig.CorraNativeUnitId;
        var loader = Host.Corra.CreateNativeLoader(idNative, NativeAdFormat.Unified);
        loader.Delivered += HandleUnifiedNativeAdLoaded;
        loader.Load(AdAsk.Plain);
    }

    protected override void OnFrame()
    {
        if (!nativeLoaded || adNative is not { } ad)
        {
            return;
        }
        nativeLoaded = false;
        var icon = ad.Icon;
        var choices = ad.ChoicesLogo;
        var headline = ad.Headline;
        var callToAction = ad.CallToAction;
        var advertiser = ad.Advertiser;
        if (adIcon is { IsGone: false })
        {
            adIcon.Texture = icon;
        }
        if (adChoices is { IsGone: false })
        {
            adChoices.Texture = choices;
        }
        if (adHeadline is { IsGone: false })
        {
            adHeadline.Text = headline;
        }
        if (adAdvertiser is { IsGone: false })
        {
            adAdvertiser.Text = advertiser;
        }
        if (adCallToAction is { IsGone: false })
        {
            adCallToAction.Text = callToAction;
        }
        ad.AttachIconArea(AreaOf(adIcon));
        ad.AttachChoicesArea(AreaOf(adChoices));
        ad.AttachHeadlineArea(AreaOf(adHeadline));
        ad.AttachCallToActionArea(AreaOf(adCallToAction));
        ad.AttachAdvertiserArea(AreaOf(adAdvertiser));
        adNativePanel?.SetActive(true);
    }

    private static SceneObject? AreaOf(Component? c) => c is { IsGone: false } ? c.Owner : null;
}
