/*
 * Drives the menus by touch, from the kitchen menu through the level selection and the loading
 * screen to a kitchen. A kitchen button puts its scene into GameManager.Instance.SceneName and
 * shows its own level panel. A level button adds its picture and key name and opens the loading
 * screen, which opens the stored scene after about two seconds. That shared instance links the
 * screens, so tests read it after a press or set it before loading starts. The waits matter
 * because the level window opens and closes over time.
 */
using System.Numerics;
using Sugarplum.Frame.State;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.Menus;

public class LevelSelectionTests
{
    private static readonly string[] Panels = { "BurgerLevels", "FishLevels", "PizzaLevels", "DonutLevels" };

    /// <summary>
    /// The saved keys go in with the host, before the scene loads, so the level buttons can be set
    /// from them. The step gives the scene a frame before the first tap.
    /// </summary>
    private static TestHost Selection(params (string Key, int Value)[] saved)
    {
        var t = TestHost.OfGame(settings: saved.Select(p => new KeyValuePair<string, int>(p.Key, p.Value)));
        return t.LoadScene("SelectionBurger").Step();
    }

    /// <summary>
    /// A level that has no UIButton throws here instead of passing as locked.
    /// </summary>
    private static bool Pressable(TestHost t, string level) => t.Find(level).GetComponent<UIButton>()!.Interactable;

    // Kitchen button, its scene and level prefix; a few keys stored, the levels that can then be pressed.
    [Theory]
    [InlineData("FishBtn", "FishKitchen", "Fish_", new[] { 3 }, new[] { 1, 3 })]
    [InlineData("PizzaBtn", "PizzaKitchen", "pizza_", new[] { 2, 20 }, new[] { 1, 2, 20 })]
    [InlineData("DonutBtn", "DonutKitchen", "donut_", new int[0], new[] { 1 })]
    [InlineData("BurgerBtn", "Burger", "burger_", new[] { 2, 3, 4 }, new[] { 1, 2, 3, 4 })]
    public void AKitchenButtonOpensItsPanelWithTheLevelsItsKeysUnlock(string button, string scene, string prefix, int[] stored, int[] pressable)
    {
        // Another kitchen's key of a locked level must not open the same level here.
        string other = prefix == "pizza_" ? "burger_9" : "pizza_9";
        // The fish row stores Fish_3 and pizza_9, so Fish_9 has to stay locked. Level 1 is in no
        // row's stored keys, yet it is expected to be open in each.
        var saved = stored.Select(n => (prefix + n, 1)).Append((other, 1)).ToArray();
        var t = Selection(saved);

        // One second outlasts the board's swing, which the tilt test finds finished after 0.72
        // seconds.
        t.Tap(button).RunFor(1);

        Assert.Equal(scene, GameManager.Instance.SceneName);
        // Cutting the last three letters turns "FishBtn" into "Fish", which fits only
        // "FishLevels"; Single throws if a button fits no panel or several.
        string panel = Panels.Single(p => p.StartsWith(button[..^3], StringComparison.Ordinal));
        foreach (var p in Panels)
        {
            Assert.Equal(p == panel ? 1f : 0f, t.Find(p).Transform.LocalScale.X);
        }
        for (int n = 1; n <= 20; n++)
        {
            // All twenty levels are compared, so one opened by mistake fails as well as one left
            // locked.
            Assert.Equal(pressable.Contains(n), Pressable(t, prefix + n));
        }
        Assert.Equal("level_7", t.Find(prefix + "7").GetComponent<UIImage>()!.Sprite!.Name);
        Assert.Equal(new Vector3(-48f, -28f, 0f), t.Find("LevelBoard").Transform.LocalPosition);
        Assert.Equal(0f, t.Find("LevelBoard").Transform.LocalEulerAngles.Z, 2);
        t.AssertNoErrors();
    }

