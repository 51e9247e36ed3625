/*
 * Tests the consent panel and loading bar of the start-up scene. A stored "consent" of 1 starts an
 * eight-second load to the home screen at once; otherwise the panel stays and the bar rests until
 * Accept is tapped. The tests seed the setting through FrameHost.Saved, let simulated time run,
 * and read the active scene index, the bar's scale and the stored value.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Frame.Config;
using Sugarplum.Frame.Startup;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Startup;

public class ConsentTests
{
    /// <summary>
    /// The bar shows progress as its horizontal scale, from 0 for empty to 1 for full.
    /// </summary>
    private static float BarScale(TestHost t) => t.Find("load").Transform.LocalScale.X;

    /// <summary>
    /// Null stands for no stored value. The other rows show that 1 alone counts as consent: 2 and
    /// -1 are not zero, yet they leave the panel up.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(-1)]
    public void WithoutAStoredOneThePanelWaitsAndNothingMoves(int? stored)
    {
        var t = FrameHost.Create(FrameHost.Saved("consent", stored)).LoadScene(0);
        t.RunFor(20);
        Assert.Equal(0, t.Host.Scenes.ActiveSceneIndex);
        Assert.NotNull(t.TryFind("Consent"));
        Assert.Equal(0f, BarScale(t));
        Assert.Equal(stored ?? 0, t.Host.Settings.GetInt("consent"));
        t.AssertNoErrors();
    }

    [Fact]
    public void AStoredOneHidesThePanelAtOnceAndOpensTheHomeScreenAfterEightSeconds()
    {
        var t = FrameHost.Create(FrameHost.Saved("consent", 1)).LoadScene(0);
        Assert.Null(t.TryFind("Consent"));
        t.RunFor(4);
        // Four of eight seconds is half the bar, 0.5.
        Assert.InRange(BarScale(t), 0.45f, 0.55f);
        // This brings the time to 7.98 s, just before the change of scene; the next 0.04 s passes
        // it at 8.02 s.
        t.RunFor(3.98);
        Assert.Equal(0, t.Host.Scenes.ActiveSceneIndex);
        t.RunFor(0.04);
        Assert.Equal(1, t.Host.Scenes.ActiveSceneIndex);
        t.AssertNoErrors();
    }

    [Fact]
    public void AcceptingStoresConsentHidesThePanelAndLoadsEightSecondsAfterThePress()
    {
        var t = FrameHost.Create().LoadScene(0);
        t.RunFor(3);
        t.PressButton("Accept_Button");
        double pressed = t.Time;
        Assert.Null(t.TryFind("Consent"));
        Assert.Equal(1, t.Host.Settings.GetInt("consent"));
        t.RunUntil(() => t.Host.Scenes.ActiveSceneIndex == 1, 9);
        Assert.Equal(1, t.Host.Scenes.ActiveSceneIndex);
        // The eight seconds count from the press, so the 3 s spent waiting on the panel are not
        // part of them.
        Assert.InRange(t.Time - pressed, 7.99, 8.02);
        t.AssertNoErrors();
    }

    /// <summary>The system takes the finger on Accept (a palm, a call): nothing is saved and the panel waits for a real tap.</summary>
    [Fact]
    public void ACancelledTouchOnAcceptSavesNothingAndTheNextTapAccepts()
    {
        var t = FrameHost.Create().LoadScene(0);
        t.RunFor(3);
        t.PressAt(t.ScreenPointOf("Accept_Button")).Cancel();
        t.RunFor(10);
        // HasKey tells a missing key from a stored 0, which GetInt would both report as 0.
        Assert.False(t.Host.Settings.HasKey("consent"));
        Assert.NotNull(t.TryFind("Consent"));
        Assert.Equal(0, t.Host.Scenes.ActiveSceneIndex);

        t.PressButton("Accept_Button");
        Assert.Equal(1, t.Host.Settings.GetInt("consent"));
        t.AssertNoErrors();
    }

    [Fact]
    public void TheBarFillsLinearlyToOne()
    {
        var t = FrameHost.Create(FrameHost.Saved("consent", 1)).LoadScene(0);
        t.RunFor(2);
        Assert.InRange(BarScale(t), 0.24f, 0.26f);
        // 7.9 of 8 s gives a scale of 0.9875, close to full while the scene is still loaded.
        t.RunFor(5.9);
        Assert.InRange(BarScale(t), 0.98f, 1f);
    }

    [Fact]
    public void ThePrivacyButtonOpensThePolicyAndChangesNothingElse()
    {
        var t = FrameHost.Create().LoadScene(0);
        t.PressButton("Privacy_Button");
        Assert.Equal(new[] { FrameConfig.PrivacyPolicyUrl }, t.LinksOpened);
        t.RunFor(10);
        Assert.NotNull(t.TryFind("Consent"));
        Assert.False(t.Host.Settings.HasKey("consent"));
        Assert.Equal(0, t.Host.Scenes.ActiveSceneIndex);
    }

    [Fact]
    public void WithoutAPanelOrABarTheRestStillRuns()
    {
        // This scene holds the manager alone, with neither "Consent" nor "load", and the host is
        // made without the game's scenes. After 8 s the change of scene is therefore logged as not
        // in the build list, and the manager lives on for the direct call below.
        var t = new TestHost(settings: FrameHost.Saved("consent", 1)).Fixture(s => s.Object("Start").With<LoadingManager>());
        t.RunFor(9);
        Assert.Contains(t.LogLines, l => l.Contains("not in the build list"));
        t.Component<LoadingManager>("Start").GiveConsent();
        t.AssertNoErrors();
    }
}
