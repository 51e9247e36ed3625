using Sugarplum.Kitchen;
using Sugarplum.Kitchen.Cooking;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Customers;
using Sugarplum.Platform;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Player.Autoplay.Kitchen;

/// <summary>
/// A kitchen's grill and plates played towards the orders: it looks at the plates and the grill, keeps each
/// asked-for dish on a plate that is on its way to it, and makes the one touch that brings a dish on: a cooked
/// item onto its plate, a topping that the game will put on the right plate, a grill item or a bun that a dish
/// still lacks. It says when a plate holds a dish that is asked for.
/// </summary>
internal sealed class GrillStationPlay : IKitchenStationPlay
{
    private readonly GameHost host;
    private readonly Finger finger;
    private readonly Narrator narrator;
    private readonly GrillPlayRow row;
    private readonly Dictionary<string, string> announced = new();

    public GrillStationPlay(GameHost host, Finger finger, Narrator narrator, GrillPlayRow row)
    {
        this.host = host;
        this.finger = finger;
        this.narrator = narrator;
        this.row = row;
    }

    public bool Work(IReadOnlyList<string> wanted)
    {
        if (host.Scenes.FindOfType<PlaceHolderManager>() is not { } counter)
        {
            return false;
        }
        var kitchen = row.Kitchen;
        var plates = counter.Plate.Select(p => SlotSearch.PlateItem(p)).ToList();

        var orders = wanted.Select(w => (Order: w, Line: row.Lines.FirstOrDefault(l => l.RestOf(w) is not null)))
            .Where(o => o.Line is not null).ToList();
        var assigned = new Dictionary<int, (string Order, DishLine Line)>();
        var unstarted = new List<(string Order, DishLine Line)>();
        foreach (var (order, line) in orders)
        {
            int plate = BestPlate(plates, assigned, line!, line!.RestOf(order)!);
            if (plate >= 0)
            {
                assigned[plate] = (order, line);
            }
            else
            {
                unstarted.Add((order, line));
            }
        }

        bool touched = HandOver(counter, kitchen, plates)
            || Topping(counter, plates, assigned)
            || Sauce(plates, assigned)
            || Grill(counter, kitchen, plates, assigned, unstarted)
            || Bun(counter, kitchen, unstarted)
            || Bin(counter, kitchen, plates, assigned, unstarted);
        // A touch changes a plate at once; the level play serves a finished dish before asking again.
        Announce(counter, plates, wanted);
        return touched;
    }

    // The most finished plate on its way to the order that no other order has taken yet.
    private static int BestPlate(List<SceneObject?> plates, Dictionary<int, (string, DishLine)> assigned, DishLine line, string rest)
    {
        int best = -1;
        int bestDone = -1;
        for (int i = 0; i < plates.Count; i++)
        {
            if (assigned.ContainsKey(i) || Shown(plates[i]) is not { } name || !line.OnTrack(name, rest))
            {
                continue;
            }
            int done = name == line.Bun ? 0 : name.Length;
            if (done > bestDone)
            {
                best = i;
                bestDone = done;
            }
        }
        return best;
    }

    // A cooked item goes onto a plate only when the game has one for it.
    private bool HandOver(PlaceHolderManager counter, KitchenRow kitchen, List<SceneObject?> plates)
    {
        foreach (var place in counter.Grill)
        {
            if (Shown(place) is not { } name || row.Lines.FirstOrDefault(l => l.Cooked == name) is not { } line)
            {
                continue;
            }
            bool room = line.Bun is { } bun
                ? plates.Any(p => Shown(p) == bun)
                : SlotSearch.FirstUsableEmpty(host, counter.Plate, "Plate", kitchen, SlotSearch.PlateItem) is not null;
            if (room)
            {
                return finger.Tap(place);
            }
        }
        return false;
    }

    // A topping is pressed only when the plate the game will choose for it is on its way to an order that takes it.
    private bool Topping(PlaceHolderManager counter, List<SceneObject?> plates, Dictionary<int, (string Order, DishLine Line)> assigned)
    {
        var recipes = counter.Burger.Select(s => s.Name).ToHashSet();
        foreach (var topping in row.Toppings)
        {
            int target = plates.FindIndex(p => p is { IsGone: false } && KitchenSprite(p) is { } n
                && topping.Rule.Takes(p.Transform.LocalScale.X, n) && recipes.Contains(n + topping.Letter));
            if (target < 0 || !assigned.TryGetValue(target, out var plan) || Shown(plates[target]) is not { } shown)
            {
                continue;
            }
            string rest = plan.Line.RestOf(plan.Order)!;
            if (rest.Contains(topping.Letter) && !shown[plan.Line.Base.Length..].Contains(topping.Letter) && shown != plan.Line.Bun)
            {
                return finger.Tap(host.Find(topping.Button));
            }
        }
        return false;
    }

