/*
 * Drives the mixer once the ingredients are in: its effects while it is held, the count of stirs,
 * and the way on to the baking scene. A press on the mixer clears m_helper and m2_helper and then
 * calls machine_fun; the order matters, because m1 and m2 restart themselves only while their
 * flags are false. OnFrame idles until helper is set, then turns sideways travel into the count
 * and changes the picture at 5, 10, 20 and 40 stirs. The last of these calls FinishStirring, which
 * shuts everything down and starts w1 to offer the next button.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Routing;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Chained;

namespace Sugarplum.DollCake.Mixing;

public partial class Mixing_Script
{
    /// <summary>
    /// Over 40 units of sideways travel in all; the mixer's box is only 2.9 wide (-1.14 to 1.76),
    /// so this takes many sweeps.
    /// </summary>
    private const int StirsToFinish = 40;

    /// <summary>
    /// Everything the chain grew in the bowl. A new ingredient must be added here too, or it stays
    /// visible after the fifth stir.
    /// </summary>
    private static readonly string[] Ingredients =
    {
        "Flour_in_Bowl", "Milk_in_Bowl", "Powder_in_Bowl", "BPowder_in_Bowl", "Sugar_in_Bowl", "Egg_in_Bowl", "Butter_in_Bowl",
    };

    /// <summary>Starts the mixer's running effects: the bowl's shake, the mixer's sprite loop and the batter's flip.</summary>
    public void machine_fun()
    {
        Host.Tweens.ShakePosition(Host.Find("Bowl"), 0.2f, 0.1f, 2, 90f).SetLoops(-1, LoopKind.BackAndForth).SetId("mach");
        StartSequence(m1());
        StartSequence(m2());
    }

    /// <summary>
    /// One run lasts 0.1 s. The flag is read only at its end, so the loop stops on machine1, never
    /// halfway.
    /// </summary>
    public IEnumerator<Wait> m1()
    {
        yield return Wait.Seconds(0.05f);
        Host.SetSprite("Machine", Host.Sprites.Find("machine2"));
        yield return Wait.Seconds(0.05f);
        Host.SetSprite("Machine", Host.Sprites.Find("machine1"));
        if (!m_helper)
        {
            StartSequence(m1());
        }
    }

    public IEnumerator<Wait> m2()
    {
        yield return Wait.Seconds(0.07f);
        FlipMixture(true);
        yield return Wait.Seconds(0.07f);
        FlipMixture(false);
        if (!m2_helper)
        {
            StartSequence(m2());
        }
    }

    /// <summary>Fades the sprite of <paramref name="other"/> out; run when a splatter has grown.</summary>
    public void fin1(SceneObject? other)
    {
        if (other?.GetComponent<SpriteRenderer>() is { } r)
        {
            Host.Tweens.Fade(r, 0f, 0.5f).SetDelay(0.3f);
        }
    }

    public IEnumerator<Wait> w1()
    {
        yield return Wait.Seconds(0.5f);
        Host.Tweens.MoveLocal(Host.Find("Machine"), new Vector2(0.44f, 5.53f), 0.3f).SetEase(Ease.Linear);
        // The shake is only paused, which can leave the bowl off its place; this move settles it.
        Host.Tweens.MoveLocal(Host.Find("Bowl"), new Vector2(-0.16f, -0.82f), 0.1f);
        Host.ShowButton("Next_Button", true);
    }

    public IEnumerator<Wait> next_btn()
    {
        yield return Wait.Seconds(0.2f);
        GameManager.Instance.scene = "baking";
        Host.Scenes.LoadScene(BuildIndex.Loading);
    }

    // The milestones run again in every frame in which the count still stands at them.
    protected override void OnFrame()
    {
        if (!helper)
        {
            return;
        }
        // A scene that names no object to follow counts no stir, and the station waits.
        if (obj is { Owner.IsGone: false } followed)
        {
            var now = followed.Position;
            float dx = now.X - lastPos.X;
            // Travel is measured from the last counted spot: from x 0.2, reaching 0.9 counts
            // nothing, while 1.3 counts one stir and becomes the new start.
            if (dx > threshold || dx < -threshold)
            {
                lastPos = now;
                a++;
            }
        }
        // The count grows by at most one per frame, so no exact value can be jumped over.
        switch (a)
        {
            case 5:
                foreach (var name in Ingredients)
                {
                    Host.ShowSprite(name, false);
                }
                break;
            case 10:
                Host.SetSprite("Mixture", Host.Sprites.Find("mix2"));
                ShowDrops(1, 3);
                Splash("Splatter2", 0.7f);
                break;
            case 20:
                Host.SetSprite("Mixture", Host.Sprites.Find("mix3"));
                ShowDrops(4, 5);
                Splash("Splatter1", 0.8f);
                Splash("Splatter3", 0.6f);
                break;
            case StirsToFinish:
                FinishStirring();
                break;
        }
    }

    private void FinishStirring()
    {
        Host.SetSprite("Mixture", Host.Sprites.Find("mix4"));
        // The mixer may still be held at this point, so the sound, both loops and the shake are
        // ended here and not left to the release.
        Host.Destroy(Host.Find("Machine")?.GetComponent<MixingDrag>());
        Host.StopSound("Machine_Sound");
        Host.PlaySound("Win_Sound6");
        Host.ShowSprite("Arrow", false);
        Host.Tweens.Pause("m_anim");
        m_helper = true;
        m2_helper = true;
        Host.Tweens.Pause("mach");
        // Closes the gate in OnFrame, so the finish runs only once although the count stays at 40.
        helper = false;
        StartSequence(w1());
    }

    private void ShowDrops(int first, int last)
    {
        for (int i = first; i <= last; i++)
        {
            Host.ShowSprite("Drop" + i, true);
        }
    }

    private void Splash(string splatter, float seconds)
    {
        var o = Host.Find(splatter);
        Host.Tweens.Scale(o, new Vector2(1f, 1f), seconds).SetEase(Ease.OutBounce).OnComplete(() => fin1(o));
    }

    private void FlipMixture(bool flipped)
    {
        if (Host.Renderer("Mixture") is { } r)
        {
            r.FlipX = flipped;
        }
    }
}
