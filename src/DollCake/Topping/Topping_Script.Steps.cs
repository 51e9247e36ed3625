/*
 * Moves the station through its three steps and on to the next scene. Intro brings in the step 1
 * icons, and CheckNextGate shows a step's Next button once its categories are done. The next1_btn
 * and next2_btn sequences then close the old panels, send the old icons away and bring the new
 * ones in, while next3_btn leaves the scene. Bottom and top pieces pass through Settle, which sets
 * the done flags that the first gate depends on.
 */
using System.Numerics;
using Sugarplum.Frame.Ads;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.DollCake.Topping;

public partial class Topping_Script
{
    /// <summary>
    /// Resting places of the step 2 icons, in the order they arrive.
    /// </summary>
    private static readonly (string Icon, Vector2 Slot)[] StepTwoIcons =
    {
        ("Bouquet_Icon", new(-4.11f, 0.44f)),
        ("Bow_Icon", new(-4.11f, -0.97f)),
        ("Flower_Icon", new(-4.11f, -2.35f)),
        ("Laces_Icon", new(-2.79f, -2.35f)),
    };

    /// <summary>
    /// The left column leaves sideways, from x -4.11 to -6.75. The laces icon stands in the second
    /// column and drops instead, from y -2.35 to -4.07, so it doesn't cross the others.
    /// </summary>
    private static readonly (string Icon, Vector2 Slot)[] StepTwoIconsAway =
    {
        ("Bouquet_Icon", new(-6.75f, 0.44f)),
        ("Bow_Icon", new(-6.75f, -0.97f)),
        ("Flower_Icon", new(-6.75f, -2.35f)),
        ("Laces_Icon", new(-2.79f, -4.07f)),
    };

    /// <summary>
    /// Two columns, at x -4.03 and x -2.71; the array order is the order of arrival.
    /// </summary>
    private static readonly (string Icon, Vector2 Slot)[] StepThreeIcons =
    {
        ("Earing_Icon", new(-4.03f, 0.94f)),
        ("EyeSHade_Icon", new(-4.03f, -0.69f)),
        ("Lens_Icon", new(-4.03f, -2.25f)),
        ("Lipstick_Icon", new(-2.71f, 0.06f)),
        ("Necklace_Icon", new(-2.71f, -1.53f)),
    };

    public IEnumerator<Wait> bottom_wait(SceneObject obj) => Settle(obj, 7, "Cake", "Bottom_Container", () => bottom_helper = true, "Win_Sound1");

    public IEnumerator<Wait> top_wait(SceneObject obj) => Settle(obj, 6, "Top", "Top_Container", () => top_helper = true, "Win_Sound2");

    public IEnumerator<Wait> next1_btn()
    {
        bottom_panel?.SetActive(false);
        top_panel?.SetActive(false);
        yield return Wait.Seconds(0.2f);
        SwitchOff("Next_Button1");
        Host.Tweens.MoveLocal(Host.Named("Bottom_Icon"), new Vector2(-7.69f, 0.7f), 0.2f).SetEase(Ease.Linear);
        Host.Tweens.MoveLocal(Host.Named("Top_Icon"), new Vector2(-7.69f, -1.17f), 0.2f).SetEase(Ease.Linear);
        yield return Wait.Seconds(0.2f);
        // The pause comes before each icon but the first, so the four set off at 0.4, 0.5, 0.6 and
        // 0.7 s after the press and the last lands at about 0.9 s.
        for (int i = 0; i < StepTwoIcons.Length; i++)
        {
            if (i > 0)
            {
                yield return Wait.Seconds(0.1f);
            }
            Host.Tweens.MoveLocal(Host.Named(StepTwoIcons[i].Icon), StepTwoIcons[i].Slot, 0.2f).SetEase(Ease.OutBack);
        }
    }

