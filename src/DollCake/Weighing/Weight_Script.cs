using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Chained;
using Sugarplum.Platform.UI;

namespace Sugarplum.DollCake.Weighing;

/// <summary>
/// The weighing station: flour, sugar, milk and powder come in one after another, are dragged onto the scale
/// and poured by holding them while the gram counter runs. Where each ingredient is (waiting, on the scale,
/// put away) is read from its local x: below 3 it is on the scale, above 4 it has not been brought in.
/// Pouring, the counter and the replay live in a partial file beside this one.
/// </summary>
public partial class Weight_Script : Component
{
    private const float OnScaleBelow = 3f;
    private const float NotBroughtInAbove = 4f;

    /// <summary>Grams poured of the ingredient on the scale.</summary>
    public int f_count;

    /// <summary>Set when a pour is released: the counter stops at its next tick.</summary>
    private bool f_helper;

    protected override void OnStarted() => StartSequence(Opening());

    private IEnumerator<Wait> Opening()
    {
        Host.PlayMusicUnlessPlaying();
        yield return Wait.Seconds(0.5f);
        Host.Tweens.JumpLocal(Host.Find("Weight_Machine"), new Vector3(0f, -1.22f, 0f), 2f, 1, 0.3f);
        yield return Wait.Seconds(0.3f);
        if (Host.Find("Measure")?.GetComponent<UIText>() is { } measure)
        {
            measure.Enabled = true;
        }
        Host.Tweens.JumpLocal(Host.Find("Flour_Bowl"), new Vector3(-0.04f, -0.12f, 0f), 2f, 1, 0.3f);
        yield return Wait.Seconds(0.5f);
        Host.Tweens.MoveLocal(Host.Find("Flour"), new Vector2(3.43f, -0.791f), 0.3f);
        yield return Wait.Seconds(0.3f);
        var indicator = Host.Find("F_Indication");
        SceneVerbs.Tint(indicator, Color.White.WithAlpha(0.5f));
        Host.Tweens.MoveLocal(indicator, new Vector2(0f, 0.64f), 0.2f).SetLoops(-1, LoopKind.BackAndForth).SetId("f_ind");
        Host.Find("Flour")?.GetOrAddComponent<WeightDrag>();
    }

    public IEnumerator<Wait> next_btn()
    {
        Host.PlaySound("Win_Sound1");
        yield return Wait.Seconds(0.4f);
        Host.Scenes.LoadScene(Host.Scenes.ActiveSceneIndex + 1);
    }

    public void book_btn()
    {
        SetUIButton("New_Book", false);
        Host.Tweens.MoveLocal(Host.Find("Book"), new Vector2(0f, -1.5f), 0.3f).SetEase(Ease.OutBack);
        SetUIButton("Book", true);
    }

    public void big_book()
    {
        SetUIButton("New_Book", true);
        Host.Tweens.MoveLocal(Host.Find("Book"), new Vector2(0f, 671.5f), 0.3f).SetEase(Ease.OutBack);
        SetUIButton("Book", false);
    }

    private void SetUIButton(string name, bool on)
    {
        if (Host.Find(name)?.GetComponent<UIButton>() is { } button)
        {
            button.Enabled = on;
        }
    }

    /// <summary>The local x of the ingredient named <paramref name="name"/>; NaN when it is missing, which passes no test.</summary>
    internal float LocalX(string? name) => name is not null && Host.Find(name) is { } o ? o.Transform.LocalPosition.X : float.NaN;

    internal bool IsOnScale(string? name) => LocalX(name) < OnScaleBelow;

    internal bool IsNotBroughtIn(string? name) => LocalX(name) > NotBroughtInAbove;

    internal bool IsBroughtIn(string? name) => LocalX(name) < NotBroughtInAbove;

    /// <summary>A new ingredient's pick-up: the bar and the count start again from zero.</summary>
    internal void ResetCount()
    {
        if (Host.Find("Bar_Front") is { } bar)
        {
            bar.Transform.LocalScale = new Vector3(0f, 1f, 0f);
        }
        f_count = 0;
        SetMeasure();
    }

    private void SetMeasure()
    {
        Host.SetText("Measure", f_count.ToString(System.Globalization.CultureInfo.InvariantCulture) + "g");
    }
}
