using System.Globalization;
using System.Numerics;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen.Coins;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Shop;

public partial class BurgerLockManager
{
    /// <summary>The handler names the overlays and their pop-ups bind; the handlers themselves are private.</summary>
    public const string OpenPopUpHandler = nameof(OpenPopUp);
    public const string BuyItemsHandler = nameof(BuyItems);
    public const string CrossHandler = nameof(cross);

    private static readonly Vector3 NarrowPopUp = new(1f, 2f, 0f);
    private static readonly Vector3 WidePopUp = new(2f, 2f, 0f);

    /// <summary>The price of an overlay: its pop-up's name in decimal digits; null when it has none.</summary>
    public static int? PriceOf(SceneObject overlay) =>
        overlay.GetChild(0) is { } popUp
        && int.TryParse(popUp.Name, NumberStyles.None, CultureInfo.InvariantCulture, out int price) ? price : null;

    private void OpenPopUp()
    {
        string pressed = GetName.ObjName;
        foreach (var overlay in Overlays())
        {
            if (overlay.Name != pressed)
            {
                SetScale(overlay.GetChild(0), Vector3.Zero);
            }
        }
        if (OverlayNamed(pressed) is not { } chosen || PriceOf(chosen) is not int price)
        {
            return;
        }
        if (Wallet.Coins(Host.Settings) >= price)
        {
            SetScale(chosen.GetChild(0), pressed is "Drink2Lock" or "Drink3Lock" ? NarrowPopUp : WidePopUp);
        }
    }

    // Sells only what an open pop-up offers and the wallet covers; anything else changes nothing.
    private void BuyItems()
    {
        string pressed = GetName.ObjName;
        if (OverlayNamed(pressed) is not { } chosen
            || chosen.GetChild(0) is not { } popUp || popUp.Transform.LocalScale.X <= 0f
            || PriceOf(chosen) is not int price
            || !Wallet.Buy(Host.Settings, pressed, price))
        {
            return;
        }
        chosen.Transform.LocalScale = Vector3.Zero;
        Wallet.Show(Host);
        Refresh();
    }

    private void cross()
    {
        foreach (var overlay in Overlays())
        {
            SetScale(overlay.GetChild(0), Vector3.Zero);
        }
    }
}
