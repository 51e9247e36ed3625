/*
 * Brings the shop's scene objects in line with the saved purchases. An overlay's object name
 * doubles as its settings key, and the value 1 means bought. Start-up runs Refresh and then hides
 * the bought overlays; a purchase runs Refresh again. Hiding means setting the scale to zero, so
 * the objects stay in place and can still be found by name.
 */
using System.Globalization;
using System.Numerics;
using Sugarplum.Kitchen.Stations;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Shop;

public partial class BurgerLockManager
{
    public const string LockName = "Lock";

    protected override void OnCreated() => Coins.Wallet.Recover(Host.Settings, Host.Log.Info);

    protected override void OnStarted()
    {
        CheckLocks();
        foreach (var overlay in Overlays())
        {
            int value = Host.Settings.GetInt(overlay.Name);
            Host.Log.Info(overlay.Name + " - " + value.ToString(CultureInfo.InvariantCulture));
            if (value == 1)
            {
                overlay.Transform.LocalScale = Vector3.Zero;
            }
        }
    }

    /// <summary>
    /// Refresh handles only plates and, in some kitchens, glasses; HideBought then covers the
    /// remaining overlays, such as grills and chips.
    /// </summary>
    private void CheckLocks()
    {
        Refresh();
        HideBought();
    }

    // Every bought plate of the kitchen is shown again, and in the fish kitchen glasses 2 and 3 restart.
    private void Refresh()
    {
        // A scene that matches no kitchen, or a kitchen without a shop row, is left untouched.
        if (KitchenRow.Of(Host.Scenes.ActiveSceneName) is not { Shop: { } row } kitchen)
        {
            return;
        }
        for (int n = 3; n <= 6; n++)
        {
            string key = kitchen.LockKey("Plate", n);
            if (Host.Settings.GetInt(key) != 1)
            {
                continue;
            }
            SetScale(OverlayNamed(key), Vector3.Zero);
            // PlateSizes starts at plate 3, so plate 5 reads index 2; the array needs four entries
            // to reach plate 6.
            float size = row.PlateSizes[n - 3];
            SetScale(Host.Find("Plate" + n.ToString(CultureInfo.InvariantCulture)), new Vector3(size, size, 0f));
        }
        if (!row.RefreshesGlasses)
        {
            return;
        }
        for (int n = 2; n <= 3; n++)
        {
            string key = kitchen.LockKey("Drink", n);
            if (Host.Settings.GetInt(key) != 1)
            {
                continue;
            }
            SetScale(OverlayNamed(key), Vector3.Zero);
            var glass = Host.Find("Glass" + n.ToString(CultureInfo.InvariantCulture));
            // This runs on each Refresh, so buying any piece here also restarts the glasses
            // already bought.
            if (glass is not null && Host.Scenes.FindOfType<FishManager>() is { } fish)
            {
                fish.RestingMachine(glass);
            }
            SetScale(glass, new Vector3(1f, 1f, 0f));
        }
    }

    private void HideBought()
    {
        foreach (var overlay in Overlays())
        {
            if (Host.Settings.GetInt(overlay.Name) == 1)
            {
                overlay.Transform.LocalScale = Vector3.Zero;
            }
        }
    }

    /// <summary>
    /// Walks the direct children of the lock object lazily, and yields nothing when it is absent.
    /// Callers may rescale an overlay inside the loop, but removing one would shift the indexes and
    /// skip its neighbour.
    /// </summary>
    private IEnumerable<SceneObject> Overlays()
    {
        if (Host.Find(LockName) is not { } locks)
        {
            yield break;
        }
        for (int i = 0; i < locks.ChildCount; i++)
        {
            yield return locks.GetChild(i)!;
        }
    }

    private SceneObject? OverlayNamed(string key)
    {
        foreach (var overlay in Overlays())
        {
            if (overlay.Name == key)
            {
                return overlay;
            }
        }
        return null;
    }

    /// <summary>
    /// Accepts null so that callers can pass a failed lookup straight in.
    /// </summary>
    private static void SetScale(SceneObject? o, Vector3 scale)
    {
        if (o is not null)
        {
            o.Transform.LocalScale = scale;
        }
    }
}
