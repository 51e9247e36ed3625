/*
 * Tests the lock badges, whose OfferWall variants open an item once a rewarded video completes.
 * Station builds a panel of locked items, Item gives one its badge, and PressBadge taps the badge
 * so that the wall remembers which item to unlock. Some tests then call RewardedVideoCompleted
 * directly, which leaves the networks out, while the "In play" tests let a scripted video pay out.
 * The outcome is read from the badge's scale, the item's button and a saved key made of the
 * parent's name and the item's name.
 */
using System.Numerics;
using Sugarplum.Frame.Unlocks;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using Sugarplum.Scenes;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Frame.Tests.Unlocks;

public class OfferWallTests
{
    /// <summary>A station's item panel: "dress" holds two locked items and an open one, and the hint button.</summary>
    private static TestHost Station<TWall>(bool withTopping = false) where TWall : OfferWallBase, new() =>
        Station((b, item) => LockBadges.Add<TWall>(b, item), withTopping);

    /// <summary>
    /// The variant comes in as a function, so one station serves walls of different types. The ad
    /// controllers are placed too, because a badge press asks them for a video.
    /// </summary>
    private static TestHost Station(Func<SceneBuilder, SceneObject, OfferWallBase> lockItem, bool withTopping = false)
    {
        var t = new TestHost();
        t.Fixture(b =>
        {
            SceneKit.MainCamera(b);
            AdControllersSetup.AddTo(b);
            var panel = b.Object("dress");
            // Under the panel "dress" this item saves as "dressDress3". The second item is there
            // to show that unlocking one leaves the other alone.
            Item(b, panel, "Dress3", -3f, lockItem);
            Item(b, panel, "Dress5", 0f, lockItem);
            b.Object("Hint_Video_Button", 4f, 3f, 0f).With<UIButton>();
            if (withTopping)
            {
                b.Object("Topping").With<Topping_Script>();
            }
        });
        return t;
    }

    /// <summary>
    /// The lock goes on before the price tag, so the badge is child 0, where Badge and the tests
    /// look for it. The button's size gives it an area of two by two units.
    /// </summary>
    private static void Item(SceneBuilder b, SceneObject panel, string name, float x, Func<SceneBuilder, SceneObject, OfferWallBase> lockItem)
    {
        var item = b.Object(name, x, 0f, 0f, panel).With<UIButton>(u => u.Size = new Vector2(2f, 2f));
        lockItem(b, item);
        b.Object("Price_Tag", item);
    }

    private static SceneObject Badge(TestHost t, string item) => t.Find(item).GetChild(0)!;

    /// <summary>
    /// The tap goes through the screen and the UI, so it also sets the current selection that the
    /// wall reads.
    /// </summary>
    private static void PressBadge(TestHost t, string item) => t.PressAt(t.ScreenPointOf(Badge(t, item))).Release();

    /// <summary>
    /// Test attributes take constants only, so a variant travels as its name and is turned into the
    /// matching generic call here.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneBuilder, SceneObject, OfferWallBase>> Lockers = new()
    {
        [nameof(OfferWall)] = (b, i) => LockBadges.Add<OfferWall>(b, i),
        [nameof(OfferWall5)] = (b, i) => LockBadges.Add<OfferWall5>(b, i),
        [nameof(OfferWall1)] = (b, i) => LockBadges.Add<OfferWall1>(b, i),
        [nameof(OfferWall2)] = (b, i) => LockBadges.Add<OfferWall2>(b, i),
    };

