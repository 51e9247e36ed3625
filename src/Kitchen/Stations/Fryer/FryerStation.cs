using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Kitchen.Cooking;
using Sugarplum.Kitchen.Shop;
using Sugarplum.Platform;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.UI;

namespace Sugarplum.Kitchen.Stations.Fryer;

/// <summary>
/// The fryer of the burger kitchen and the soup pots of the fish and pizza kitchens: one batch per press on
/// the first free tray that may be used, and one clock shared by every batch of the kitchen.
/// </summary>
public static class FryerStation
{
    /// <summary>The clock's object, shared by all trays.</summary>
    public const string ClockName = "fries_canvas";

    /// <summary>A tray, or its content, below this horizontal scale holds nothing ready.</summary>
    public const float FreeBelow = 0.2f;

    public const float CookSeconds = 5f;
    public const float ClockStepSeconds = 0.05f;
    public const float ClockStepFill = 0.013f;

    private static readonly Vector3 ClockShown = new(0.1f, 0.1f, 0.1f);

    /// <summary>
    /// The tray a press takes: the first free one, where trays after the first need their key at 1; -1 when
    /// none qualifies. Cooking marks nothing, so a tray whose batch is still cooking counts as free.
    /// </summary>
    public static int ChooseTray(GameHost host, IReadOnlyList<SceneObject?>? trays, string keySuffix)
    {
        if (trays is null)
        {
            return -1;
        }
        for (int i = 0; i < trays.Count; i++)
        {
            if (trays[i] is not { IsGone: false } tray || !IsFree(tray))
            {
                continue;
            }
            if (i == 0 || host.Settings.GetInt(LockKeys.Of("Chips", i + 1, keySuffix)) == 1)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>True while the tray holds nothing ready to serve.</summary>
    public static bool IsFree(SceneObject tray) =>
        tray.GetChild(0) is { } content && SlotSearch.HeldScale(content) < FreeBelow
        || tray.Transform.LocalScale.X < FreeBelow;

    /// <summary>
    /// One batch: sound, smoke and the clock at once; five seconds later the content and its tray pop up
    /// and the clock is put away. The trays' keys and the pots' look are <paramref name="kitchen"/>'s;
    /// <paramref name="jelly"/> is the controller's wobble.
    /// </summary>
    public static IEnumerator<Wait> Batch(Component controller, IReadOnlyList<SceneObject?>? trays, KitchenRow kitchen,
        Func<IEnumerator<Wait>> clock, Func<SceneObject, IEnumerator<Wait>> jelly)
    {
        var host = controller.Host;
        int index = ChooseTray(host, trays, kitchen.KeySuffix);
        if (index < 0)
        {
            yield break;
        }
        var tray = trays![index]!;
        Helper.Instance?.PlaySound("s_fries", 1.5f);
        Helper.Instance?.PlayParticle("smoke2", 0f);
        controller.StartSequence(clock());

        yield return Wait.Seconds(CookSeconds);

        if (tray.IsGone)
        {
            yield break;
        }
        if (kitchen.Fryer is { HidesPotSprite: true } && tray.GetComponent<SpriteRenderer>() is { } pot)
        {
            pot.Enabled = false;
        }
        if (tray.GetChild(0) is { } content)
        {
            host.Tweens.Scale(content, Vector3.One, 0.1f).SetEase(Ease.OutBack);
            controller.StartSequence(jelly(content));
        }
        host.Tweens.Scale(tray, Vector3.One, 0.1f);
        Helper.Instance?.PlaySound("s_ready", 0f);
        if (host.Find(ClockName) is { } shown)
        {
            shown.Transform.LocalScale = Vector3.Zero;
            if (BarOf(shown) is { } bar)
            {
                bar.FillAmount = 0f;
            }
        }
    }

    /// <summary>The clock of one batch: shown at once, then filled step by step from wherever it stands.</summary>
    public static IEnumerator<Wait> Clock(GameHost host)
    {
        var canvas = host.Find(ClockName);
        if (canvas is null)
        {
            yield break;
        }
        canvas.Transform.LocalScale = ClockShown;
        var bar = BarOf(canvas);
        if (bar is null)
        {
            yield break;
        }
        while (bar.FillAmount < 1f)
        {
            yield return Wait.Seconds(ClockStepSeconds);
            if (bar.IsGone)
            {
                yield break;
            }
            bar.FillAmount += ClockStepFill;
        }
    }

    /// <summary>The clock's bar: the image on the second child of its first child.</summary>
    public static UIImage? BarOf(SceneObject canvas) => canvas.GetChild(0)?.GetChild(1)?.GetComponent<UIImage>();
}
