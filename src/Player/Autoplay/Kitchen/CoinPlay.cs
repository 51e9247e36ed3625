using Sugarplum.Platform;
using Sugarplum.Platform.UI;

namespace Sugarplum.Player.Autoplay.Kitchen;

/// <summary>Coins a customer left at the counter are picked up as soon as they show.</summary>
public sealed class CoinPlay : IKitchenStationPlay
{
    private readonly GameHost host;
    private readonly Finger finger;
    private readonly Narrator narrator;

    public CoinPlay(GameHost host, Finger finger, Narrator narrator)
    {
        this.host = host;
        this.finger = finger;
        this.narrator = narrator;
    }

    public bool Work(IReadOnlyList<string> wanted) => CollectOne();

    /// <summary>Taps one shown coin holder that a finger can reach; false when none does.</summary>
    public bool CollectOne()
    {
        for (int n = 1; n <= 4; n++)
        {
            var holder = host.Find("Character" + n + "-coin");
            if (holder is null || !holder.ActiveInHierarchy || holder.Transform.LocalScale.X <= 0f)
            {
                continue;
            }
            // Coins left when the level ends lie under its result panel, out of a finger's reach.
            if (host.UI.TargetAt(finger.ScreenOf(holder)) is not null)
            {
                continue;
            }
            finger.Tap(holder);
            narrator.Say($"coins: picked up Character{n}'s coins; the wallet shows {host.Find("TextCoin")?.GetComponent<UIText>()?.Text}");
            // The holder hides 0.6 s after the press; a second look before then would press it again for nothing.
            host.RunFor(0.65);
            return true;
        }
        return false;
    }
}
