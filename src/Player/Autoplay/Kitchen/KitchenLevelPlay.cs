using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Customers;
using Sugarplum.Platform;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;

namespace Sugarplum.Player.Autoplay.Kitchen;

/// <summary>
/// Plays one kitchen level the way a child would: whenever a dish on the counter is what a waiting customer
/// asks for, tap it; otherwise let a station work towards an asked-for dish; watch the customers come and go
/// until the result panel opens.
/// </summary>
public sealed class KitchenLevelPlay : IStationPlay
{
    // Enough for the slowest level: 20 customers called 25 s apart, the last one's patience and the end's wait.
    private const double LevelLimitSeconds = 900;
    // A child looks up about ten times a second.
    private const double LookSeconds = 0.1;
    private const int Customers = 4;
    // A served dish is on its way for this long; its holder and its order are left alone meanwhile.
    private const double FlightSeconds = 0.5;

    private readonly GameHost host;
    private readonly Finger finger;
    private readonly Narrator narrator;
    private readonly Snapshots? snapshots;
    private readonly List<string> wanted = new();
    private readonly bool[] visiting = new bool[Customers];
    private readonly bool[] completed = new bool[Customers];
    private readonly List<(SceneObject Holder, string Order, double Until)> flights = new();
    private string hearts = "";

    // A kitchen creates and destroys nothing during a level, so its serving holders are looked up once.
    private List<SceneObject> holders = new();

    public KitchenLevelPlay(GameHost host, Finger finger, Narrator narrator, Snapshots? snapshots)
    {
        this.host = host;
        this.finger = finger;
        this.narrator = narrator;
        this.snapshots = snapshots;
    }

    /// <summary>Plays the active kitchen scene's level to its result panel; stuck (with the reason said) when it does not get there.</summary>
    public PlayResult Play()
    {
        string kitchen = host.Scenes.ActiveSceneName;
        var stations = KitchenStationPlays.Create(host, finger, narrator);
        holders = host.Scenes.AllObjects().Where(IsHolderObject).ToList();
        int faults = host.Log.ErrorCount;
        double end = host.Clock.Seconds + LevelLimitSeconds;
        // The kitchen's start-up writes the heart counter in its first frame.
        host.RunFor(LookSeconds);
        narrator.Say($"kitchen {kitchen}: level starts with {stations.Count} station plays; hearts {HeartText()}");
        while (host.Clock.Seconds < end)
        {
            if (host.Log.ErrorCount > faults)
            {
                narrator.Say($"kitchen {kitchen}: a fault was logged; road ends");
                return PlayResult.Stuck("a fault was logged in " + kitchen);
            }
            if (Outcome() is { } outcome)
            {
                narrator.Say($"kitchen {kitchen}: level {outcome}");
                // Let the panel's pop and the particles show in the picture.
                host.RunFor(0.5);
                snapshots?.TakeNow(kitchen + "-end");
                return PlayResult.PhaseDone;
            }
            Watch();
            if (!Serve())
            {
                foreach (var station in stations)
                {
                    if (station.Work(wanted))
                    {
                        break;
                    }
                }
            }
            host.RunFor(LookSeconds);
        }
        narrator.Say($"kitchen {kitchen}: no result panel after {LevelLimitSeconds} s of play; road ends");
        return PlayResult.Stuck($"no result panel in {kitchen} after {LevelLimitSeconds} s of play");
    }

    private string? Outcome()
    {
        if (IsShown(host.Find("LevelComplete")))
        {
            return "passed: " + TextOf("CoinEarnedComplete");
        }
        if (IsShown(host.Find("LevelFailed")))
        {
            return "failed: " + TextOf("CoinEarnedFailed");
        }
        return null;
    }

    // Notes who has come, who has been served in full, and the heart counter; gathers the asked-for dishes.
    private void Watch()
    {
        wanted.Clear();
        flights.RemoveAll(f => f.Until <= host.Clock.Seconds);
        for (int n = 1; n <= Customers; n++)
        {
            var customer = host.Find("Character" + n);
            bool waiting = customer is not null && customer.Transform.LocalPosition.X > -10f && IsShown(Bubble(customer));
            if (waiting && !visiting[n - 1])
            {
                narrator.Say($"visit: Character{n} asks for {string.Join(", ", Orders(customer!))}");
                completed[n - 1] = false;
            }
            // The last dish lands in the frame the customer turns to go, so a completion shows as all slots served.
            if (customer is not null && (waiting || visiting[n - 1]) && !completed[n - 1] && AllServed(customer))
            {
                completed[n - 1] = true;
                narrator.Say($"completion: Character{n} has all three dishes and leaves");
            }
            visiting[n - 1] = waiting;
            if (!waiting)
            {
                continue;
            }
            for (int i = 0; i < 3; i++)
            {
                string? order = SpriteName(Slot(customer!, i));
                if (order is not null && order != CharacterManager.Served && !flights.Exists(f => f.Order == order))
                {
                    wanted.Add(order);
                }
            }
        }
        string now = TextOf("TargetCoin");
        if (now != hearts)
        {
            if (hearts.Length > 0)
            {
                narrator.Say("hearts " + now);
            }
            hearts = now;
        }
    }

    // Taps the first serving holder whose dish a waiting customer asks for.
    private bool Serve()
    {
        if (wanted.Count == 0)
        {
            return false;
        }
        foreach (var holder in holders)
        {
            if (!IsServingHolder(holder) || flights.Exists(f => f.Holder == holder) || holder.GetChild(0) is not { } item || !IsShown(item) || SpriteName(item) is not { } dish)
            {
                continue;
            }
            foreach (var order in wanted)
            {
                if (CharacterManager.Matches(dish, order))
                {
                    narrator.Say($"match: {holder.Name} holds {dish}, asked for as {order}; tapping it");
                    flights.Add((holder, order, host.Clock.Seconds + FlightSeconds));
                    return finger.Tap(holder);
                }
            }
        }
        return false;
    }

    private static bool IsHolderObject(SceneObject o) =>
        o.GetComponent<GetGadrel>() is not null && o.GetComponent<ToolkitButton>() is { PressMethod: PlaceHolderManager.PlateBtnHandler };

    private static bool IsServingHolder(SceneObject o) =>
        !o.IsGone && o.ActiveInHierarchy && IsShown(o) && o.GetComponent<ToolkitButton>() is { IsActiveAndEnabled: true };

    private static bool AllServed(SceneObject customer)
    {
        for (int i = 0; i < 3; i++)
        {
            if (SpriteName(Slot(customer, i)) != CharacterManager.Served)
            {
                return false;
            }
        }
        return true;
    }

    private IEnumerable<string> Orders(SceneObject customer)
    {
        for (int i = 0; i < 3; i++)
        {
            yield return SpriteName(Slot(customer, i)) ?? "?";
        }
    }

    private string HeartText() => TextOf("TargetCoin");

    private string TextOf(string name) => host.Find(name)?.GetComponent<UIText>()?.Text ?? "";

    private static SceneObject? Bubble(SceneObject customer) => customer.GetChild(1);

    private static SceneObject? Slot(SceneObject customer, int i) => Bubble(customer)?.GetChild(1)?.GetChild(i);

    private static string? SpriteName(SceneObject? o) => o?.GetComponent<SpriteRenderer>()?.Sprite?.Name;

    private static bool IsShown(SceneObject? o) => o is { IsGone: false } && o.ActiveInHierarchy && o.Transform.LocalScale.X > 0f;
}
