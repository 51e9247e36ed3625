/*
 * Checks how a level ends: which call triggers it, how long the result panel waits, and which
 * panel then opens. The first test plays six real visits, while the others set countCustomer to 6
 * so that the very first call ends the level. Panels count as closed at scale zero and as open at
 * the scale held in Open.
 */
using System.Numerics;
using Sugarplum.Frame.State;
using Sugarplum.Kitchen.Customers;
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.Platform.UI;

namespace Sugarplum.Kitchen.Tests.Customers;

public class LevelEndTests
{
    private static readonly Vector3 Open = new(1.1f, 1.2f, 0f);

    [Fact]
    public void AfterCustomerCounterPlusOneCustomersTheNextCallEndsTheLevelOnce()
    {
        var t = KitchenHost.Paced(customers: 5, callTime: 2, barTime: 3);
        double sixth = t.RunToCall(6);
        t.RunTo(sixth + 3 - 0.01);
        Assert.Equal(Vector3.Zero, t.Find("LevelFailed").Transform.LocalScale);
        // The next call, 2 s on, starts the end; it waits a third of the patience before the panel opens.
        t.RunTo(sixth + 3);
        Assert.Equal(Open, t.Find("LevelFailed").Transform.LocalScale);
        // A further 60 s would bring many more calls at 2 s each; the count stays at 6 and the
        // final particle plays once.
        t.RunTo(t.Time + 60);
        Assert.Equal(6, t.Queue().countCustomer);
        Assert.Single(t.ParticlesPlayed, "p_final");
        t.AssertNoErrors();
    }

    [Fact]
    public void TheResultPanelWaitsTheShareOfThePatienceThatTheCounterTimelineGives()
    {
        var t = KitchenHost.Paced(customers: 5, callTime: 5, barTime: 30);
        t.Counter().Patience = PatienceTimeline.Standard with { ResultDivisor = 5 };
        t.Step();
        // Six is CustomerCounter plus one, the count at which a call ends the level instead of
        // bringing a customer.
        t.Queue().countCustomer = 6;
        // The first call, 2 s after the start frame, ends the level; the panel comes 30 / 5 = 6 s later.
        const double panel = 0.01 + 2 + 6;
        t.RunTo(panel - 0.01);
        Assert.Equal(Vector3.Zero, t.Find("LevelFailed").Transform.LocalScale);
        t.RunTo(panel);
        Assert.Equal(Open, t.Find("LevelFailed").Transform.LocalScale);
    }

    /// <summary>
    /// With five customers 200 passes and 199 does not. The third row reaches 260 only after the
    /// end has begun, so it still fails although the text shows 260.
    /// </summary>
    [Theory]
    [InlineData(200, 200, true, "Earn 200")]
    [InlineData(199, 199, false, "Earn 199")]
    [InlineData(199, 260, false, "Earn 260")]
    [InlineData(0, 0, false, "Earn 0")]
    public void TheOutcomeIsFixedWhenTheEndBeginsAndTheEarnedTextShowsTheCoinsAtThePanel(int atEnd, int atPanel, bool passed, string earned)
    {
        var t = KitchenHost.Paced(customers: 5, callTime: 5, barTime: 30);
        // The start frame clears TargetMoney, so the money must be set after this step.
        t.Step();
        t.Queue().countCustomer = 6;
        GameManager.Instance.TargetMoney = atEnd;
        // At 3 s the ending call at 2.01 s has passed and the panel at 12.01 s is still to come,
        // so the new amount can change only the text.
        t.RunTo(3);
        GameManager.Instance.TargetMoney = atPanel;
        // The first call, 2 s after the start frame, ends the level; the panel waits a third of the patience.
        const double panel = 0.01 + 2 + 30 / 3;
        t.RunTo(panel - 0.01);
        Assert.Equal(Vector3.Zero, t.Find("LevelComplete").Transform.LocalScale);
        Assert.Equal(Vector3.Zero, t.Find("LevelFailed").Transform.LocalScale);
        t.RunTo(panel + 2.1);

        string shown = passed ? "LevelComplete" : "LevelFailed";
        string hidden = passed ? "LevelFailed" : "LevelComplete";
        Assert.Equal(Open, t.Find(shown).Transform.LocalScale);
        Assert.Equal(Vector3.Zero, t.Find(hidden).Transform.LocalScale);
        Assert.Equal(Vector3.Zero, t.Find("bg").Transform.LocalScale);
        Assert.Equal(earned, t.Find(passed ? "CoinEarnedComplete" : "CoinEarnedFailed").GetComponent<UIText>()!.Text);
        Assert.Contains("p_final", t.ParticlesPlayed);
        string[] endSounds = { "s_win", "s_win2", "s_btn", "s_lose" };
        // The filter keeps order and repeats, so this also checks that each end sound plays once
        // and in sequence.
        Assert.Equal(passed ? new[] { "s_win", "s_win2" } : new[] { "s_btn", "s_lose" }, t.SoundsPlayed.Where(endSounds.Contains));
        Assert.Equal(6, t.Queue().countCustomer);
    }
}
