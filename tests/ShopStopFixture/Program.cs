using System.Numerics;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen.Shop;
using Sugarplum.Platform;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Settings;

// A shop that buys every piece of equipment it has, one after another, on the settings file named by the
// first argument, through the shop's own handlers. A test stops it at random moments.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Sugarplum.ShopStopFixture SETTINGS_FILE");
    return 2;
}

var host = new GameHost(new HostOptions { Settings = new FileSettingsStore(args[0], Console.Error.WriteLine) });
host.MakeCurrent();
host.Scenes.LoadFixture(s =>
{
    var shop = s.Object("Shop").AddComponent<BurgerLockManager>();
    var locks = s.Object(BurgerLockManager.LockName);
    foreach (string key in LockKeys.All())
    {
        var overlay = s.Object(key, locks);
        s.Object(ShopStop.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), overlay).Transform.LocalScale = Vector3.Zero;
    }
    _ = shop;
}, "Burger");
host.Step();

var shopComponent = host.Scenes.FindOfType<BurgerLockManager>()!;
Console.WriteLine("buying");
Console.Out.Flush();
foreach (string key in LockKeys.All())
{
    GetName.ObjName = key;
    shopComponent.CallMethod(BurgerLockManager.OpenPopUpHandler);
    shopComponent.CallMethod(BurgerLockManager.BuyItemsHandler);
    Console.WriteLine("bought " + key);
    Console.Out.Flush();
}
Console.WriteLine("done");
return 0;

/// <summary>The price of every piece in this shop.</summary>
internal static class ShopStop
{
    public const int Price = 7;
}
