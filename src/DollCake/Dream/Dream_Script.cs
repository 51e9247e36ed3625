/*
 * Plays the falling-asleep scene as one timed sequence of about 17.7 s, started once by OnStarted
 * and needing no input. It moves through three backdrops: the room, the sleeping chef and the
 * dream, zooming into one before switching to the next. Tweens run alongside the sequence, so the
 * waits alone keep the steps in order. At the end it names the makeup station and requests the
 * loading scene.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Routing;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Chained;

namespace Sugarplum.DollCake.Dream;

/// <summary>The chef falls asleep and dreams of the doll; then the story goes to the doll's makeup.</summary>
public class Dream_Script : Component
{
    public SceneObject? sleeping_bg;

    public SceneObject? dream_bg;

    protected override void OnStarted() => StartSequence(Timeline());

    private IEnumerator<Wait> Timeline()
    {
        Host.PlayMusicUnlessPlaying();
        yield return Wait.Seconds(0.5f);
        Caption(0, true);
        yield return Wait.Seconds(4.5f);
        Caption(0, false);
        var bg = Host.Find("Bg");
        Host.Tweens.Scale(bg, new Vector2(2.5f, 2.5f), 1f).SetEase(Ease.Linear);
        Host.Tweens.MoveLocal(bg, new Vector2(-7.16f, -0.71f), 1f).SetEase(Ease.Linear);
        // Outlasts the 1 s zoom above, so the backdrop is not switched off halfway through; the
        // later zoom into the bed scene uses the same margin.
        yield return Wait.Seconds(1.2f);
        Host.Find("Bg")?.SetActive(false);
        Show(sleeping_bg);
        Host.Tweens.Scale(SceneVerbs.Live(sleeping_bg), new Vector2(1f, 1f), 0.5f).SetEase(Ease.Linear);
        yield return Wait.Seconds(1f);
        Host.ShowSprite("chef-Wake", false);
        Host.ShowSprite("chef-sleeping", true);
        Host.ShowSprite("Light_Of", true);
        // Loops without an id, so nothing here pauses it by name.
        Host.Tweens.Scale(Host.Find("zzz"), new Vector2(1f, 1f), 0.5f).SetLoops(-1, LoopKind.Restart).SetDelay(0.5f);
        yield return Wait.Seconds(1f);
        Caption(1, true);
        yield return Wait.Seconds(4.5f);
        Caption(1, false);
        // OutBack overshoots full size slightly and settles, and the 0.5 s wait lets the cloud
        // finish before its picture appears.
        Host.Tweens.Scale(Host.Find("DreamCloud"), new Vector2(1f, 1f), 0.5f).SetEase(Ease.OutBack);
        yield return Wait.Seconds(0.5f);
        Host.ShowSprite("dream-bg", true);
        yield return Wait.Seconds(0.5f);
        var sleep = Host.Find("Sleep_Bg");
        Host.Tweens.Scale(sleep, new Vector2(2.5f, 2.5f), 1f).SetEase(Ease.Linear);
        Host.Tweens.MoveLocal(sleep, new Vector2(-3.08f, -2.64f), 1f).SetEase(Ease.Linear);
        yield return Wait.Seconds(1.2f);
        Host.Find("Sleep_Bg")?.SetActive(false);
        Show(dream_bg);
        Host.Tweens.Scale(Host.Find("Dream_Bg"), new Vector2(1f, 1f), 0.5f).SetEase(Ease.Linear);
        yield return Wait.Seconds(1.5f);
        Host.Tweens.Scale(Host.Find("cloud3"), new Vector2(6f, 6f), 1f).SetEase(Ease.Linear);
        // Gives the cloud's 1 s growth time to finish before the scene is left.
        yield return Wait.Seconds(1.3f);
        GameManager.Instance.scene = "makeup";
        Host.Scenes.LoadScene(BuildIndex.Loading);
    }

    private void Caption(int index, bool shown) => Host.Find("Canvas")?.GetChild(index)?.SetActive(shown);

    /// <summary>
    /// An unassigned field is passed over quietly, so the timeline keeps going.
    /// </summary>
    private static void Show(SceneObject? o) => SceneVerbs.Live(o)?.SetActive(true);
}
