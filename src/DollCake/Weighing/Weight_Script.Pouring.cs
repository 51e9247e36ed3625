/*
 * Pours the ingredient on the scale, counts its grams and brings in the next one. PourStart begins
 * the animations and a chain of flour_counter ticks, and PourEnd pauses them and raises f_helper
 * to stop the count. Each tick goes through ApplyBand, which colours the bar and, in the green
 * band, lets ReachedGreen slide in and arm the next ingredient or show the Next button. All
 * ingredients share f_count and f_helper, so only one can be poured at a time.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Table;
using Sugarplum.Platform.UI;

namespace Sugarplum.DollCake.Weighing;

public partial class Weight_Script
{
    private static readonly Color Yellow = new(255f / 255f, 246f / 255f, 0f, 1f);
    private static readonly Color Green = new(0f, 1f, 28f / 255f, 1f);
    private static readonly Color Red = new(1f, 27f / 255f, 0f, 1f);

    // Which chain of counter ticks is the live one: a pour start begins a new chain and an older one stops at
    // its next tick, so a release and a new press within one tick never count twice as fast.
    private int counterChain;

    /// <summary>
    /// Press and release pairs for the pour buttons. The names must match Ingredient.All, or the
    /// call does nothing.
    /// </summary>
    public void flour_btn_down() => PourStart("Flour");
    public void flour_btn_up() => PourEnd("Flour");
    public void sugar_btn_down() => PourStart("Sugar");
    public void sugar_btn_up() => PourEnd("Sugar");
    public void milk_btn_down() => PourStart("Milk");
    public void milk_btn_up() => PourEnd("Milk");
    public void powder_btn_down() => PourStart("Powder");
    public void powder_btn_up() => PourEnd("Powder");

    private void PourStart(string name)
    {
        if (Ingredient.Named(name) is not { } ing)
        {
            return;
        }
        Host.PlaySound(ing.PourSound);
        Host.Tweens.Rotate(Host.Find(ing.Name), new Vector3(0f, 0f, 82f), 0.1f);
        Host.Particles(ing.Particles, true);
        // The ids let PourEnd pause the bowl and bar tweens without keeping a reference to them.
        Host.Tweens.Scale(Host.Find(ing.InBowl), new Vector2(1f, 1f), 5.5f).SetEase(Ease.Linear).SetId("f");
        f_helper = false;
        Host.Tweens.Scale(Host.Find("Bar_Front"), new Vector2(1f, 1f), 5.5f).SetEase(Ease.Linear).SetId("bar");
        // Has to be raised before the counter starts, because flour_counter copies it at its first
        // step to know its own chain.
        counterChain++;
        StartSequence(flour_counter());
    }

    private void PourEnd(string name)
    {
        if (Ingredient.Named(name) is not { } ing)
        {
            return;
        }
        Host.StopSound(ing.PourSound);
        Host.Tweens.Rotate(Host.Find(ing.Name), Vector3.Zero, 0.1f);
        Host.Particles(ing.Particles, false);
        Host.Tweens.Pause("f");
        Host.Tweens.Pause("bar");
        // With the flag up, the sequence started next ends at once, and so does the one a pending
        // tick starts, so no gram is added after the release.
        f_helper = true;
        StartSequence(flour_counter());
    }

    /// <summary>One tick of the gram counter: one gram more, the band's colours, then the next tick after 0.07 s.</summary>
    public IEnumerator<Wait> flour_counter()
    {
        int chain = counterChain;
        if (f_helper)
        {
            yield break;
        }
        f_count++;
        SetMeasure();
        // The counter doesn't know which ingredient is being poured; the one found on the scale
        // decides the bands.
        foreach (var ing in Ingredient.All)
        {
            if (IsOnScale(ing.Name))
            {
                ApplyBand(ing);
            }
        }
        yield return Wait.Seconds(0.07f);
        if (chain == counterChain)
        {
            StartSequence(flour_counter());
        }
    }

    /// <summary>
    /// For flour, with limits 39 and 49, counts 1 to 39 are yellow and 40 to 49 green. At 50 no
    /// branch applies and the green stays; from 51 it is red and Replay is offered.
    /// </summary>
    private void ApplyBand(Ingredient ing)
    {
        if (f_count > ing.NoChange)
        {
            Colour(ing, Red);
            Host.ShowButton("Replay_Button", true);
        }
        else if (f_count >= 1 && f_count <= ing.YellowMax)
        {
            Colour(ing, Yellow);
        }
        else if (f_count > ing.YellowMax && f_count <= ing.GreenMax)
        {
            Colour(ing, Green);
            ReachedGreen(ing);
        }
    }

    /// <summary>
    /// Runs on each green tick, ten times for flour if poured through. The IsNotBroughtIn test
    /// stops later ticks from bringing the next ingredient in again.
    /// </summary>
    private void ReachedGreen(Ingredient ing)
    {
        if (ing.Next is not { } next)
        {
            if (IsOnScale(ing.Name))
            {
                Host.ShowButton("Next_Button", true);
            }
            return;
        }
        if (IsOnScale(ing.Name) && IsNotBroughtIn(next.Name))
        {
            Host.Tweens.MoveLocal(Host.Find(next.Name), new Vector2(3.46f, -0.791f), 0.3f);
            Host.Tint(next.Indicator, Color.White.WithAlpha(0.5f));
            StartSequence(Arming(next));
        }
    }

    private void Colour(Ingredient ing, Color color)
    {
        SetImageColour("Bar_Front", color);
        SetImageColour(ing.StatusImage, color);
    }

    private void SetImageColour(string name, Color color)
    {
        if (Host.Find(name)?.GetComponent<UIImage>() is { } image)
        {
            image.Color = color;
        }
    }

    /// <summary>Arms the sugar.</summary>
    public IEnumerator<Wait> wait1() => Arming(Ingredient.All[1]);

    /// <summary>Arms the milk.</summary>
    public IEnumerator<Wait> wait2() => Arming(Ingredient.All[2]);

    /// <summary>Arms the powder.</summary>
    public IEnumerator<Wait> wait3() => Arming(Ingredient.All[3]);

    private IEnumerator<Wait> Arming(Ingredient ing)
    {
        yield return Wait.Seconds(0.5f);
        var o = Host.Find(ing.Name);
        // An arming that comes due after the ingredient was already put on the scale would make it draggable there.
        if (o is null || IsOnScale(ing.Name))
        {
            yield break;
        }
        // The 0.5 s wait outlasts the 0.3 s slide in ReachedGreen, so this reads the resting
        // place. From (3.46, -0.791) the indicator bobs towards (3.46, -0.151). GetOrAdd keeps a
        // repeated arming to one WeightDrag.
        var local = o.Transform.LocalPosition;
        Host.TableTweens.MoveTo(Host.Find(ing.Indicator), new TweenTable { X = local.X, Y = local.Y + 0.64f, Time = 0.2f, Loop = TableLoop.PingPong });
        o?.GetOrAddComponent<WeightDrag>();
    }

    /// <summary>Empties the bowl of the ingredient on the scale; an ingredient brought in after it goes back.</summary>
    public IEnumerator<Wait> replay_btn()
    {
        foreach (var ing in Ingredient.All)
        {
            if (!IsOnScale(ing.Name))
            {
                continue;
            }
            f_count = 0;
            if (Host.Find("Bar_Front") is { } bar)
            {
                // Only x goes to zero, so the bar grows sideways on the next pour, while the
                // bowl's content grows in both directions.
                bar.Transform.LocalScale = new Vector3(0f, 1f, 0f);
            }
            if (Host.Find(ing.InBowl) is { } inBowl)
            {
                inBowl.Transform.LocalScale = Vector3.Zero;
            }
            SetMeasure();
            // Sends the next ingredient back off to the side, so that reaching green again brings
            // it in anew. Its indicator tween is destroyed rather than disabled, since Arming
            // creates a new one.
            if (ing.Next is { } next && IsBroughtIn(next.Name))
            {
                var indicator = Host.Find(next.Indicator);
                Host.TableTweens.Destroy(indicator);
                if (indicator is not null)
                {
                    indicator.Transform.LocalPosition = Vector3.Zero;
                }
                SceneVerbs.Tint(indicator, Color.White.WithAlpha(0f));
                Host.Tweens.MoveLocal(Host.Find(next.Name), new Vector2(6.11f, -0.71f), 0.1f);
            }
        }
        yield return Wait.Seconds(0.2f);
        Host.ShowButton("Replay_Button", false);
    }
}
