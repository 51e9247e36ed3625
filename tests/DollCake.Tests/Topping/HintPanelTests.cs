/*
 * Checks the hint flow of the decoration scene: the hint button opens a panel of categories, a
 * category swaps it for an answer panel showing the dreamed item, and Cross closes the answer and
 * may use up a hint. The number of hints is kept in the saved settings "firsttime" and "count",
 * and at zero a video offer takes the counter's place. DreamOfSecondItems sets the expected
 * answers before a category is asked for. One test builds a small scene by hand instead of using
 * DecorationRig.
 */
using System.Numerics;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Frame.Unlocks;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes;
using Sugarplum.Scenes.Kit;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Topping;

public class HintPanelTests
{
    /// <summary>
    /// With firsttime at 1 the saved count is kept as it is, so a count of 0 stays 0; without saved
    /// values the first visit sets firsttime to 1 and count to 2.
    /// </summary>
    private static KeyValuePair<string, int>[] Saved(int firsttime, int count) => new[]
    {
        new KeyValuePair<string, int>("firsttime", firsttime), new KeyValuePair<string, int>("count", count),
    };

    /// <summary>
    /// The counter is the second child of the canvas. Null means that it is hidden, which differs
    /// from a visible counter with the text "0".
    /// </summary>
    private static string? Counter(TestHost t) =>
        t.Find("Canvas").GetChild(1) is { ActiveSelf: true } c ? c.GetComponent<UIText>()!.Text : null;

    /// <summary>Opens the hint panel, asks for one category and waits for the answer panel.</summary>
    private static string? Ask(TestHost t, string category)
    {
        t.Tap("Hint_Button");
        // The first wait lets the category panel arrive and the second lets the panels swap. The
        // answer is left open, so a caller must press Cross before asking again, because the hint
        // button is off meanwhile.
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
        // The two panels have traded places: the category panel is far below the screen and the
        // answer panel is at the height where the other one stood.
        Assert.Equal(new Vector3(-4.150005f, -572.4f, 0f), t.Find("Hint_Panel").Transform.LocalPosition);
        Assert.Equal(new Vector3(-4.150005f, -5.500046f, 0f), t.Find("Hint_Panel2").Transform.LocalPosition);
        Assert.False(t.Component<ToolkitButton>("Bottom_Icon").Enabled);
        t.PressButton("Cross");
        Assert.Equal("1", Counter(t));
        Assert.True(t.Component<ToolkitButton>("Bottom_Icon").Enabled);
        t.RunFor(0.4);

        Assert.Equal("dress2", Ask(t, "Dress_Button"));
        t.PressButton("Cross");
        // Two answers have taken the count from 2 to 0. The counter is now hidden, the canvas's
        // third child is shown, and the video button works in place of the hint button.
        Assert.Null(Counter(t));
        Assert.Equal(0, t.Settings.GetInt("count"));
        Assert.True(t.Find("Canvas").GetChild(2)!.ActiveSelf);
        Assert.True(t.Component<UIButton>("Hint_Video_Button").Enabled);
        Assert.False(t.Component<ToolkitButton>("Hint_Button").Enabled);
        t.AssertNoErrors();
    }

    // The answer panel's close button stays put here, so that a second close lands as a quick second tap could.
    [Fact]
    public void ClosingTheSameAnswerTwiceUsesOneHint()
    {
        var t = new TestHost(settings: Saved(1, 2));
        t.Fixture(s =>
        {
            SceneKit.MainCamera(s);
            new SoundList { { "Button_Sound", 0.3f } }.Build(s);
            var canvas = SceneKit.Canvas(s);
            // The order of creation matters: these become the canvas's children 0, 1 and 2, and
            // Counter reads child 1.
            SceneKit.Text(s, "Caption", "", Vector3.Zero, new Vector2(10f, 10f), canvas);
            SceneKit.Text(s, "Count", "", Vector3.Zero, new Vector2(10f, 10f), canvas);
            s.Object("Offer", canvas).Active(false);
            var station = s.Object("Topping").AddComponent<Sugarplum.DollCake.Topping.Topping_Script>();
            SceneKit.Image(s, "Hint_Panel2", "panel", new Vector3(0f, -572.4f, 0f), new Vector2(50f, 50f), canvas);
            SceneKit.Button(s, "Bow_Button", "icon", new Vector3(-100f, 0f, 0f), new Vector2(40f, 40f),
                b => b.OnClick(station, nameof(Sugarplum.DollCake.Topping.Topping_Script.guess_panel_work)), canvas);
            SceneKit.Button(s, "Cross", "icon", new Vector3(100f, 0f, 0f), new Vector2(40f, 40f),
                b => b.OnClick(station, nameof(Sugarplum.DollCake.Topping.Topping_Script.cross_btn)), canvas);
        });
        t.Step();
        t.PressButton("Bow_Button").RunFor(1.2);
        // Both taps play the button sound, but the count drops from 2 to 1 and not to 0, because
        // the second one closes an answer that is closed already.
        t.PressButton("Cross").PressButton("Cross");
        Assert.Equal(2, t.Plays("Button_Sound"));
        Assert.Equal(1, t.Settings.GetInt("count"));
        Assert.Equal("1", Counter(t));

        // Asking again makes closing count once more, from 1 to 0, so the protection against a
        // double tap lasts for one answer and not for the whole visit.
        t.PressButton("Bow_Button").RunFor(1.2);
        t.PressButton("Cross");
        Assert.Equal(0, t.Settings.GetInt("count"));
        t.AssertNoErrors();
    }

