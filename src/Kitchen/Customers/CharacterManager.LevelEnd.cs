/*
 * Ends a level by fixing the result from the coins collected, waiting for a time the timeline
 * derives from the counter's barTime, and then showing the matching panel, sounds and coin text.
 */
using System.Globalization;
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Customers;

public partial class CharacterManager
{
    /// <summary>Coins a level asks for per customer of its count.</summary>
    public const int CoinsPerCustomer = 40;

    private static readonly Vector3 PanelScale = new(1.1f, 1.2f, 0f);

    private IEnumerator<Wait> LoadFinalPanel()
    {
        // Cancelled before the wait, so that this repeat calls no further customer while the
        // result is pending.
        CancelRepeat(nameof(CallCustomer));
        // With 8 customers the goal is 8 * 40 = 320 coins; without a counter it is 0.
        var counter = Counter;
        // The outcome is fixed now; coins collected during the wait only show in the earned text.
        bool passed = GameManager.Instance.TargetMoney >= (counter?.CustomerCounter ?? 0) * CoinsPerCustomer;
        yield return Wait.Seconds(Timeline.ResultWait(counter?.barTime ?? 0));

        var helper = Helper.Instance;
        if (passed)
        {
            helper?.PlaySound("s_win", 0f);
            helper?.PlaySound("s_win2", 2f);
        }
        else
        {
            helper?.PlaySound("s_btn", 0f);
            helper?.PlaySound("s_lose", 0f);
        }
        helper?.PlayParticle("p_final", 0f);
        SetScale(Host.Find(passed ? "LevelComplete" : "LevelFailed"), PanelScale);
        // Scaling to zero hides the object without deactivating it.
        SetScale(Host.Find("bg"), Vector3.Zero);
        Host.SetText(passed ? "CoinEarnedComplete" : "CoinEarnedFailed",
            "Earn " + GameManager.Instance.TargetMoney.ToString(CultureInfo.InvariantCulture));
    }
}
