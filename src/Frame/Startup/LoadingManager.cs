using Sugarplum.Frame.Config;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Frame.Startup;

/// <summary>
/// The start-up scene: asks once for consent and remembers it, then fills the loading bar for 8 seconds and
/// opens the next build index. Only a saved "consent" of exactly 1 skips the panel.
/// </summary>
public class LoadingManager : Component
{
    public SceneObject? Consent;

    public void GiveConsent()
    {
        StartSequence(LoadScene());
        Consent?.SetActive(false);
        Host.Settings.SetInt("consent", 1);
    }

    public void policy() => Host.Links.Open(FrameConfig.PrivacyPolicyUrl);

    protected override void OnCreated()
    {
        if (Host.Settings.GetInt("consent") == 1)
        {
            Consent?.SetActive(false);
            StartSequence(LoadScene());
        }
    }

    private IEnumerator<Wait> LoadScene()
    {
        if (Host.Find("load") is { } bar)
        {
            Host.Tweens.ScaleX(bar, 1f, 8f).SetEase(Ease.Linear);
        }
        yield return Wait.Seconds(2f);
        yield return Wait.Seconds(6f);
        Host.Scenes.LoadScene(Host.Scenes.ActiveSceneIndex + 1);
    }
}