    private bool Sauce(List<SceneObject?> plates, Dictionary<int, (string Order, DishLine Line)> assigned)
    {
        int first = plates.FindIndex(p => Shown(p) == "ht-meat");
        if (first < 0 || !assigned.TryGetValue(first, out var plan) || plan.Line.Sauces is not { } sauces)
        {
            return false;
        }
        var sauce = Array.Find(sauces, s => s.Dish == plan.Order);
        return sauce.Button is not null && finger.Tap(host.Find(sauce.Button));
    }

    // A grill item for every dish that waits for one (a bun laid for it, or a dish with no bun not yet begun).
    private bool Grill(PlaceHolderManager counter, KitchenRow kitchen, List<SceneObject?> plates,
        Dictionary<int, (string Order, DishLine Line)> assigned, List<(string Order, DishLine Line)> unstarted)
    {
        if (SlotSearch.FirstUsableEmpty(host, counter.Grill, "Grill", kitchen, SlotSearch.Itself) is null)
        {
            return false;
        }
        foreach (var line in row.Lines)
        {
            int demand = line.Bun is { } bun
                ? assigned.Count(a => a.Value.Line == line && Shown(plates[a.Key]) == bun)
                : unstarted.Count(u => u.Line == line);
            int supply = counter.Grill.Count(p => Shown(p) is { } n && (n == line.Raw || n == line.Cooked));
            if (supply < demand)
            {
                return finger.Tap(host.Find(line.GrillButton));
            }
        }
        return false;
    }

    private bool Bun(PlaceHolderManager counter, KitchenRow kitchen, List<(string Order, DishLine Line)> unstarted)
    {
        if (SlotSearch.FirstUsableEmpty(host, counter.Plate, "Plate", kitchen, SlotSearch.PlateItem) is null)
        {
            return false;
        }
        var line = unstarted.Select(u => u.Line).FirstOrDefault(l => l.BunButton is not null);
        return line is not null && finger.Tap(host.Find(line.BunButton!));
    }

    // When every usable plate is taken and a dish still waits to begin, a plate that no order is waiting for goes
    // in the bin: bin mode on, the plate, bin mode off, in one go so that no dish is served into the bin.
    private bool Bin(PlaceHolderManager counter, KitchenRow kitchen, List<SceneObject?> plates,
        Dictionary<int, (string Order, DishLine Line)> assigned, List<(string Order, DishLine Line)> unstarted)
    {
        if (unstarted.Count == 0 || host.Find("BinBtn") is not { } bin
            || SlotSearch.FirstUsableEmpty(host, counter.Plate, "Plate", kitchen, SlotSearch.PlateItem) is not null)
        {
            return false;
        }
        int spare = Enumerable.Range(0, plates.Count).FirstOrDefault(i => !assigned.ContainsKey(i) && Shown(plates[i]) is not null, -1);
        if (spare < 0)
        {
            return false;
        }
        narrator.Say($"bin: {counter.Plate[spare].Name} holds {Shown(plates[spare])}, which no order waits for");
        finger.Tap(bin);
        finger.Tap(counter.Plate[spare]);
        return finger.Tap(bin);
    }

    private void Announce(PlaceHolderManager counter, List<SceneObject?> plates, IReadOnlyList<string> wanted)
    {
        for (int i = 0; i < plates.Count; i++)
        {
            string plate = counter.Plate[i].Name;
            if (Shown(plates[i]) is not { } dish)
            {
                announced.Remove(plate);
                continue;
            }
            if (announced.GetValueOrDefault(plate) != dish && wanted.Any(w => CharacterManager.Matches(dish, w))
                && row.Lines.Any(l => l.RestOf(dish) is not null))
            {
                announced[plate] = dish;
                narrator.Say($"dish made: {dish} on {plate}");
            }
        }
    }

    private static string? KitchenSprite(SceneObject o) => o.GetComponent<SpriteRenderer>()?.Sprite?.Name;

    private static string? Shown(SceneObject? o) =>
        o is { IsGone: false } && o.ActiveInHierarchy && o.Transform.LocalScale.X > 0f ? KitchenSprite(o) : null;
}
