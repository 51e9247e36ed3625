/*
 * Tests the mode selection screen, loaded as scene 1 with chosen saved settings. Saved keys decide
 * on loading which modes are open; pressing an open one stores its key in the shared GameManager,
 * removes the music and moves on to scene 11. The remaining tests cover locked modes, missing
 * scene objects and the promoted game, whose icon and link must belong together.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Frame.Config;
using Sugarplum.Frame.Hub;
using Sugarplum.Frame.State;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Hub;

public class ModeHubTests
{
    /// <summary>
    /// A mode counts as open when both overlays, children 0 and 1, are hidden. The button's enabled
    /// flag must agree, so the test fails here if, say, one overlay is hidden but the button is
    /// already enabled.
    /// </summary>
    private static bool Unlocked(TestHost t, string mode)
    {
        var button = t.Find(mode);
        bool overlaysHidden = !button.GetChild(0)!.ActiveSelf && !button.GetChild(1)!.ActiveSelf;
        bool enabled = button.GetComponent<UIButton>()!.Enabled;
        Assert.Equal(overlaysHidden, enabled);
        return enabled;
    }

    /// <summary>
    /// The value must equal 1. A check for non-zero or positive would wrongly open the mode for 2,
    /// and the first would do so for -1 as well.
    /// </summary>
    [Theory]
    [InlineData("Makeover", null, false)]
    [InlineData("Makeover", 0, false)]
    [InlineData("Makeover", 1, true)]
    [InlineData("Makeover", 2, false)]
    [InlineData("Makeover", -1, false)]
    [InlineData("Kitchen", null, false)]
    [InlineData("Kitchen", 0, false)]
    [InlineData("Kitchen", 1, true)]
    [InlineData("Kitchen", 2, false)]
    [InlineData("Kitchen", -1, false)]
    public void AModeOpensOnlyWhenItsSavedKeyIsExactlyOne(string mode, int? stored, bool open)
    {
        var t = FrameHost.Create(FrameHost.Saved(mode, stored)).LoadScene(1).Step();
        Assert.Equal(open, Unlocked(t, mode));
        string other = mode == "Makeover" ? "Kitchen" : "Makeover";
        // The other mode has no saved value in these cases, so it must stay locked whatever this
        // one does.
        Assert.False(Unlocked(t, other));
        t.AssertNoErrors();
    }

    [Theory]
    [InlineData("Makeover", "makeover")]
    [InlineData("Kitchen", "kitchen")]
    public void AnUnlockedModeWritesItsKeyDropsTheMusicAndGoesThroughTheLoadingScene(string mode, string key)
    {
        var t = FrameHost.Create(FrameHost.Saved(mode, 1)).LoadScene(1).Step();
        t.PressButton(mode);
        Assert.Equal(key, GameManager.Instance.scene);
        // Scene 11 is the loading scene; where to go next is held in the GameManager key checked
        // above.
        Assert.Equal(11, t.Host.Scenes.ActiveSceneIndex);
        Assert.Null(t.TryFind("Bg_Sound1"));
        t.AssertNoErrors();
    }

    [Fact]
    public void LockedModesIgnorePresses()
    {
        var t = FrameHost.Create().LoadScene(1).Step();
        t.Tap("Makeover").Tap("Kitchen").RunFor(1);
        Assert.Equal(1, t.Host.Scenes.ActiveSceneIndex);
        Assert.Null(GameManager.Instance.scene);
    }

    [Fact]
    public void TheSavedKeysAreReadOnceBeforeTheFirstFrame()
    {
        var t = FrameHost.Create().LoadScene(1).Step();
        // Changing the setting while the screen is open has no effect; it takes a fresh load of
        // scene 1 for the mode to open.
        t.Settings.SetInt("Makeover", 1);
        t.RunFor(1);
        Assert.False(Unlocked(t, "Makeover"));
        t.LoadScene(1).Step();
        Assert.True(Unlocked(t, "Makeover"));
    }

    [Fact]
    public void TheDollCakeButtonStartsTheStoryWithoutItsMusic()
    {
        var t = FrameHost.Create().LoadScene(1).Step();
        // The music is kept alive across scene loads, so the load by itself would not remove it.
        // Its absence afterwards shows that the button did.
        Assert.True(t.Find("Bg_Sound1").KeptAlive);
        t.PressButton("Doll_Cake");
        Assert.Equal("dream", GameManager.Instance.scene);
        Assert.Equal(11, t.Host.Scenes.ActiveSceneIndex);
        Assert.DoesNotContain(t.Host.Scenes.AllObjects(), o => o.Name == "Bg_Sound1");
    }

    [Fact]
    public void WithoutMusicTheModeButtonsStillLoad()
    {
        var t = FrameHost.Create().LoadScene(1).Step();
        // Removing the music first shows that the button doesn't depend on finding it.
        t.Host.Destroy(t.Find("Bg_Sound1"));
        t.PressButton("Doll_Cake");
        Assert.Equal(11, t.Host.Scenes.ActiveSceneIndex);
        t.AssertNoErrors();
    }

    [Fact]
    public void TheAndroidPromotionIsShownAndOpensTheGameItShows()
    {
        // The fixed seed makes the promoted game the same on each run.
        var t = FrameHost.Create(seed: 7).LoadScene(1).Step();
        Assert.NotNull(t.TryFind("Android_Promo"));
        Assert.Null(t.TryFind("iOS_Promo"));
        Assert.Null(t.TryFind("iOS_Btn"));
        var icon = t.Component<UIImage>("Android_Promo").Sprite!.Name;
        t.PressButton("Android_Btn");
        var link = Assert.Single(t.LinksOpened);
        int index = FrameConfig.PromotedGameLinks.ToList().IndexOf(link);
        // Links count from 0 and icon names from 1, so the link at index 2 goes with
        // "promo_icon3". A link missing from the list gives index -1 and the name "promo_icon0".
        Assert.Equal("promo_icon" + (index + 1), icon);
    }

    [Fact]
    public void HandlersWithoutTheirSceneObjectsStillRoute()
    {
        // The scene holds nothing but the hub, so its start-up and its handler both run without
        // buttons, overlays or music. The handler is called directly because there is no button to
        // press.
        var t = FrameHost.Create().Fixture(s => s.Object("Hub").With<Selection_Script>()).Step();
        var hub = t.Component<Selection_Script>("Hub");
        hub.kitchen_btn();
        t.Step();
        Assert.Equal(11, t.Host.Scenes.ActiveSceneIndex);
        Assert.Equal("kitchen", GameManager.Instance.scene);
        t.AssertNoErrors();
    }
}
