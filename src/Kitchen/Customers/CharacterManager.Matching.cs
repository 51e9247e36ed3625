using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Chained;

namespace Sugarplum.Kitchen.Customers;

public partial class CharacterManager
{
    /// <summary>
    /// Leaves in <see cref="Target"/> the name of the order slot that the tapped holder's item goes to: of the
    /// customers at the counter whose order shows it, the one with the least patience left, and its
    /// lowest-numbered matching slot; empty text when none matches.
    /// </summary>
    public void CheckCustomerOrder()
    {
        Target = "";
        var counter = Counter;
        int length = Math.Min(Customer.Count, goList.Count);
        for (int i = 0; i < length; i++)
        {
            var c = SceneVerbs.Live(Customer[i]);
            goList[i] = c is not null && AtCounter(c) && !MarksOf(c).Leaving ? c : null;
        }
        for (int i = 0; i < goList.Count - 1; i++)
        {
            for (int j = i + 1; j < goList.Count; j++)
            {
                if (goList[i] is { } a && goList[j] is { } b && Patience(a) < Patience(b))
                {
                    goList[i] = b;
                    goList[j] = a;
                }
            }
        }
        var item = SceneVerbs.SpriteName(SceneVerbs.Child(SceneVerbs.Live(GetGadrel.ClickedGadrel), 0));
        if (item is null)
        {
            return;
        }
        foreach (var entry in goList)
        {
            if (entry is null || entry.IsGone)
            {
                continue;
            }
            for (int s = 0; s < 3; s++)
            {
                var slot = Slot(entry, s);
                if (slot is null || counter?.IsFlightTarget(slot) == true)
                {
                    continue;
                }
                if (Matches(item, SceneVerbs.SpriteName(slot)))
                {
                    Target = slot.Name;
                    break;
                }
            }
        }
    }

    /// <summary>
    /// True when an item named <paramref name="item"/> fills a slot showing <paramref name="slot"/>: the same
    /// name, or a name of the same length in which every letter of the item occurs.
    /// </summary>
    public static bool Matches(string item, string? slot)
    {
        if (slot is null)
        {
            return false;
        }
        if (slot == item)
        {
            return true;
        }
        if (slot.Length != item.Length)
        {
            return false;
        }
        int found = 0;
        foreach (char letter in item)
        {
            if (slot.Contains(letter))
            {
                found++;
            }
        }
        return found >= item.Length;
    }

    /// <summary>
    /// Sends away with a heart and coins every customer at the counter whose three slots are served. A customer
    /// who turned to leave while its last dish was flying is completed when the dish lands; one already walking
    /// off with a completed order is not completed again.
    /// </summary>
    public void CheckOrderComplete()
    {
        var counter = Counter;
        int length = Math.Min(4, Customer.Count);
        for (int i = 0; i < length; i++)
        {
            var c = SceneVerbs.Live(Customer[i]);
            if (c is null || !AtCounter(c) || MarksOf(c).Completed || !AllServed(c))
            {
                continue;
            }
            Complete(c, counter);
        }
    }

    private static bool AllServed(SceneObject customer)
    {
        for (int s = 0; s < 3; s++)
        {
            if (SceneVerbs.SpriteName(Slot(customer, s)) != Served)
            {
                return false;
            }
        }
        return true;
    }

    private void Complete(SceneObject customer, PlaceHolderManager? counter)
    {
        var visit = MarksOf(customer);
        visit.Leaving = true;
        visit.Completed = true;
        Walk(customer, OffStageX);
        Host.Tweens.Scale(Bubble(customer), 0f, 0.1f).SetEase(Ease.OutBack);
        SetScale(Bar(customer), FullBar);
        ShowCoinHolder(customer);
        TargetHeart++;
        Host.PlaySound("s_heart");
        if (Host.Find("heart") is { } heart)
        {
            Host.Tweens.Scale(heart, new Vector2(1.1f, 1.1f), 0.1f).SetLoops(5, LoopKind.BackAndForth);
            Host.Tweens.Scale(heart, new Vector2(1f, 1f), 0.1f).SetDelay(1f);
        }
        if (counter is not null)
        {
            Host.SetText("TargetCoin", counter.HeartText(TargetHeart));
        }
        AddCounterCoin(counter, customer.Name, Host.Random.Range(50, 100));
    }

    private static float Patience(SceneObject customer) => Bar(customer)?.Transform.LocalScale.Y ?? 0f;
}
