/*
 * Pins what the game's code expects to find in its scenes: the order of the build list, and the
 * named objects with their components, tags and child counts. A test loads one scene by index or
 * name through FrameHost and looks its objects up by name, mostly without playing on. Renaming an
 * object or moving a scene in the list therefore fails here before it shows as a missing lookup in
 * play.
 */
using Sugarplum.Frame.Effects;
using Sugarplum.Frame.Hub;
using Sugarplum.Frame.Loading;
using Sugarplum.Frame.MiniGame;
using Sugarplum.Frame.Startup;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.UI;
using Sugarplum.Scenes;

namespace Sugarplum.Frame.Tests.Scenes;

public class SceneContractTests
{
    /// <summary>
    /// A scene's place in this array is its index, and scenes are loaded by index, so an insertion
    /// shifts the ones behind it. "loading" must stay at 11 and "girl_choice" at 13, for example.
    /// </summary>
    [Fact]
    public void TheBuildListHoldsTheRoutedIndicesThenTheUnroutedScenes()
    {
        var names = GameScenes.CreateBuildList().Entries.Select(e => e.Name).ToArray();
        Assert.Equal(new[]
        {
            "startup", "home", "dream", "makeup", "dressup", "wakeup", "weight", "mixing", "baking", "topping", "result",
            "loading", "makeover_menu", "girl_choice", "spa", "makeover_makeup", "jewellery", "makeover_dressup",
            "MainMenu", "SelectionBurger", "BurgerLoading", "Burger", "FishKitchen", "PizzaKitchen", "DonutKitchen",
            "CreamWipe", "AdsTest", "StirringTest", "MakeoverTitle",
        }, names);
    }

    /// <summary>
    /// The rows cover the scenes at 0, 1, 2, 11, 18 and 24 to 26, from "startup" to "AdsTest". One
    /// second of play also runs the first frames of their components, so errors raised after
    /// building are caught too.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(11)]
    [InlineData(18)]
    [InlineData(24)]
    [InlineData(25)]
    [InlineData(26)]
    public void EverySceneBuildsAndRunsWithAMainCamera(int index)
    {
        var t = FrameHost.Create().LoadScene(index).RunFor(1);
        var camera = t.Find("Main Camera");
        Assert.Equal("MainCamera", camera.Tag);
        Assert.NotNull(camera.GetComponent<Camera>());
        // The screen arithmetic in FrameHost.Screen assumes this camera position, so moving the
        // camera would shift the pixels that tests press.
        Assert.Equal(new System.Numerics.Vector3(0f, 0f, -10f), camera.Transform.Position);
        t.AssertNoErrors();
    }

    [Fact]
    public void StartUpCarriesTheConsentPanelAndTheBar()
    {
        var t = FrameHost.Create().LoadScene(0);
        var manager = t.Component<LoadingManager>("LoadingManager");
        Assert.Same(t.Find("Consent"), manager.Consent);
        Assert.NotNull(t.Find("Accept_Button").GetComponent<UIButton>());
        Assert.NotNull(t.Find("Privacy_Button").GetComponent<UIButton>());
        Assert.NotNull(t.Component<SpriteRenderer>("load").Sprite);
    }

    [Fact]
    public void TheHomeScreenCarriesTheHubAndTheTitleMenu()
    {
        var t = FrameHost.Create().LoadScene(1);
        Assert.NotNull(t.Component<Selection_Script>("Selection"));
        Assert.NotNull(t.Component<Main_Menu_Script>("Main_Menu"));
        foreach (var mode in new[] { "Makeover", "Kitchen" })
        {
            var button = t.Find(mode);
            // The parent's name is part of the key an unlock is saved under. With an empty parent
            // name the key is just "Makeover" or "Kitchen", the keys read elsewhere for these
            // modes.
            Assert.Equal("", button.Parent!.Name);
            Assert.False(button.GetComponent<UIButton>()!.Enabled);
            // The two children are the badge layers, the lock and its video image. OfferWall2
            // shrinks both when the mode is unlocked, so it relies on this count.
            Assert.Equal(2, button.ChildCount);
        }
        // The cake mode has no lock, so its button works from the start.
        Assert.True(t.Find("Doll_Cake").GetComponent<UIButton>()!.Enabled);
        var music = t.Component<SoundSource>("Bg_Sound1");
        Assert.True(music.Loop);
        Assert.True(music.Clip!.Length > 0f);
        Assert.NotNull(t.Component<BgSoundScript>("Bg_Sound1"));
        foreach (var name in new[] { "Title1", "Play_Button", "Rate_Button", "More_Button", "Policy_Button" })
        {
            Assert.NotNull(t.Find(name));
        }
    }

    [Fact]
    public void TheLoadingSceneHasItsRouterAndBarButNoMusic()
    {
        var t = FrameHost.Create().LoadScene(11);
        Assert.NotNull(t.Component<Loading_Script>("Loading"));
        Assert.NotNull(t.TryFind("load"));
        // TryFind gives null for a missing object, which lets absence be asserted.
        Assert.Null(t.TryFind("Bg_Sound1"));
    }

    [Fact]
    public void TheCreamWipeSceneCarriesEveryObjectTheGameNames()
    {
        var t = FrameHost.Create().LoadScene(GameScenes.CreamWipe);
        Assert.NotNull(t.Component<RaycastCheck6>("CakeCream"));
        Assert.NotNull(t.Component<BoxCollider>("CakeCream"));
        Assert.NotNull(t.Find("DPM"));
        Assert.NotNull(t.Find("Gadrel"));
        Assert.NotNull(t.Component<RayCastCount>("Spots"));
        Assert.All(t.Find("Spots").Children, spot => Assert.Equal("bee", spot.Tag));
        // Assert.All passes on an empty list, so the tag check above needs this count. The knife
        // test presses four spots and expects a count of 4.
        Assert.True(t.Find("Spots").ChildCount >= 4);
        Assert.NotNull(t.Find("Cutt2"));
        Assert.NotNull(t.Find("Cutt3"));
        Assert.NotNull(t.Component<ToolkitSprite>("Knif").Collection!.Find("knife"));
        Assert.NotNull(t.Component<ToolkitSprite>("Knif1").Collection!.Find("knife"));
        Assert.True(t.Component<SoundSource>("Come").Clip!.Length > 0f);
        Assert.NotNull(t.Find("Button"));
    }
}
