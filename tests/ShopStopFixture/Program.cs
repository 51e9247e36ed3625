using System.Globalization;
using System.Numerics;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen.Shop;
using Sugarplum.Platform;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Settings;

// A shop on the settings file named by the first argument that buys, through its own handlers, the first piece
// not bought yet each time it reads the line "buy", and tells of it once the purchase is done. It waits for the
// next line in between and never ends by itself while its input is open, so a test can stop it at any moment of
// a purchase it asked for.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Sugarplum.ShopStopFixture SETTINGS_FILE");
    return 2;
}

var settings = new FileSettingsStore(args[0], Console.Error.WriteLine);
var host = new GameHost(new HostOptions { Settings = settings });
host.MakeCurrent();
host.Scenes.LoadFixture(s =>
{
    s.Object("Shop").AddComponent<BurgerLockManager>();
    var locks = s.Object(BurgerLockManager.LockName);
    foreach (string key in LockKeys.All())
    {
        var overlay = s.Object(key, locks);
        s.Object(ShopStop.Price.ToString(CultureInfo.InvariantCulture), overlay).Transform.LocalScale = Vector3.Zero;
    }
}, "Burger");
host.Step();

var shop = host.Scenes.FindOfType<BurgerLockManager>()!;
Console.WriteLine("ready");
while (Console.ReadLine() is { } line)
{
    if (line != "buy")
    {
        Console.Error.WriteLine("unknown request: " + line);
        return 2;
    }
    if (LockKeys.All().FirstOrDefault(k => settings.GetInt(k) != 1) is not { } key)
    {
        Console.WriteLine("none");
        continue;
    }
    GetName.ObjName = key;
    shop.CallMethod(BurgerLockManager.OpenPopUpHandler);
    shop.CallMethod(BurgerLockManager.BuyItemsHandler);
    Console.WriteLine((settings.GetInt(key) == 1 ? "bought " : "refused ") + key);
}
return 0;

/// <summary>The price of every piece in this shop.</summary>
internal static class ShopStop
{
    public const int Price = 7;
}
