/*
 * Pays a customer's coins into the saved wallet when one of four coin buttons is pressed. Collect
 * starts the effects, then empties that customer's counter coin, adds it to the wallet and to
 * GameManager's TargetMoney, and shows the new total. The money does not wait for the animations:
 * it is saved during the press, even when the icon or the holder is missing. On creation, purchase
 * notes left in the settings are settled.
 */
using System.Globalization;
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.State;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Platform.Tweening.Chained;

namespace Sugarplum.Kitchen.Coins;

public partial class CoinManager
{
    public const float CoinFlightSeconds = 0.5f;
    /// <summary>
    /// Longer than the flight, so the image has 0.1 s at the target before it is put back.
    /// </summary>
    public const float CoinBackSeconds = 0.6f;

    public void GoCoin1() => Collect(1);

    public void GoCoin2() => Collect(2);

    public void GoCoin3() => Collect(3);

    public void GoCoin4() => Collect(4);

    protected override void OnCreated() => Wallet.Recover(Host.Settings, Host.Log.Info);

    // Customer n's coins fly to the wallet; the counter coin is emptied, so a second press adds nothing.
    private void Collect(int n)
    {
        string particle = "p_" + n.ToString(CultureInfo.InvariantCulture);
        string holderName = "Character" + n.ToString(CultureInfo.InvariantCulture) + "-coin";
        Host.PlayParticle(particle);
        Host.PlaySound("s_coin");

        if (Host.Find("coin") is { } icon)
        {
            Host.Tweens.Scale(icon, new Vector3(1.1f, 1.1f, 0f), 0.1f).SetLoops(5, LoopKind.BackAndForth);
            // Five 0.1 s legs end on the enlarged size at about 0.5 s, so this later tween brings
            // the icon back to 1.
            Host.Tweens.Scale(icon, new Vector3(1f, 1f, 0f), 0.1f).SetDelay(1f);
        }

        if (Host.Find(holderName) is { } holder)
        {
            if (holder.GetChild(0) is { } image)
            {
                if (Host.Find("coinPos") is { } target)
                {
                    Host.Tweens.Move(image, target.Transform.Position, CoinFlightSeconds);
                }
                Host.Tweens.Move(image, holder.Transform.Position, 0f).SetDelay(CoinBackSeconds);
            }
            Host.Tweens.Scale(holder, Vector3.Zero, 0f).SetDelay(CoinBackSeconds);
        }

        int coins;
        if (Host.Scenes.FindOfType<PlaceHolderManager>() is { } counter)
        {
            int left = TakeCounterCoin(counter, n);
            coins = Wallet.Add(Host.Settings, left);
            // Grows by the full amount even when the wallet stops at int.MaxValue.
            GameManager.Instance.TargetMoney += left;
        }
        else
        {
            coins = Wallet.Coins(Host.Settings);
        }
        Wallet.Show(Host, coins);
        Helper.Instance?.StopParticle(particle, CoinBackSeconds);
    }

    private static int TakeCounterCoin(PlaceHolderManager counter, int n)
    {
        int left;
        switch (n)
        {
            case 1: left = counter.CounterCoin1; counter.CounterCoin1 = 0; break;
            case 2: left = counter.CounterCoin2; counter.CounterCoin2 = 0; break;
            case 3: left = counter.CounterCoin3; counter.CounterCoin3 = 0; break;
            // Any n other than 1 to 3 empties the fourth coin.
            default: left = counter.CounterCoin4; counter.CounterCoin4 = 0; break;
        }
        return left;
    }
}