    public IEnumerator<Wait> next2_btn()
    {
        // Each flower in the container, wherever it lies, gets a newly drawn slot. A scene without
        // the container skips this and the step change goes on.
        if (Host.Named("Flower_Container") is { } flowers)
        {
            for (int i = 0; i < flowers.ChildCount; i++)
            {
                Host.Tweens.MoveLocal(flowers.GetChild(i), RandomFlowerSlot(), 0.1f);
            }
        }
        laces_panel?.SetActive(false);
        bouquet_panel?.SetActive(false);
        bow_panel?.SetActive(false);
        flower_panel?.SetActive(false);
        yield return Wait.Seconds(0.2f);
        SwitchOff("Next_Button2");
        foreach (var (icon, slot) in StepTwoIconsAway)
        {
            Host.Tweens.MoveLocal(Host.Named(icon), slot, 0.2f).SetEase(Ease.Linear);
        }
        yield return Wait.Seconds(0.2f);
        for (int i = 0; i < StepThreeIcons.Length; i++)
        {
            if (i > 0)
            {
                yield return Wait.Seconds(0.1f);
            }
            Host.Tweens.MoveLocal(Host.Named(StepThreeIcons[i].Icon), StepThreeIcons[i].Slot, 0.2f).SetEase(Ease.Linear);
        }
    }

    public void next3_btn()
    {
        // The plate has to be marked before the load is requested, so that it is carried into the
        // next scene. The target is the scene with the following index, so scene order matters
        // here.
        Host.KeepAlive("Plate");
        AdsManager.ShowInterstitial(InterstitialAdPriority.Corra);
        Host.Scenes.LoadScene(Host.Scenes.ActiveSceneIndex + 1);
    }

    protected override void OnStationStart() => StartHints();

    // Only the first step's icons come in with the intro; the later steps' arrive with the Next buttons.
    protected override IEnumerator<Wait> Intro()
    {
        // The bottom icon sets off 0.7 s after the start and the top icon at 0.9 s, while the
        // bottom one is still finishing its 0.3 s move.
        yield return Wait.Seconds(0.5f);
        Host.Tweens.Scale(Host.Named(Options.MainPanel), new Vector2(1f, 1f), 0.2f).SetEase(Ease.OutBack);
        yield return Wait.Seconds(0.2f);
        Host.Tweens.MoveLocal(Host.Named("Bottom_Icon"), new Vector2(-3.91f, 0.7f), 0.3f);
        yield return Wait.Seconds(0.2f);
        Host.Tweens.MoveLocal(Host.Named("Top_Icon"), new Vector2(-3.91f, -1.17f), 0.3f);
    }

    /// <summary>
    /// Each main_helper flag latches, so a gate shows its button only once. Without it, a further
    /// pick in a finished step could bring back a Next button that SwitchOff had hidden.
    /// </summary>
    protected override void CheckNextGate()
    {
        if (!main_helper1 && AllDone(1))
        {
            main_helper1 = true;
            Host.ShowButton("Next_Button1", true);
        }
        if (!main_helper2 && AllDone(2))
        {
            main_helper2 = true;
            Host.ShowButton("Next_Button2", true);
        }
        if (!main_helper3 && AllDone(3))
        {
            main_helper3 = true;
            Host.ShowButton("Next_Button3", true);
        }
    }

    // The bottom and top pieces count only once they have landed; a later pick replaces the oldest piece then.
    private IEnumerator<Wait> Settle(SceneObject obj, int order, string plain, string container, Action markDone, string sound)
    {
        // Matches the 0.3 s flight in FlyIn, so the plain cake part stays visible until the new
        // piece covers it.
        yield return Wait.Seconds(0.3f);
        DrawOrder(obj, order);
        Host.ShowSprite(plain, false);
        // The new piece is already in the container, so a first pick gives one child and nothing
        // is removed. With old A and quick picks B and C, B's landing removes A and C's removes B,
        // leaving C.
        if (Host.Named(container) is { ChildCount: >= 2 } pieces)
        {
            Host.Destroy(pieces.GetChild(0));
        }
        markDone();
        Host.PlaySound(sound);
    }

    /// <summary>
    /// Turns off the collider as well as the button, so a pressed Next button takes no second
    /// press.
    /// </summary>
    private void SwitchOff(string button)
    {
        Host.ShowButton(button, false);
        Host.SwitchCollider(button, false);
    }
}
