namespace Sugarplum.Player.Autoplay;

public sealed partial class HubPlay
{
    private const int VideoAttempts = 3;
    // A rewarded video runs for a few seconds before its reward arrives.
    private const double VideoLimitSeconds = 15;

    /// <summary>
    /// Makes the mode button of <paramref name="road"/> pressable on the home screen: once the title has settled, a
    /// locked button's lock badge is pressed for a rewarded video, a few times at most, until the reward unlocks
    /// the mode; false when it never did. The road's own words tell each step.
    /// </summary>
    public bool Unlock(Road road, UnlockLines lines)
    {
        GoHome(host);
        host.RunFor(TitleSettleSeconds);
        var button = host.Find(ButtonOf(road));
        if (Finger.IsPressable(button))
        {
            narrator.Say(lines.Voice + lines.Unlocked);
            return true;
        }
        for (int attempt = 1; attempt <= VideoAttempts; attempt++)
        {
            var badge = button?.GetChild(0);
            if (!Finger.IsPressable(badge))
            {
                break;
            }
            narrator.Say(lines.Voice + lines.Pressing(attempt));
            finger.PressButton(badge);
            if (host.RunUntil(() => Finger.IsPressable(button), VideoLimitSeconds))
            {
                narrator.Say(lines.Voice + lines.Paid);
                return true;
            }
        }
        return false;
    }
}
