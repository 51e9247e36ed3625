using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>
/// A native advertisement: the parts the game lays out itself, and the scene objects that show them, which
/// the advertisement takes as its click areas.
/// </summary>
public sealed class NativeAd
{
    private SceneObject? iconArea;
    private SceneObject? choicesArea;
    private SceneObject? headlineArea;
    private SceneObject? callToActionArea;
    private SceneObject? advertiserArea;

    /// <summary>Creates a native advertisement (tests deliver their own through <see cref="CorraScript.DeliverNative"/>).</summary>
    public NativeAd(Sprite icon, Sprite choicesLogo, string headline, string callToAction, string advertiser)
    {
        Icon = icon;
        ChoicesLogo = choicesLogo;
        Headline = headline;
        CallToAction = callToAction;
        Advertiser = advertiser;
    }

    /// <summary>The advertised app's icon.</summary>
    public Sprite Icon { get; }

    /// <summary>The AdChoices logo.</summary>
    public Sprite ChoicesLogo { get; }

    /// <summary>The headline text.</summary>
    public string Headline { get; }

    /// <summary>The call-to-action text.</summary>
    public string CallToAction { get; }

    /// <summary>The advertiser text.</summary>
    public string Advertiser { get; }

    /// <summary>The object that shows the icon, or null when none was attached or it is gone.</summary>
    public SceneObject? IconArea => Live(iconArea);

    /// <summary>The object that shows the AdChoices logo, or null.</summary>
    public SceneObject? ChoicesArea => Live(choicesArea);

    /// <summary>The object that shows the headline, or null.</summary>
    public SceneObject? HeadlineArea => Live(headlineArea);

    /// <summary>The object that shows the call to action, or null.</summary>
    public SceneObject? CallToActionArea => Live(callToActionArea);

    /// <summary>The object that shows the advertiser, or null.</summary>
    public SceneObject? AdvertiserArea => Live(advertiserArea);

    /// <summary>Takes <paramref name="area"/> as the icon's click area; false (and nothing kept) for none or a gone object.</summary>
    public bool AttachIconArea(SceneObject? area) => Attach(ref iconArea, area);

    /// <summary>Takes <paramref name="area"/> as the AdChoices logo's click area; false for none or a gone object.</summary>
    public bool AttachChoicesArea(SceneObject? area) => Attach(ref choicesArea, area);

    /// <summary>Takes <paramref name="area"/> as the headline's click area; false for none or a gone object.</summary>
    public bool AttachHeadlineArea(SceneObject? area) => Attach(ref headlineArea, area);

    /// <summary>Takes <paramref name="area"/> as the call to action's click area; false for none or a gone object.</summary>
    public bool AttachCallToActionArea(SceneObject? area) => Attach(ref callToActionArea, area);

    /// <summary>Takes <paramref name="area"/> as the advertiser's click area; false for none or a gone object.</summary>
    public bool AttachAdvertiserArea(SceneObject? area) => Attach(ref advertiserArea, area);

    internal static NativeAd Placeholder() =>
        new(new Sprite("Native Ad Icon", 128, 128), new Sprite("Native Ad Choices", 32, 32), "Sample app", "Install", "Sample advertiser");

    private static SceneObject? Live(SceneObject? o) => o is { IsGone: false } ? o : null;

    private static bool Attach(ref SceneObject? slot, SceneObject? area)
    {
        if (area is null || area.IsGone)
        {
            return false;
        }
        slot = area;
        return true;
    }
}
