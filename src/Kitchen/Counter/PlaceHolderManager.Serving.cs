using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen.Cooking;
using Sugarplum.Kitchen.Customers;
using Sugarplum.Kitchen.Shared;
using Sugarplum.Kitchen.Stations;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Kitchen.Counter;

public partial class PlaceHolderManager
{
    /// <summary>The sprite name of a full glass, which is restarted once it leaves its holder.</summary>
    public const string FullGlass = "fill-glass";

    /// <summary>The name by which serving holders' buttons call the private tap handler.</summary>
    public const string PlateBtnHandler = nameof(PlateBtn);

    // Order slots that a flight is on its way to; they take no second dish until it lands.
    private readonly List<SceneObject> flightTargets = new(8);

    /// <summary>True while a served item is flying to <paramref name="slot"/>.</summary>
    internal bool IsFlightTarget(SceneObject slot) => flightTargets.Contains(slot);

    private void PlateBtn()
    {
        var holder = SceneVerbs.Live(GetGadrel.ClickedGadrel);
        var item = SceneVerbs.Child(holder, 0);
        if (holder is null || item is null)
        {
            return;
        }
        var helper = Helper.Instance;
        helper?.SetParticlePosition("p_plate", holder.Name);
        helper?.PlayParticle("p_plate", 0f);
        // An empty holder still carries the sprite of what it last held, and a dish already flying belongs to
        // its slot: neither is something to serve or throw away.
        if (!SlotSearch.Holds(item))
        {
            return;
        }
        var queue = Host.Scenes.FindOfType<CharacterManager>();
        queue?.CheckCustomerOrder();
        bool fullGlass = SceneVerbs.SpriteName(item) == FullGlass;
        if (binFlag)
        {
            // Only a full glass is restarted after the bin; an empty or filling one thrown away would never come back.
            if (!fullGlass && Drink.Contains(item))
            {
                return;
            }
            helper?.SetParticlePosition("p_plate", holder.Name);
            helper?.PlayParticle("p_plate", 0f);
            helper?.PlayParticle("p_bin", 0.2f);
            // A pop-in still running would otherwise grow the thrown-away item back onto its holder.
            KitchenMotion.Empty(item);
            // An emptied holder shows its own sprite again, as serving does; a binned soup pot would stay invisible.
            if (holder.GetComponent<SpriteRenderer>() is { } holderSprite)
            {
                holderSprite.Enabled = true;
            }
            Host.PlaySound("s_bin");
            if (fullGlass)
            {
                if (KitchenRow.Of(Host.Scenes.ActiveSceneName) is { FishControllerRestartsBinnedGlass: true })
                {
                    Host.Scenes.FindOfType<FishManager>()?.RestingMachine(item);
                }
                else
                {
                    StartSequence(ResetGlasses(item));
                }
            }
            return;
        }
        string target = queue?.Target ?? "";
        if (target.Length == 0)
        {
            return;
        }
        var bubble = Host.Find(target)?.Parent?.Parent;
        if (!KitchenObjects.IsShown(bubble))
        {
            return;
        }
        AnimateOrder(item, target);
        Host.PlaySound("s_serve");
        Host.PlaySound("s_serve_move");
        // Only a glass that went to a customer is refilled; one left on its holder is still full.
        if (fullGlass)
        {
            StartSequence(ResetGlasses(item));
        }
    }

    /// <summary>Switches bin mode on or off; while it is on the bin button's own sprite is hidden.</summary>
    public void CheckBin()
    {
        binFlag = !binFlag;
        Host.ShowSprite("BinBtn", !binFlag);
        Host.Log.Info("bin flage " + binFlag);
    }

    /// <summary>Flies <paramref name="go"/> by the curve point to the order slot named <paramref name="target"/> and marks the slot served.</summary>
    public void AnimateOrder(SceneObject go, string target)
    {
        if (SceneVerbs.Live(go) is null)
        {
            return;
        }
        if (go.Parent?.GetComponent<SpriteRenderer>() is { } holderSprite)
        {
            holderSprite.Enabled = true;
        }
        if (Host.Scenes.FindOfType<CharacterManager>() is { } queue)
        {
            queue.Target = "";
        }
        var slot = Host.Find(target);
        var tweens = Host.Tweens;
        var flight = DishFlights.Begin(go);
        if (Host.Find("CurvePoint") is { } curve)
        {
            var bend = curve.Transform.LocalPosition;
            flight.Carry(tweens.MoveXY(go, new Vector2(bend.X, bend.Y), 0.1f).SetEase(Ease.Linear));
        }
        if (slot is not null)
        {
            var at = slot.Transform.Position;
            flight.Carry(tweens.MoveXY(go, new Vector2(at.X, at.Y), 0.3f).SetEase(Ease.Linear).SetDelay(0.11f));
            flightTargets.Add(slot);
        }
        StartSequence(BackOverHolder(go, flight));
        StartSequence(HideServed(go, flight));
        if (slot is not null)
        {
            tweens.ScaleXY(slot, Vector2.Zero, 0f).SetDelay(0.45f);
        }
        StartSequence(CallBackOrderMatch(target));
    }

    // The end of the item's own way: back over its holder at 0.42 s and hidden at 0.43 s, unless a station has
    // laid something new on the holder meanwhile, which stays there. Both are timed from the tap, so that at a
    // frame length that lets no frame fall between them they land in the same frame, in that order.
    private IEnumerator<Wait> BackOverHolder(SceneObject go, DishFlight flight)
    {
        yield return Wait.Seconds(0.42f);
        if (!DishFlights.Carries(flight, go))
        {
            yield break;
        }
        // When no frame fell between the flight's end and now, its last update is still to come in this frame,
        // after the sequences, and would carry the item back up to the slot.
        flight.Stop();
        DishFlights.PutOverHolder(go);
    }

    private IEnumerator<Wait> HideServed(SceneObject go, DishFlight flight)
    {
        yield return Wait.Seconds(0.43f);
        if (!DishFlights.Carries(flight, go))
        {
            yield break;
        }
        DishFlights.End(flight, go);
        // As the bin and the grill empty theirs: a pop-in still under way would otherwise show the dish again.
        KitchenMotion.EndPopIns(go);
        var scale = go.Transform.LocalScale;
        go.Transform.LocalScale = scale with { X = 0f, Y = 0f };
    }

    private IEnumerator<Wait> CallBackOrderMatch(string target)
    {
        yield return Wait.Seconds(0.46f);
        for (int i = flightTargets.Count - 1; i >= 0; i--)
        {
            if (flightTargets[i].IsGone || flightTargets[i].Name == target)
            {
                flightTargets.RemoveAt(i);
            }
        }
        var slot = Host.Find(target);
        Host.Tweens.ScaleXY(slot, Vector2.One, 0.1f).SetEase(Ease.InOutBack);
        Host.PlayParticle("p_match");
        Host.PlaySound("s_match");
        Helper.Instance?.SetParticlePosition("p_match", target);
        SceneVerbs.SetSprite(slot, orderMatch);
        Host.Scenes.FindOfType<CharacterManager>()?.CheckOrderComplete();
    }
}
