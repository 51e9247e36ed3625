using System.Numerics;
using Sugarplum.Frame.Ads;
using Sugarplum.Frame.Config;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Routing;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Frame.Hub;

/// <summary>
/// The title menu: starts the music when it is silent, asks for a banner, scales the title in and slides the
/// play button in. Play starts the doll-cake story; rate, more and policy open the configured pages.
/// </summary>
public class Main_Menu_Script : Component
{
    public void play_btn()
    {
        GameManager.Instance.scene = "dream";
        Host.Scenes.LoadScene(BuildIndex.Loading);
    }

    public void rate() => Host.Links.Open(FrameConfig.StorePagePrefix + Host.Device.PackageId);

    public void more() => Host.Links.Open(FrameConfig.MoreGamesUrl);

    public void policy() => Host.Links.Open(FrameConfig.PrivacyPolicyUrl);

    protected override void OnStarted() => StartSequence(TitleSequence());

    private IEnumerator<Wait> TitleSequence()
    {
        Host.PlayMusicUnlessPlaying();
        AdsManager.ShowCorraBanner(BannerSpot.TopLeft);
        yield return Wait.Seconds(0.5f);
        if (Host.Find("Title1") is { } title)
        {
            Host.Tweens.Scale(title, new Vector3(1f, 1f, 0f), 0.5f).SetEase(Ease.OutBounce);
        }
        yield return Wait.Seconds(0.3f);
        if (Host.Find("Play_Button") is { } play)
        {
            Host.Tweens.MoveLocal(play, new Vector3(2.19f, -1.68f, 0f), 0.5f).SetEase(Ease.OutBack);
        }
    }
}
