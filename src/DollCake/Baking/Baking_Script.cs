/*
 * Runs the baking station as a chain in which each step arms the next. OnStarted slides the mould
 * and bowl in and attaches BakingDrag to the bowl; a good drop calls bowl_fun, whose sequence
 * pours and then arms the first left swipe. That swipe opens the oven and makes the mould
 * draggable, and its drop calls mold_fun, which arms the right swipe. Closing the oven enables the
 * light button, whose countdown arms the last left swipe, and taking the cake out shows the next
 * button. The helper flags carry this state between the sequences and OnFrame.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Routing;
using Sugarplum.Frame.State;
using Sugarplum.Frame.Swipe;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Chained;
using Sugarplum.Platform.UI;

namespace Sugarplum.DollCake.Baking;

/// <summary>
/// The baking station: the bowl is poured into the mould, the oven is opened and shut by swipes, the light
/// button bakes the cake under a 0:30 countdown, and a last swipe takes the cake out. Three flags arm the
/// swipes one at a time; the station's drag is attached to the one object that may move next.
/// </summary>
public class Baking_Script : Component
{
    /// <summary>
    /// The count runs from 30 down to 0 inclusive, so 31 texts are shown with 30 waits of 0.15 s
    /// between them, about 4.5 s in all rather than thirty real seconds.
    /// </summary>
    private const int CountdownStart = 30;
    private const float TickSeconds = 0.15f;

    public Sprite? oven;
    public Sprite? oven1;

    /// <summary>
    /// helper arms opening the oven for the mould, helper2 closing it, and helper3 taking the cake
    /// out. The method that answers a swipe clears its flag, so one swipe is not acted on again in
    /// later frames.
    /// </summary>
    private bool helper;
    private bool helper2;
    private bool helper3;

    // A press of the light button while a countdown is under way starts nothing, so the take-out is armed once.
    private bool countdownPending;

    protected override void OnStarted() => StartSequence(Opening());

    /// <summary>
    /// Swipes are polled each frame, and one made while its flag is down is ignored. Two of the
    /// steps share the left swipe, so only the flags tell them apart.
    /// </summary>
    protected override void OnFrame()
    {
        if (helper && Swiped(SwipeDirection.Left))
        {
            OpenForMold();
        }
        if (helper3 && Swiped(SwipeDirection.Left))
        {
            TakeCakeOut();
        }
        if (helper2 && Swiped(SwipeDirection.Right))
        {
            CloseOven();
        }
    }

    /// <summary>
    /// BakingDrag calls this once the bowl is dropped inside its box, after removing itself, so the
    /// finger no longer competes with these tweens.
    /// </summary>
    public void bowl_fun()
    {
        var bowl = Host.Find("Bowl");
        Host.Tweens.Scale(bowl, new Vector2(0.8f, 0.8f), 0.2f);
        Host.Tweens.MoveLocal(bowl, new Vector2(-0.44f, 0.9f), 0.3f);
        Host.Tweens.Rotate(bowl, new Vector3(0f, 0f, 60f), 0.3f);
        StartSequence(wait1());
    }

    public void mold_fun()
    {
        Host.Tweens.MoveLocal(Host.Find("Mold"), new Vector2(-0.52f, -0.07f), 0.3f);
        StartSequence(wait2());
    }

    /// <summary>
    /// The body runs only as the returned sequence is stepped; calling the method alone does
    /// nothing.
    /// </summary>
    public IEnumerator<Wait> light_btn()
    {
        if (countdownPending)
        {
            yield break;
        }
        // Set before the first wait, so a second press during the 0.3 s delay is already turned
        // away.
        countdownPending = true;
        yield return Wait.Seconds(0.3f);
        Host.SwitchToolkitButton("Light_On", false);
        Host.Tweens.Pause("lid");
        Host.ShowSprite("Light_Ind", false);
        var timer = Host.Find("Timer")?.GetComponent<UIText>();
        if (timer is not null)
        {
            timer.Enabled = true;
        }
        Host.PlaySound("Oven_Sound");
        int count = CountdownStart;
        yield return Wait.Seconds(TickSeconds);
        while (true)
        {
            // Checked again on every tick because the text may be destroyed during a wait. Without
            // a timer the count still runs to its end and arms the take-out.
            if (timer is { IsGone: false })
            {
                // Pads single digits: 30 gives "0:30" and 9 gives "0:09".
                timer.Text = count >= 10 ? "0:" + count : "0:0" + count;
            }
            count--;
            // Tested after the text is written, so "0:00" is shown before the loop ends.
            if (count < 0)
            {
                break;
            }
            yield return Wait.Seconds(TickSeconds);
        }
        yield return Wait.Seconds(0.5f);
        Host.StopSound("Oven_Sound");
        Host.PlaySound("Done_Sound");
        helper3 = true;
        countdownPending = false;
        BobArrow("Arrow3", new Vector2(-1.72f, -0.23f), "ar3");
    }

    public IEnumerator<Wait> next_btn()
    {
        yield return Wait.Seconds(0.1f);
        // The destination is stored before the loading scene is requested.
        GameManager.Instance.scene = "topping";
        Host.Scenes.LoadScene(BuildIndex.Loading);
    }

    private IEnumerator<Wait> Opening()
    {
        Host.PlayMusicUnlessPlaying();
        yield return Wait.Seconds(0.5f);
        Host.Tweens.MoveLocal(Host.Find("Mold"), new Vector2(-2.2f, -0.65f), 0.3f).SetEase(Ease.Linear);
        yield return Wait.Seconds(0.3f);
        Host.Tweens.MoveLocal(Host.Find("Bowl"), new Vector2(2.54f, -0.96f), 0.3f).SetEase(Ease.Linear);
        yield return Wait.Seconds(0.3f);
        Bob("Bowl_Ind", "bid");
        // The drag is attached last, so the bowl cannot be picked up while it is still sliding in.
        Host.Find("Bowl")?.GetOrAddComponent<BakingDrag>();
    }

    private IEnumerator<Wait> wait1()
    {
        var bowl = Host.Find("Bowl");
        yield return Wait.Seconds(0.3f);
        Host.Tweens.Scale(bowl, new Vector2(0.6f, 0.6f), 0.2f);
        Host.Particles("Bowl_Particle", true);
        // Each layer takes 0.5 s to grow and the wait matches it, so the layers fill one after
        // another, 1.5 s in all.
        foreach (var layer in new[] { "mix1", "mix2", "mix3" })
        {
            Host.Tweens.Scale(Host.Find(layer), new Vector2(1f, 1f), 0.5f).SetEase(Ease.Linear);
            yield return Wait.Seconds(0.5f);
        }
        Host.Particles("Bowl_Particle", false);
        Host.Tweens.Rotate(bowl, Vector3.Zero, 0.2f);
        yield return Wait.Seconds(0.2f);
        Host.Tweens.MoveLocal(bowl, new Vector2(7.16f, 0.9f), 0.3f).SetEase(Ease.Linear);
        // Shorter than the bowl's 0.3 s exit, so the mould starts moving while the bowl is still
        // leaving.
        yield return Wait.Seconds(0.2f);
        var mold = Host.Find("Mold");
        Host.Tweens.MoveLocal(mold, new Vector2(3.29f, -1.27f), 0.2f);
        Host.Tweens.Scale(mold, new Vector2(0.7f, 0.7f), 0.2f);
        yield return Wait.Seconds(0.2f);
        Host.Tweens.MoveLocal(Host.Find("Oven"), new Vector2(-0.69f, -0.72f), 0.3f).SetEase(Ease.Linear);
        yield return Wait.Seconds(0.5f);
        // Armed only after the oven has slid in; an earlier left swipe has no effect.
        helper = true;
        BobArrow("Arrow1", new Vector2(-1.72f, -0.23f), "ar1");
    }

    private IEnumerator<Wait> wait2()
    {
        // Lets the 0.3 s move started by mold_fun finish before the arrow appears.
        yield return Wait.Seconds(0.3f);
        helper2 = true;
        BobArrow("Arrow2", new Vector2(0.47f, -0.23f), "ar2");
    }

    private IEnumerator<Wait> w1()
    {
        yield return Wait.Seconds(0.5f);
        Host.PlaySound("Win_Sound2");
    }

    private void OpenForMold()
    {
        Host.Tweens.Pause("ar1");
        Host.ShowSprite("Arrow1", false);
        SetOven(oven);
        Host.PlaySound("Oven_Open_Sound");
        helper = false;
        Bob("Mold_Ind", "mo");
        Host.Find("Mold")?.GetOrAddComponent<BakingDrag>();
    }

    private void TakeCakeOut()
    {
        Host.Tweens.Pause("ar3");
        Host.ShowSprite("Arrow3", false);
        SetOven(oven);
        Host.PlaySound("Oven_Open_Sound");
        // Brings back the mould that CloseOven hid, but not the mix layers; After_Bake is shown
        // with it.
        Host.ShowSprite("Mold", true);
        Host.ShowSprite("mold-front", true);
        Host.ShowSprite("After_Bake", true);
        Host.Tweens.MoveLocal(Host.Find("Mold"), new Vector2(-0.52f, -1.36f), 0.3f).SetDelay(0.3f);
        helper3 = false;
        Host.PlaySound("Win_Sound1");
        Host.ShowButton("Next_Button", true);
        StartSequence(w1());
    }

    private void CloseOven()
    {
        Host.Tweens.Pause("ar2");
        // Only the renderers are switched off. The objects stay active, so TakeCakeOut can find
        // and move the mould.
        foreach (var name in new[] { "Arrow2", "Mold", "mix1", "mix2", "mix3", "mold-front" })
        {
            Host.ShowSprite(name, false);
        }
        SetOven(oven1);
        Host.PlaySound("Oven_Close_Sound");
        helper2 = false;
        Host.SwitchToolkitButton("Light_On", true);
        Host.Tweens.Scale(Host.Find("Light_Ind"), new Vector2(1.2f, 1.2f), 0.2f).SetLoops(-1, LoopKind.BackAndForth).SetId("lid");
    }

    /// <summary>
    /// With no swipe manager the comparison is with null and gives false.
    /// </summary>
    private bool Swiped(SwipeDirection direction) => SwipeManager.Instance?.Direction == direction;

    private void SetOven(Sprite? sprite)
    {
        // A sprite left unset keeps the oven's present picture.
        if (Host.Renderer("Oven") is { } r && sprite is not null)
        {
            r.Sprite = sprite;
        }
    }

    /// <summary>
    /// Loops until paused by id. The ids "bid" and "mo" must match BakingDrag's rules, which pause
    /// the bobbing on a press and resume it after a missed drop.
    /// </summary>
    private void Bob(string indicator, string id) =>
        Host.Tweens.MoveLocal(Host.Find(indicator), new Vector2(0f, 0.6f), 0.2f).SetLoops(-1, LoopKind.BackAndForth).SetId(id);

    private void BobArrow(string arrow, Vector2 end, string id)
    {
        Host.ShowSprite(arrow, true);
        Host.Tweens.MoveLocal(Host.Find(arrow), end, 0.3f).SetLoops(-1, LoopKind.BackAndForth).SetId(id);
    }
}
