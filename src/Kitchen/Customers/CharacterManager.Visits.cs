/*
 * Runs a customer's visit from call to exit. The repeating call set up in OnStarted reaches
 * CallCustomer, which starts either the level's closing sequence or MoveCutomer, the main path of
 * a visit. That sequence deals the order, walks the customer in and out, and starts two side
 * sequences that recolour the patience bar and change the face on waits of their own. A sequence
 * can outlast its visit, so each one notes the visit number from VisitMarks and checks it before
 * it changes the customer's face, bar colour or position.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Kitchen.Customers;

public partial class CharacterManager
{
    private static readonly Color Green = Rgba(152, 255, 0, 207);
    private static readonly Color Yellow = Rgba(225, 204, 0, 207);
    private static readonly Color Red = Rgba(222, 15, 0, 203);

    protected override void OnCreated()
    {
        // Stage x positions, indexed by counterPositions.
        CustomerPlaceHolder = new List<float> { 1.6f, -3.2f, 6.12f, -6.92f };
    }

    protected override void OnStarted()
    {
        TargetHeart = 0;
        Repeat(nameof(CallCustomer), 2f, Counter?.CustomerCallTime ?? 0);
    }

    private void CallCustomer()
    {
        // The count goes up only when a visit starts, and the limit itself still starts one: with
        // CustomerCounter at 5, counts 0 to 5 call a customer and 6 ends the level.
        if (countCustomer > (Counter?.CustomerCounter ?? 0))
        {
            StartSequence(LoadFinalPanel());
        }
        else
        {
            StartSequence(MoveCutomer());
        }
    }

    private IEnumerator<Wait> MoveCutomer()
    {
        var counter = Counter;
        var customer = NextCustomer();
        if (counter is null || customer is null)
        {
            // Leaving before the counters move means a call that finds nobody off-stage uses up
            // neither a customer nor a turn; the next repeat tries again.
            yield break;
        }
        countCustomer++;
        characterSeq++;
        // Turns run 0 to 3 and wrap. The turn advances even when NextCustomer fell back to the
        // first customer.
        if (characterSeq == 4)
        {
            characterSeq = 0;
        }
        var visit = MarksOf(customer);
        visit.Visit++;
        visit.Leaving = false;
        visit.Completed = false;
        // Kept for the checks after each wait: a later call raises visit.Visit, and this copy
        // still names the visit that the sequence belongs to.
        int number = visit.Visit;
        int barTime = counter.barTime;
        var timeline = counter.Patience;
        var bar = Bar(customer);
        // What an earlier visit still has moving on this customer belongs to that visit, not to this one.
        Host.Tweens.KillAll(customer);
        Host.Tweens.KillAll(Bubble(customer));
        Host.Tweens.KillAll(bar);

        int index = CounterIndex(customer.Name);
        if (index >= 0)
        {
            counterPositions = index;
            if (FacesOf(customer.Name) is { Count: > 0 } faces)
            {
                SceneVerbs.SetSprite(Face(customer), faces[0]);
            }
        }
        SetScale(bar, FullBar);
        NewOrder(customer, counter);
        SetScale(bar, FullBar);
        SetOrderLayer(customer, "-");
        var helper = Helper.Instance;
        helper?.PlaySound("s_customer_come", timeline.ComeSound);
        if (counterPositions < CustomerPlaceHolder.Count)
        {
            Walk(customer, CustomerPlaceHolder[counterPositions]);
        }
        // The bubble, order sound and bar are scheduled now with a WalkIn delay rather than
        // started after the wait, which is why a new visit must first kill the tweens of the last
        // one.
        Host.Tweens.Scale(Bubble(customer), 0.6f, 0.3f).SetDelay(timeline.WalkIn);
        helper?.PlaySound("s_order", timeline.WalkIn);
        if (SceneVerbs.Live(bar) is { } liveBar)
        {
            SetColor(liveBar, Green);
            StartSequence(BarColorControll(liveBar));
        }
        Host.Tweens.ScaleY(bar, 0f, barTime).SetEase(Ease.Linear).SetDelay(timeline.WalkIn);
        yield return Wait.Seconds(timeline.WalkIn);

        SetOrderLayer(customer, "+");
        if (IsCurrent(customer, number))
        {
            StartSequence(ChangeExpression(customer));
        }
        // Counted from the arrival, in step with the bar's shrinking. On the standard timeline a
        // barTime of 30 turns the customer away 33 seconds after the call and ends the sequence at
        // 38.
        yield return Wait.Seconds(barTime);

        SetOrderLayer(customer, "-");
        if (IsCurrent(customer, number) && !customer.IsGone)
        {
            // The tip sees where the customer stood before this step's walk moves it.
            bool atCounter = AtCounter(customer);
            Walk(customer, OffStageX);
            DepartureTip(customer, atCounter, visit);
            visit.Leaving = true;
            Host.Tweens.Scale(Bubble(customer), 0f, 0.1f);
            Host.Tweens.Scale(bar, FullBar, 0.3f);
        }
        yield return Wait.Seconds(timeline.WalkOut);

        // The layer calls sit outside the visit checks so that the two lowerings and two raisings
        // of a full run cancel out; skipping one would leave the sorting orders shifted for good.
        SetOrderLayer(customer, "+");
    }

    // The scheduled customer if it is out of the way, else the first; null when that one is not off-stage.
    private SceneObject? NextCustomer()
    {
        if (Customer.Count == 0)
        {
            return null;
        }
        var scheduled = characterSeq < Customer.Count ? SceneVerbs.Live(Customer[characterSeq]) : null;
        // The two limits differ: a scheduled customer at -10.5 is chosen here but fails the -11
        // test below, so the result is null and the first customer is not tried.
        var candidate = scheduled is not null && scheduled.Transform.Position.X < -10f ? scheduled : SceneVerbs.Live(Customer[0]);
        return candidate is not null && candidate.Transform.Position.X < -11f ? candidate : null;
    }

    // The draws go from the last slot to the first; what a fixed seed deals depends on that order.
    private void NewOrder(SceneObject customer, PlaceHolderManager counter)
    {
        for (int i = 0; i < 3; i++)
        {
            SetScale(Slot(customer, i), new Vector3(0.9f));
        }
        DrawOrder(Slot(customer, 2), counter.OrderPLaceOne);
        DrawOrder(Slot(customer, 1), counter.OrderPLaceTwo);
        DrawOrder(Slot(customer, 0), counter.OrderPLaceThree);
    }

    private void DrawOrder(SceneObject? slot, List<Sprite> pool)
    {
        // An empty pool leaves the slot's sprite as it was and takes no random number, which also
        // shifts what later slots draw from a fixed seed.
        if (pool.Count > 0)
        {
            SceneVerbs.SetSprite(slot, pool[Host.Random.Range(0, pool.Count)]);
        }
    }

    private void DepartureTip(SceneObject customer, bool atCounter, VisitMarks visit)
    {
        // Cleared before any return, so pairs are counted afresh for each departure.
        orderCompleted = 0;
        // A customer already walking off with a finished order has been paid; it leaves no tip on top.
        if (visit.Completed)
        {
            return;
        }
        // A dish tapped before the patience ran out counts for its slot; when the dishes still flying finish the
        // order, their landing completes and pays it, with no tip on top.
        var counter = Counter;
        int counted = 0;
        bool flying = false;
        for (int i = 0; i < 3; i++)
        {
            flying |= OnItsWay(Slot(customer, i), counter);
            counted += ServedOrOnItsWay(Slot(customer, i), counter) ? 1 : 0;
        }
        if (flying && counted == 3)
        {
            return;
        }
        for (int i = 0; i < 3; i++)
        {
            if (ServedOrOnItsWay(Slot(customer, i), counter) && atCounter)
            {
                orderCompleted++;
                // Tips go by pairs: one counted dish earns nothing, two earn one draw, and a third
                // only leaves the count at 1. Nothing is paid if the customer was not at the
                // counter.
                if (orderCompleted == 2)
                {
                    ShowCoinHolder(customer);
                    AddCounterCoin(counter, customer.Name, Host.Random.Range(10, 20));
                    orderCompleted = 0;
                }
            }
        }
    }

    private static bool OnItsWay(SceneObject? slot, PlaceHolderManager? counter) => slot is not null && counter?.IsFlightTarget(slot) == true;

    private static bool ServedOrOnItsWay(SceneObject? slot, PlaceHolderManager? counter) =>
        SceneVerbs.SpriteName(slot) == Served || OnItsWay(slot, counter);

    private IEnumerator<Wait> BarColorControll(SceneObject bar)
    {
        // The bar hangs two levels below its customer, so moving it in the hierarchy would break
        // this look-up.
        var customer = SceneVerbs.Live(bar)?.Parent?.Parent;
        int number = customer is null ? 0 : MarksOf(customer).Visit;
        int barTime = Counter?.barTime ?? 0;
        var timeline = Timeline;
        // Whole-second shares, counted from the call and not from the arrival: a barTime of 25
        // gives yellow at 12 and red 8 later, at 20.
        yield return Wait.Seconds(timeline.Yellow(barTime));
        if (IsCurrent(customer, number))
        {
            SetColor(bar, Yellow);
        }
        yield return Wait.Seconds(timeline.Red(barTime));
        if (IsCurrent(customer, number))
        {
            SetColor(bar, Red);
        }
    }

    private IEnumerator<Wait> ChangeExpression(SceneObject customer)
    {
        if (SceneVerbs.Live(customer) is null || FacesOf(customer.Name) is not { } faces)
        {
            yield break;
        }
        int number = MarksOf(customer).Visit;
        int barTime = Counter?.barTime ?? 0;
        var timeline = Timeline;
        // The first step shows faces[0], which MoveCutomer may already have set, so a different
        // face can first appear at the second step: 10 seconds after the arrival for a barTime of
        // 30. An outdated visit keeps looping but changes nothing.
        for (int i = 0; i < faces.Count; i++)
        {
            yield return Wait.Seconds(timeline.FaceStep(barTime));
            if (IsCurrent(customer, number))
            {
                SceneVerbs.SetSprite(Face(customer), faces[i]);
            }
        }
    }

    /// <summary>Raises ("+") or lowers ("-") the customer's body and its parts in the draw order.</summary>
    public void SetOrderLayer(SceneObject customer, string sign)
    {
        // Shifts are relative, so each "-" needs a matching "+"; any other sign does nothing. Only
        // the body, its first two children and their direct children move.
        int direction = sign switch { "+" => 1, "-" => -1, _ => 0 };
        var body = Body(customer);
        if (direction == 0 || body is null)
        {
            return;
        }
        Shift(body, 8 * direction);
        for (int p = 0; p < 2; p++)
        {
            if (body.GetChild(p) is not { } part)
            {
                continue;
            }
            Shift(part, 10 * direction);
            for (int c = 0; c < part.ChildCount; c++)
            {
                Shift(part.Children[c], 10 * direction);
            }
        }
    }

    /// <summary>Reverses the order of the four customers' turns. Nothing calls it.</summary>
    public void ShuffleCustomers(string text)
    {
        if (Customer.Count < 4 || temp.Count < 4)
        {
            return;
        }
        Host.Log.Info("ShuffleCustomers " + text);
        // The reversed order is built in temp first, because writing straight into Customer would
        // overwrite entries still to be read. Entries past the fourth keep their place.
        for (int i = 0; i < 4; i++)
        {
            temp[i] = Customer[3 - i];
        }
        for (int i = 0; i < 4; i++)
        {
            Customer[i] = temp[i]!;
        }
    }

    /// <summary>Does nothing; kept for the scenes that know it.</summary>
    public void SetFlag()
    {
    }

    private static void Shift(SceneObject o, int by)
    {
        if (o.GetComponent<SpriteRenderer>() is { } r)
        {
            r.SortingOrder += by;
        }
    }

    private static void SetColor(SceneObject? o, Color color)
    {
        if (SceneVerbs.Live(o)?.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Color = color;
        }
    }

    /// <summary>
    /// Maps channels from 0–255 to 0–1, so 204 becomes 0.8; dividing by a float avoids integer
    /// division, which would give 0.
    /// </summary>
    private static Color Rgba(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