    [Fact]
    public void TheBoardTiltsAwayAndSwingsBackUprightWhenTheWindowOpensAndWhenItCloses()
    {
        var t = Selection();
        t.Tap("FishBtn").RunFor(0.2);
        var board = t.Find("LevelBoard").Transform;
        // Angles are read from 0 to 360, so a tilt of -30 degrees shows as 330. The range
        // therefore means a tilt of 5 to 60 degrees to the negative side.
        Assert.InRange(board.LocalEulerAngles.Z, 300f, 355f);
        t.RunFor(0.52);
        Assert.Equal(0f, board.LocalEulerAngles.Z, 1);

        t.PressButton("Close_Button").RunFor(0.2);
        Assert.InRange(board.LocalEulerAngles.Z, 300f, 355f);
        // Closing goes in stages: after 0.2 seconds the board is still at its open position and
        // the window active, after 0.55 the window is inactive, and after 0.75 the board is
        // upright at its closed position.
        Assert.Equal(new Vector3(-48f, -28f, 0f), board.LocalPosition);
        Assert.True(t.Host.Scenes.FindIncludingInactive("SelectionLevel")!.ActiveSelf);
        t.RunFor(0.35);
        Assert.False(t.Host.Scenes.FindIncludingInactive("SelectionLevel")!.ActiveSelf);
        t.RunFor(0.2);
        Assert.Equal(new Vector3(-100f, -500f, 0f), board.LocalPosition);
        Assert.Equal(0f, board.LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void ChoosingASecondKitchenHidesTheFirstPanelSoItsLevelsCannotOpenTheWrongKitchen()
    {
        // With burger_2 stored, the burger panel has a second open level that could be pressed if
        // the panel stayed visible.
        var t = Selection(("burger_2", 1));
        t.Tap("BurgerBtn").RunFor(1).PressButton("Close_Button").RunFor(1);
        Assert.False(t.Host.Scenes.FindIncludingInactive("SelectionLevel")!.ActiveSelf);

        t.Tap("DonutBtn").RunFor(1);
        Assert.Equal(0f, t.Find("BurgerLevels").Transform.LocalScale.X);
        Assert.Equal("DonutKitchen", GameManager.Instance.SceneName);
        t.PressButton("donut_1");
        Assert.Equal("BurgerLoading", t.ActiveSceneName);
        // Longer than the loading screen's wait, which ends between 1.9 and 2.1 seconds.
        t.RunFor(2.5);
        Assert.Equal("DonutKitchen", t.ActiveSceneName);
    }

    [Fact]
    public void ALevelButtonRecordsItsPictureAndItsNameAndOpensTheLoadingScreen()
    {
        var t = Selection(("Fish_3", 1));
        t.Tap("FishBtn").RunFor(1).PressButton("Fish_3");
        // The two fields differ: name gets the sprite name of the picture, which kitchens can
        // share, while pref gets the button's own name, which is also the settings key.
        Assert.Equal("level_3", GameManager.Instance.name);
        Assert.Equal("Fish_3", GameManager.Instance.pref);
        Assert.Equal("BurgerLoading", t.ActiveSceneName);
        Assert.DoesNotContain("s_btn", t.SoundsPlayed);
    }

    [Fact]
    public void ALockedLevelButtonCannotBePressed()
    {
        var t = Selection();
        t.Tap("PizzaBtn").RunFor(1).Tap("pizza_2").RunFor(0.5);
        Assert.Equal("SelectionBurger", t.ActiveSceneName);
    }

    // What the loading screen was left, and where it leads.
    [Theory]
    [InlineData("PizzaKitchen", "PizzaKitchen")]
    [InlineData("Burger", "Burger")]
    [InlineData(null, "MainMenu")]
    [InlineData("SelectionBurger", "MainMenu")]
    public void TheLoadingScreenOpensTheChosenKitchenOrElseTheKitchenMenu(string? chosen, string opened)
    {
        var t = TestHost.OfGame();
        // Comes before GameManager.Instance is touched, so the chosen scene is written with this
        // host as the current one.
        t.Host.MakeCurrent();
        GameManager.Instance.SceneName = chosen;
        t.LoadScene("BurgerLoading").RunFor(1.9);
        Assert.Equal("BurgerLoading", t.ActiveSceneName);
        t.RunFor(0.2);
        Assert.Equal(opened, t.ActiveSceneName);
    }

    [Fact]
    public void TheKitchenMenuLeadsToTheLevelSelectionAndItsButtonsBackAndOut()
    {
        var t = TestHost.OfGame().LoadScene("MainMenu").Step();
        t.Tap("Policy_Button").Tap("Play_Button");
        Assert.Equal("SelectionBurger", t.ActiveSceneName);
        t.Step().Tap("Rate_Button").Tap("More_Button").Tap("Policy_Button").Tap("Home_Button");
        Assert.Equal("MainMenu", t.ActiveSceneName);
        // Six buttons are tapped on the two screens; Play and Home only change the scene, and the
        // other four each open a link.
        Assert.Equal(4, t.LinksOpened.Count);
        Assert.Equal(4, t.SoundsPlayed.Count(s => s == "s_btn"));
        Assert.DoesNotContain(Sugarplum.Frame.Helpers.HelperLinks.Rate, t.LinksOpened);
    }
}
