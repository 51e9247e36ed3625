using System.Numerics;
using Sugarplum.Frame.Unlocks;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Scenes;

/// <summary>
/// The advertising test scene (no route reaches it): the test buttons of <see cref="CallingAds"/>, with
/// "ShowRewardedVelto" whose text (child 0) reads "Done" once a rewarded video pays out, and the rewarded-offer
/// panel "Offerwall" of <see cref="ReviveOfferwall"/>. It places its own advertising controllers, which give way
/// to those of the start-up scene when the game came through it.
/// </summary>
public static class AdsTestScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.SpriteObject(s, "Background", "bg_loading", new Vector3(0f, 0f, 5f), order: -10);
        AdControllersSetup.AddTo(s);

        var calling = s.Object("CallingAds").AddComponent<CallingAds>();
        var rewarded = SceneKit.Button(s, "ShowRewardedVelto", "btn_play", new Vector3(-4.5f, 1.5f, 0f), new Vector2(2.4f, 1f),
            b => b.OnClick(calling, nameof(CallingAds.reward)));
        SceneKit.Text(s, "Text", "Rewarded video", Vector3.Zero, new Vector2(2.2f, 0.8f), rewarded);
        var interstitial = SceneKit.Button(s, "ShowInterstitial", "btn_play", new Vector3(-4.5f, -0.5f, 0f), new Vector2(2.4f, 1f),
            b => b.OnClick(calling, nameof(CallingAds.showintr)));
        SceneKit.Text(s, "Text", "Interstitial", Vector3.Zero, new Vector2(2.2f, 0.8f), interstitial);

        var revive = s.Object("ReviveOfferwall").AddComponent<ReviveOfferwall>();
        var panel = SceneKit.Image(s, "Offerwall", "consent_panel", new Vector3(3f, 0.8f, 0f), new Vector2(6f, 5f));
        SceneKit.Text(s, "Offer_Text", "Watch a video to go on", new Vector3(0f, 1.6f, 0f), new Vector2(5f, 0.8f), panel);
        var fill = SceneKit.Image(s, "CountDown_Fill", "load_bar", new Vector3(0f, 0.6f, 0f), new Vector2(4f, 0.3f), panel);
        var count = SceneKit.Text(s, "CountDown_Text", "5", new Vector3(0f, -0.1f, 0f), new Vector2(1f, 0.6f), panel);
        SceneKit.Button(s, "Watch_Button", "btn_play", new Vector3(-1.2f, -1.4f, 0f), new Vector2(2f, 0.9f),
            b => b.OnClick(revive, nameof(ReviveOfferwall.ShowRewardedVideo)), panel);
        SceneKit.Button(s, "Cancel_Button", "btn_privacy", new Vector3(1.4f, -1.4f, 0f), new Vector2(2f, 0.7f),
            b => b.OnClick(revive, nameof(ReviveOfferwall.CancelOffer)), panel);
        SceneKit.Button(s, "Offerwall_Button", "btn_more", new Vector3(3f, -3.8f, 0f), new Vector2(1.1f, 1.1f),
            b => b.OnClick(revive, nameof(ReviveOfferwall.ShowOfferwall)));

        revive.offerwall = panel;
        revive.countDownFillBar = fill.GetComponent<UIImage>();
        revive.countDownText = count.GetComponent<UIText>();
    }
}
