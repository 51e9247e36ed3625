/*
 * Builds the older level screen by hand with twenty numbered buttons and checks that a stored key
 * opens its level, and that pressing the level records it and asks for the Burger scene. Here a
 * button's name is itself the settings key, so "7" opens button 7 while "burger_3" must leave
 * button 3 locked. The step after the fixture lets the screen read the settings before the buttons
 * are checked.
 */
using Sugarplum.Frame.State;
using Sugarplum.Kitchen.Menus;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.Menus;

public class SelectionBurgerTests
{
    [Fact]
    public void TheOlderScreenOpensItsStoredLevelsAndAPressedLevelStoresItselfAndOpensTheBurgerKitchen()
    {
        // No build list: the burger kitchen it asks for is not loaded, so its own start cannot replace what the press wrote.
        var t = new TestHost(settings: new Dictionary<string, int> { ["7"] = 1, ["burger_3"] = 1 });
        t.Fixture(s =>
        {
            s.Object("Main Camera", 0f, 0f, -10f).Tagged("MainCamera").With<Camera>();
            s.Object("s_btn").With<SoundSource>(a => a.Clip = new SoundClip("s_btn", 0.2f));
            var screen = s.Object("SelectionBurger").AddComponent<SelectionBurger>();
            for (int n = 1; n <= 20; n++)
            {
                // Buttons stand 0.7 apart, from -6.3 to 7, and are 0.6 wide, so they do not
                // overlap.
                s.Object(n.ToString(System.Globalization.CultureInfo.InvariantCulture), -7f + 0.7f * n, 0f)
                    .With<UIButton>(b =>
                    {
                        b.Size = new System.Numerics.Vector2(0.6f, 0.6f);
                        // Each button starts locked, so an open one can only have been opened by
                        // the screen.
                        b.Interactable = false;
                        b.OnClick(screen, nameof(SelectionBurger.SelectLevel));
                    });
            }
        }).Step();

        Assert.True(t.Component<UIButton>("7").Interactable);
        Assert.False(t.Component<UIButton>("3").Interactable);
        Assert.False(t.Component<UIButton>("8").Interactable);

        t.PressButton("7");
        Assert.Equal("7", GameManager.Instance.name);
        Assert.Equal(1, t.Settings.GetInt("7"));
        // Pressing level 7 must not unlock the level after it.
        Assert.Equal(0, t.Settings.GetInt("8"));
        Assert.Contains("s_btn", t.SoundsPlayed);
        Assert.Contains("Scene 'Burger' is not in the build list; nothing loads.", t.LogLines);
    }
}
