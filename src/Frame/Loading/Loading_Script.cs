using Sugarplum.Frame.Ads;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Routing;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Frame.Loading;

/// <summary>
/// The loading scene between the home screen and the modes: stops the music, fills the bar for 8 seconds,
/// asks for a full-screen advertisement at 7 seconds and opens the scene that the scene key names. A key it
/// does not know leaves the scene on its full bar.
/// </summary>
public class Loading_Script : Component
{
    private static readonly (string Key, int Index)[] Routes =
    {
        ("makeup", BuildIndex.DollMakeup),
        ("weight", BuildIndex.Weighing),
        ("topping", BuildIndex.Decoration),
        ("dream", BuildIndex.Dream),
        ("makeover", BuildIndex.GirlChoice),
        ("kitchen", BuildIndex.KitchenMenu),
        ("dressup", BuildIndex.DollDressup),
        ("baking", BuildIndex.Baking),
        ("home", BuildIndex.Home),
    };

    /// <summary>The build index that <paramref name="key"/> routes to (exact, case-sensitive), or null.</summary>
    public static int? RouteOf(string? key)
    {
        foreach (var (k, index) in Routes)
        {
            if (string.Equals(k, key, StringComparison.Ordinal))
            {
                return index;
            }
        }
        return null;
    }

    protected override void OnStarted() => StartSequence(Route());

    private IEnumerator<Wait> Route()
    {
        // The hub destroys the kept music before coming here; then there is nothing to stop.
        if (Host.Find(SceneVerbs.Music)?.GetComponent<SoundSource>() is { IsPlaying: true } music)
        {
            music.Stop();
        }
        if (Host.Find("load") is { } bar)
        {
            Host.Tweens.ScaleX(bar, 1f, 8f).SetEase(Ease.Linear);
        }
        yield return Wait.Seconds(2f);
        yield return Wait.Seconds(5f);
        AdsManager.ShowInterstitial(InterstitialAdPriority.Corra);
        yield return Wait.Seconds(1f);
        if (RouteOf(GameManager.Instance.scene) is { } index)
        {
            Host.Scenes.LoadScene(index);
        }
    }
}
