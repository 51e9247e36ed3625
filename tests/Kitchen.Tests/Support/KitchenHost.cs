using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Customers;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.Support;

/// <summary>Test hosts on the kitchen scenes, and the readings the kitchen tests share.</summary>
internal static class KitchenHost
{
    /// <summary>The four kitchen scenes.</summary>
    public static readonly string[] Kitchens = { "Burger", "FishKitchen", "PizzaKitchen", "DonutKitchen" };

    /// <summary>A host with the game's scenes, on the kitchen named <paramref name="kitchen"/>.</summary>
    public static TestHost Open(string kitchen = "Burger", int seed = 1, IEnumerable<KeyValuePair<string, int>>? settings = null, double frameTime = 0.01)
    {
        var t = TestHost.OfGame(seed: seed, settings: settings, frameTime: frameTime);
        return t.LoadScene(kitchen);
    }

    /// <summary>A kitchen whose level pace is set before its first frame, in place of the roll.</summary>
    public static TestHost Paced(string kitchen = "Burger", int customers = 9, int callTime = 100, int barTime = 30, int seed = 1, double frameTime = 0.01)
    {
        var t = Open(kitchen, seed, frameTime: frameTime);
        var c = t.Counter();
        c.CustomerCounter = customers;
        c.CustomerCallTime = callTime;
        c.barTime = barTime;
        return t;
    }

    /// <summary>Character1 at the counter with its bubble shown and asking for three hot dogs, nobody else called for a long while.</summary>
    public static TestHost OneWaiting(string kitchen = "Burger", double frameTime = 0.01)
    {
        var t = Paced(kitchen, callTime: 200, barTime: 60, frameTime: frameTime);
        t.RunToCall(1);
        t.RunUntil(() => t.Bubble(1).Transform.LocalScale.X > 0.5f, 10);
        for (int i = 0; i < 3; i++)
        {
            t.Order(1, i, "ht-yellow");
        }
        return t;
    }

    /// <summary>Runs until <paramref name="count"/> customers have been called; the time of that call.</summary>
    public static double RunToCall(this TestHost t, int count)
    {
        Assert.True(t.RunUntil(() => t.Queue().countCustomer >= count, 600), $"customer {count} never came");
        return t.Time;
    }

    /// <summary>Runs until game time <paramref name="seconds"/> has been reached.</summary>
    public static TestHost RunTo(this TestHost t, double seconds)
    {
        t.RunUntil(() => t.Time >= seconds - 1e-6, 3600);
        return t;
    }

    /// <summary>Serves <paramref name="dish"/> from plate <paramref name="plate"/> by tapping it.</summary>
    public static TestHost Serve(this TestHost t, int plate, string dish)
    {
        t.LayDish(plate, dish);
        return t.Tap("Plate" + plate);
    }

    public static PlaceHolderManager Counter(this TestHost t) => t.Host.Scenes.FindOfType<PlaceHolderManager>()!;

    public static CharacterManager Queue(this TestHost t) => t.Host.Scenes.FindOfType<CharacterManager>()!;

    public static string? SpriteName(this SceneObject o) => o.GetComponent<SpriteRenderer>()?.Sprite?.Name;

    public static string? SpriteName(this TestHost t, string name) => t.Find(name).SpriteName();

    /// <summary>Order slot <paramref name="slot"/> (0 to 2) of customer <paramref name="n"/> (1 to 4).</summary>
    public static SceneObject Slot(this TestHost t, int n, int slot) => t.Find($"Character{n}-order{slot}");

    public static SceneObject Bubble(this TestHost t, int n) => t.Find($"Character{n}-bubble");

    public static SceneObject Bar(this TestHost t, int n) => t.Find($"Character{n}-bar");

    /// <summary>Puts <paramref name="dish"/> on plate <paramref name="plate"/> as a station would.</summary>
    public static void LayDish(this TestHost t, int plate, string dish, float scale = 1f)
    {
        var item = t.Find("PlateItem" + plate);
        item.GetComponent<SpriteRenderer>()!.Sprite = t.Host.Sprites.Find(dish) ?? t.Host.Sprites.Add(dish);
        item.Transform.LocalScale = new System.Numerics.Vector3(scale);
    }

    /// <summary>The order slot's sprite set to <paramref name="dish"/>, as a new order would.</summary>
    public static void Order(this TestHost t, int n, int slot, string dish) =>
        t.Slot(n, slot).GetComponent<SpriteRenderer>()!.Sprite = t.Host.Sprites.Find(dish) ?? t.Host.Sprites.Add(dish);
}
