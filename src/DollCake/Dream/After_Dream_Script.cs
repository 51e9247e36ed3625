/*
 * Plays the waking scene as one timed sequence of about 12.7 s, started once by OnStarted and
 * needing no input. Sprites and two captions are switched between waits, and the last step names
 * the weighing station before requesting the loading scene.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Routing;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening.Chained;

namespace Sugarplum.DollCake.Dream;

/// <summary>The chef wakes from the dream; then the story goes to the weighing station. The music is left as it is.</summary>
public class After_Dream_Script : Component
{
    public SceneObject? chef;

    protected override void OnStarted() => StartSequence(Timeline());

    private IEnumerator<Wait> Timeline()
    {
        // The 0.5 s delay and 0.5 s growth fill the one-second wait below; the id lets the endless
        // loop be paused before the sprite is hidden.
        Host.Tweens.Scale(Host.Find("zzz"), new Vector2(1f, 1f), 0.5f).SetLoops(-1, LoopKind.Restart).SetDelay(0.5f).SetId("aa");
        yield return Wait.Seconds(1f);
        Host.Tweens.Pause("aa");
        Host.ShowSprite("zzz", false);
        Host.ShowSprite("chef-sleeping", false);
        Host.ShowSprite("chef-Wake", true);
        Host.ShowSprite("Light_Of", false);
        yield return Wait.Seconds(0.5f);
        Caption(0, true);
        yield return Wait.Seconds(5f);
        Caption(0, false);
        Host.ShowSprite("chef-Wake", false);
        // Skipped when the chef was not assigned or has been destroyed, and the timeline carries
        // on.
        if (chef is { IsGone: false })
        {
            chef.SetActive(true);
        }
        yield return Wait.Seconds(0.5f);
        Caption(1, true);
        yield return Wait.Seconds(5f);
        Caption(1, false);
        Host.Find("Sleep_Bg")?.SetActive(false);
        Host.ShowSprite("Bg2", true);
        yield return Wait.Seconds(0.7f);
        GameManager.Instance.scene = "weight";
        Host.Scenes.LoadScene(BuildIndex.Loading);
    }

    /// <summary>
    /// The index is the caption's place among the Canvas children, so reordering them changes which
    /// caption appears.
    /// </summary>
    private void Caption(int index, bool shown) => Host.Find("Canvas")?.GetChild(index)?.SetActive(shown);
}