    /// <summary>
    /// The number is how many of the item's children shrink to zero: the first for three variants,
    /// the first two for OfferWall2.
    /// </summary>
    [Theory]
    [InlineData(nameof(OfferWall), 1)]
    [InlineData(nameof(OfferWall5), 1)]
    [InlineData(nameof(OfferWall1), 1)]
    [InlineData(nameof(OfferWall2), 2)]
    public void Completing_after_a_press_hides_the_badge_layers_opens_the_item_and_saves_parent_plus_item(string variant, int layers)
    {
        var t = Station(Lockers[variant]);
        var item = t.Find("Dress3");
        Assert.Equal(variant, item.GetChild(0)!.GetComponent<OfferWallBase>()!.GetType().Name);
        Assert.False(item.GetComponent<UIButton>()!.Enabled);

        PressBadge(t, "Dress3");
        var wall = item.GetChild(0)!.GetComponent<OfferWallBase>()!;
        Assert.Same(item, wall.parent);
        wall.RewardedVideoCompleted();

        // Layers are hidden by a zero scale and stay in the scene, so child indices do not shift
        // after an unlock.
        Assert.Equal(Vector3.Zero, item.GetChild(0)!.Transform.LocalScale);
        Assert.Equal(layers == 2 ? Vector3.Zero : Vector3.One, item.GetChild(1)!.Transform.LocalScale);
        Assert.True(item.GetComponent<UIButton>()!.Enabled);
        Assert.Equal(1, t.Settings.GetInt("dressDress3"));
        Assert.False(t.Settings.HasKey("dressDress5"));
        Assert.False(t.Find("Dress5").GetComponent<UIButton>()!.Enabled);
        t.AssertNoErrors();
    }

    [Fact]
    public void A_completion_with_no_press_before_it_unlocks_nothing()
    {
        var t = Station<OfferWall>();
        // Without a press the wall has no remembered item, so a completion has nothing to open or
        // save.
        var wall = Badge(t, "Dress3").GetComponent<OfferWall>()!;

        wall.RewardedVideoCompleted();

        Assert.Equal(Vector3.One, Badge(t, "Dress3").Transform.LocalScale);
        Assert.False(t.Settings.HasKey("dressDress3"));
    }

    [Fact]
    public void The_item_remembered_is_the_one_of_the_badge_pressed_last_and_a_second_completion_is_harmless()
    {
        var t = Station<OfferWall>();
        var wall = Badge(t, "Dress3").GetComponent<OfferWall>()!;
        PressBadge(t, "Dress3");
        // The wall on Dress3 is asked for a video while Dress5's badge is selected. The item comes
        // from the selection and not from the wall's own place, so Dress5 is the one saved.
        t.Host.UI.CurrentSelection = Badge(t, "Dress5");
        wall.ShowRewardedVideo();

        wall.RewardedVideoCompleted();
        // The repeat stands for a reward reported twice; the saved value stays 1.
        wall.RewardedVideoCompleted();

        Assert.Equal(1, t.Settings.GetInt("dressDress5"));
        Assert.False(t.Settings.HasKey("dressDress3"));
        Assert.Equal(Vector3.One, Badge(t, "Dress3").Transform.LocalScale);
    }

    [Fact]
    public void A_mode_button_under_a_parent_with_an_empty_name_saves_its_own_name()
    {
        var t = new TestHost();
        t.Fixture(b =>
        {
            SceneKit.MainCamera(b);
            // The empty name adds nothing to the key: "" plus "Makeover" gives "Makeover", the key
            // the home screen's mode uses.
            var modes = b.Object("");
            var makeover = b.Object("Makeover", modes).With<UIButton>(u => u.Size = new Vector2(2f, 2f));
            LockBadges.Add<OfferWall2>(b, makeover);
        });

        PressBadge(t, "Makeover");
        Badge(t, "Makeover").GetComponent<OfferWall2>()!.RewardedVideoCompleted();

        Assert.Equal(1, t.Settings.GetInt("Makeover"));
        Assert.Equal(Vector3.Zero, t.Find("Makeover").GetChild(1)!.Transform.LocalScale);
    }

    [Fact]
    public void The_hint_badge_switches_the_hint_button_off_at_the_press_and_opens_the_hint_at_the_completion()
    {
        var t = Station<OfferWall1>(withTopping: true);
        var topping = t.Component<Topping_Script>("Topping");

        PressBadge(t, "Dress3");
        // The hint button goes off at the press, but the hint count waits for the completion, so a
        // video that is not finished gives no hint.
        Assert.False(t.Component<UIButton>("Hint_Video_Button").Enabled);
        Assert.Equal(0, topping.hints);

        Badge(t, "Dress3").GetComponent<OfferWall1>()!.RewardedVideoCompleted();

        Assert.Equal(1, topping.hints);
        Assert.Equal(1, t.Settings.GetInt("dressDress3"));
    }