    [Theory]
    [InlineData("Necklace_Button", "necklace2")]
    [InlineData("Earings_Button", "earing2")]
    [InlineData("Lens_Button", "lens2")]
    [InlineData("Lipstick_Button", "Lips2")]
    [InlineData("Dress_Button", "dress2")]
    [InlineData("EyeShade_Button", "eyeshade2")]
    [InlineData("Bouquet_Button", "bouquet2")]
    [InlineData("Bow_Button", "bow2")]
    [InlineData("Flower_Button", "flower2")]
    [InlineData("Laces_Button", "laces2")]
    public void EachCategoryButtonShowsItsDreamedChoiceAndTheIconsRestWhileThePanelIsOpen(string button, string dreamed)
    {
        var t = DecorationRig.Open();
        DecorationRig.DreamOfSecondItems();
        string[] switched =
        {
            "Hint_Button", "Bottom_Icon", "Top_Icon", "Bouquet_Icon", "Bow_Icon", "Flower_Icon", "Laces_Icon",
            "Earing_Icon", "EyeSHade_Icon", "Lens_Icon", "Lipstick_Icon", "Necklace_Icon",
        };
        t.Tap("Hint_Button");
        // The buttons must be off right after the tap, before the panel has arrived, or a quick
        // second tap could reach an icon during the movement.
        Assert.All(switched, name => Assert.False(t.Component<ToolkitButton>(name).Enabled, name));
        t.RunFor(0.55);
        t.PressButton(button);
        // One sound belongs to opening the panel and one to choosing the category.
        Assert.Equal(2, t.Plays("Panel_Sound"));
        // The category panel has not moved yet 0.29 s after the choice; by 1.2 s in total the
        // answer is in place.
        t.RunFor(0.29);
        Assert.Equal(new Vector3(0f, -5.500046f, 0f), t.Find("Hint_Panel").Transform.LocalPosition);
        t.RunFor(0.91);
        Assert.Equal(dreamed, t.Component<UIImage>("Guess").Sprite?.Name);
        t.PressButton("Cross");
        Assert.Equal(1, t.Plays("Button_Sound"));
        Assert.All(switched, name => Assert.True(t.Component<ToolkitButton>(name).Enabled, name));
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
        // The reward is reported directly to the component, which stands for a video watched to
        // its end. It opens the panel without adding to the count.
        t.Component<OfferWall1>("Hint_Video_Button").RewardedVideoCompleted();
        t.RunFor(0.55);
        Assert.Equal(new Vector3(0f, -5.500046f, 0f), t.Find("Hint_Panel").Transform.LocalPosition);
        t.PressButton("Flower_Button");
        t.RunFor(1.2);
        Assert.Equal("flower2", t.Component<UIImage>("Guess").Sprite?.Name);
        t.PressButton("Cross");
        // The count stays at 0 and does not become -1, and the video button works again for
        // another hint.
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
        // A null choice matches no sprite, so the guess keeps necklace2 from the previous answer.
        // One of the two hints is still left, which is what allows this second question.
        Sugarplum.Frame.State.GameManager.Instance.bow = null;
        Assert.Equal("necklace2", Ask(t, "Bow_Button"));
        Assert.Equal(new Vector3(-4.150005f, -5.500046f, 0f), t.Find("Hint_Panel2").Transform.LocalPosition);
    }
}
