using System.Numerics;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Frame.Unlocks;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Topping;

public class HintPanelTests
{
    private static KeyValuePair<string, int>[] Saved(int firsttime, int count) => new[]
    {
        new KeyValuePair<string, int>("firsttime", firsttime), new KeyValuePair<string, int>("count", count),
    };

    private static string? Counter(TestHost t) =>
        t.Find("Canvas").GetChild(1) is { ActiveSelf: true } c ? c.GetComponent<UIText>()!.Text : null;

    /// <summary>Opens the hint panel, asks for one category and waits for the answer panel.</summary>
    private static string? Ask(TestHost t, string category)
    {
        t.Tap("Hint_Button");
        t.RunFor(0.55);
        t.PressButton(category);
        t.RunFor(1.2);
        return t.Component<UIImage>("Guess").Sprite?.Name;
    }

    [Fact]
    public void TheFirstVisitGrantsTwoHintsAndEachClosedAnswerUsesOneUntilTheVideoOfferShows()
    {
        var t = DecorationRig.Open();
        DecorationRig.DreamOfSecondItems();
        Assert.Equal((1, 2), (t.Settings.GetInt("firsttime"), t.Settings.GetInt("count")));
        Assert.Equal("2", Counter(t));

        Assert.Equal("Lips2", Ask(t, "Lipstick_Button"));
        Assert.Equal(new Vector3(-4.150005f, -572.4f, 0f), t.Find("Hint_Panel").Transform.LocalPosition);
        Assert.Equal(new Vector3(-4.150005f, -5.500046f, 0f), t.Find("Hint_Panel2").Transform.LocalPosition);
        Assert.False(t.Component<ToolkitButton>("Bottom_Icon").Enabled);
        t.PressButton("Cross");
        Assert.Equal("1", Counter(t));
        Assert.True(t.Component<ToolkitButton>("Bottom_Icon").Enabled);
        t.RunFor(0.4);

        Assert.Equal("dress2", Ask(t, "Dress_Button"));
        t.PressButton("Cross");
        Assert.Null(Counter(t));
        Assert.Equal(0, t.Settings.GetInt("count"));
        Assert.True(t.Find("Canvas").GetChild(2)!.ActiveSelf);
        Assert.True(t.Component<UIButton>("Hint_Video_Button").Enabled);
        Assert.False(t.Component<ToolkitButton>("Hint_Button").Enabled);
        t.AssertNoErrors();
    }

    [Fact]
    public void ClosingTheSameAnswerTwiceUsesOneHint()
    {
        var t = DecorationRig.Open();
        Ask(t, "Bow_Button");
        t.PressButton("Cross").PressButton("Cross");
        Assert.Equal(1, t.Settings.GetInt("count"));
        Assert.Equal("1", Counter(t));
    }

    [Fact]
    public void WithNoHintLeftAVideoOpensThePanelAndClosingItUsesNothing()
    {
        var t = DecorationRig.Open(Saved(1, 0));
        DecorationRig.DreamOfSecondItems();
        Assert.Null(Counter(t));
        Assert.False(t.Component<ToolkitButton>("Hint_Button").Enabled);
        t.PressButton("Hint_Video_Button");
        Assert.False(t.Component<UIButton>("Hint_Video_Button").Enabled);
        t.Component<OfferWall1>("Hint_Video_Button").RewardedVideoCompleted();
        t.RunFor(0.55);
        Assert.Equal(new Vector3(0f, -5.500046f, 0f), t.Find("Hint_Panel").Transform.LocalPosition);
        t.PressButton("Flower_Button");
        t.RunFor(1.2);
        Assert.Equal("flower2", t.Component<UIImage>("Guess").Sprite?.Name);
        t.PressButton("Cross");
        Assert.Equal(0, t.Settings.GetInt("count"));
        Assert.True(t.Component<UIButton>("Hint_Video_Button").Enabled);
        t.AssertNoErrors();
    }

    [Fact]
    public void AChoiceThatNamesNoSpriteLeavesTheGuessAsItWasAndThePanelsStillSwap()
    {
        var t = DecorationRig.Open();
        DecorationRig.DreamOfSecondItems();
        Assert.Equal("necklace2", Ask(t, "Necklace_Button"));
        t.PressButton("Cross");
        t.RunFor(0.4);
        Sugarplum.Frame.State.GameManager.Instance.bow = null;
        Assert.Equal("necklace2", Ask(t, "Bow_Button"));
        Assert.Equal(new Vector3(-4.150005f, -5.500046f, 0f), t.Find("Hint_Panel2").Transform.LocalPosition);
    }
}