    [Fact]
    public void The_hint_badge_without_a_station_or_hint_button_still_unlocks()
    {
        // Neither Topping_Script nor "Hint_Video_Button" exists in this scene. OfferWall1 must
        // pass over both and still save "TP" plus "Hint".
        var t = new TestHost();
        t.Fixture(b =>
        {
            SceneKit.MainCamera(b);
            var item = b.Object("Hint", b.Object("TP")).With<UIButton>(u => u.Size = new Vector2(2f, 2f));
            LockBadges.Add<OfferWall1>(b, item);
        });

        PressBadge(t, "Hint");
        Badge(t, "Hint").GetComponent<OfferWall1>()!.RewardedVideoCompleted();

        Assert.Equal(1, t.Settings.GetInt("TPHint"));
        t.AssertNoErrors();
    }

    /// <summary>
    /// The "none ready" row also reaches the Skip call below, where no video is playing, so nothing
    /// unlocks in either failing row.
    /// </summary>
    [Theory]
    [InlineData("finish", true)]
    [InlineData("skip", false)]
    [InlineData("none ready", false)]
    public void In_play_the_badge_asks_for_a_velto_first_video_whose_reward_unlocks_the_item(string how, bool unlocked)
    {
        var t = Station<OfferWall>();
        if (how != "none ready")
        {
            t.Host.ReadyVelto("rewardedVideo");
        }

        PressBadge(t, "Dress3");
        if (how == "finish")
        {
            t.Host.Velto.Script.Finish();
        }
        else
        {
            t.Host.Velto.Script.Skip();
        }
        // The reward reaches the wall through the controllers, so frames must pass before the
        // result is read.
        t.Step(2);

        Assert.Equal(unlocked ? 1 : 0, t.Settings.GetInt("dressDress3"));
        Assert.Equal(unlocked, t.Find("Dress3").GetComponent<UIButton>()!.Enabled);
        Assert.Equal(unlocked ? Vector3.Zero : Vector3.One, Badge(t, "Dress3").Transform.LocalScale);
    }

    [Fact]
    public void In_play_a_corra_video_unlocks_when_velto_has_none()
    {
        var t = Station<OfferWall5>();
        // Velto is given no video, so the request falls through to Corra, which has one.
        t.Host.Corra.Script.Fill(Sugarplum.Frame.Ads.AdsConfig.CorraRewardedVideoUnitId);
        t.Step();

        PressBadge(t, "Dress5");
        t.Host.Corra.Script.Complete();
        t.Step(2);

        Assert.Equal(1, t.Settings.GetInt("dressDress5"));
    }

    [Fact]
    public void An_item_that_already_has_its_badge_images_keeps_them_and_its_first_child_becomes_the_badge()
    {
        var t = new TestHost();
        t.Fixture(b =>
        {
            SceneKit.MainCamera(b);
            var item = b.Object("Kitchen", b.Object("")).With<UIButton>(u => u.Size = new Vector2(2f, 2f));
            // The images are placed before the lock is added. LockBadges.Add then reuses them
            // instead of making its own, so the child count stays at 2, and it puts the wall on
            // the first child.
            SceneKit.Image(b, "Lock", "lock", Vector3.Zero, new Vector2(2f, 2f), item);
            SceneKit.Image(b, "Lock_Video", "lock_video", new Vector3(0.6f, -0.7f, 0f), new Vector2(0.9f, 0.6f), item);
            LockBadges.Add<OfferWall2>(b, item);
        });
        var kitchen = t.Find("Kitchen");
        Assert.Equal(2, kitchen.ChildCount);
        Assert.False(kitchen.GetComponent<UIButton>()!.Enabled);

        PressBadge(t, "Kitchen");
        kitchen.GetChild(0)!.GetComponent<OfferWall2>()!.RewardedVideoCompleted();

        Assert.Equal(1, t.Settings.GetInt("Kitchen"));
        // The second image was not made by the lock, yet OfferWall2 shrinks it too, because it
        // goes by child position.
        Assert.Equal(Vector3.Zero, kitchen.GetChild(1)!.Transform.LocalScale);
    }
}
