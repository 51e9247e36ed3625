/*
 * Drives the jewellery scene, where earrings, a necklace and a hair sticker are picked, and checks
 * the pieces shown, their sounds and done flags, and the way on to the dress-up scene. Open puts
 * the earlier makeup and hair choices into the shared New_GameManager.Instance before the scene
 * loads, and picks made in the scene are written back to the same object. A test taps a category
 * icon, presses an item in it, then runs time on to see where the piece ends up.
 */
using System.Numerics;
using Sugarplum.Frame.State;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Toolkit;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Makeover.Tests.Jewellery;

public class JewelleryStationTests
{
    /// <summary>
    /// The numbers are x, y, scale x and scale y, and they belong to this scene only: Hair12 goes
    /// to (0.1, -0.301) at full size here, while the dress-up tests expect (0.01, 1.881) at 0.33.
    /// </summary>
    [Theory]
    [InlineData("Hair12", 0.1f, -0.301f, 1f, 1f)]
    [InlineData("Hair2", 0.13f, -0.325f, 0.95f, 0.95f)]
    [InlineData("Hair8", 0.09f, -0.34f, 1f, 0.95f)]
    public void The_chosen_hair_is_shown_and_placed_by_its_row(string hair, float x, float y, float sx, float sy)
    {
        var t = Open(hair);
        var hair1 = t.Find("Hair1");
        Assert.Equal(hair, hair1.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(new Vector3(x, y, 0f), hair1.Transform.LocalPosition);
        Assert.Equal(new Vector3(sx, sy, 0f), hair1.Transform.LocalScale);
        Assert.Equal("Blushon3", t.Find("Blushon").GetComponent<SpriteRenderer>()!.Sprite!.Name);
    }

    /// <summary>
    /// Without a sprite for the hair, neither picture nor place may change. The scene's own y of
    /// -0.3 is close to Hair12's -0.301, but the exact comparison tells them apart.
    /// </summary>
    [Fact]
    public void A_hair_with_no_sprite_keeps_the_scene_hair_and_place()
    {
        var t = Open("Hair99");
        var hair1 = t.Find("Hair1");
        Assert.Equal("hair_default", hair1.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(new Vector3(0.1f, -0.3f, 0f), hair1.Transform.LocalPosition);
    }

    /// <summary>
    /// Each row is the id, the world x and y, and the scale. Ids are text because some, such as
    /// "27b", are not numbers.
    /// </summary>
    public static TheoryData<string, float, float, float> Stickers => new()
    {
        { "27b", 0.62f, 1.24f, 0.5f },
        { "13", -0.01f, 0.86f, 0.8f },
        { "1", -0.12f, 0.75f, 1f },
    };

    [Theory]
    [MemberData(nameof(Stickers))]
    public void A_sticker_records_its_id_and_flies_to_its_world_slot(string id, float x, float y, float scale)
    {
        var t = Open("Hair1");
        t.Host.TapObject("Hair_Sticker_Icon");
        t.PressButton(id);
        // The id must be recorded by the press itself, before any time passes for the flight.
        Assert.Equal(id, New_GameManager.Instance.hair_sticker);
        t.RunFor(1.1);

        var piece = Assert.Single(t.Find("Hair_Sticker_Container").Children);
        Assert.Equal("mosp_hat_" + id, piece.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        // World position is read, not local, so the result includes the container's own place.
        Assert.Equal(x, piece.Transform.Position.X, 3);
        Assert.Equal(y, piece.Transform.Position.Y, 3);
        Assert.Equal(scale, piece.Transform.LocalScale.X, 3);
    }

    /// <summary>
    /// Id 2 has no slot, so the piece must be exactly where it was created after 1.1 s, the time in
    /// which a placed sticker finishes its flight. The id is still recorded and the success sound
    /// still plays.
    /// </summary>
    [Fact]
    public void A_sticker_in_no_row_stays_under_the_finger_and_still_counts()
    {
        var t = Open("Hair1");
        t.Host.TapObject("Hair_Sticker_Icon");
        t.PressButton("2");
        var piece = Assert.Single(t.Find("Hair_Sticker_Container").Children);
        var born = piece.Transform.Position;
        t.RunFor(1.1);
        Assert.Equal(born, piece.Transform.Position);
        Assert.Equal("2", New_GameManager.Instance.hair_sticker);
        Assert.Contains("Sound1", t.SoundsPlayed);
    }

    public static TheoryData<string, string, string, string, bool> SuccessSounds => new()
    {
        // icon, item, the category's success sound, its done flag, whether the flag is set when the sound starts
        { "Earing_Icon", "Earing1", "Sound3", "earing_done", true },
        { "Necklace_Icon", "Necklace2", "Sound2", "necklace_done", true },
        { "Hair_Sticker_Icon", "3", "Sound1", "hair_sticker_done", false },
    };

    /// <summary>
    /// The flag is read as the sound starts and again after the press. For a sticker this gives
    /// false, then true; for earrings and necklaces it is true both times. Comparing with a
    /// one-item array also proves that the sound played once.
    /// </summary>
    [Theory]
    [MemberData(nameof(SuccessSounds))]
    public void A_pick_is_heard_and_marked_done_in_its_categorys_order(string icon, string item, string sound, string done, bool doneWhenHeard)
    {
        var t = Open("Hair1");
        var station = t.Host.Scenes.FindOfType<Sugarplum.Makeover.Jewellery.New_Jewellry_Script>()!;
        t.Host.TapObject(icon);
        var seen = t.WhenHeard(sound, () => station.Flag(done));
        t.PressButton(item);
        Assert.Equal(new[] { doneWhenHeard }, seen);
        Assert.True(station.Flag(done));
    }

    /// <summary>
    /// The second necklace replaces the first at once, 0.5 s after it. At 0.9 s after its own
    /// press, 1.4 s after the first, its order is not yet 5, so the first press's pending step did
    /// not touch it. At 1.1 s it is 5.
    /// </summary>
    [Fact]
    public void Two_necklaces_leave_the_second_whose_draw_order_comes_a_second_after_its_own_press()
    {
        var t = Open("Hair1");
        t.Host.TapObject("Necklace_Icon");
        t.PressButton("Necklace1");
        t.RunFor(0.5);
        t.PressButton("Necklace2");
        var piece = Assert.Single(t.Find("Necklace_Container").Children);
        t.RunFor(0.9);
        Assert.NotEqual(5, piece.GetComponent<SpriteRenderer>()!.SortingOrder);
        t.RunFor(0.2);
        Assert.Equal(5, piece.GetComponent<SpriteRenderer>()!.SortingOrder);
        t.AssertNoErrors();
    }

    [Fact]
    public void All_three_categories_show_Next_which_leads_on_with_the_music()
    {
        var t = Open("Hair1");
        foreach (var (icon, item) in new[] { ("Earing_Icon", "Earing1"), ("Necklace_Icon", "Necklace2"), ("Hair_Sticker_Icon", "3") })
        {
            // Checked before each pick, so Next is shown to stay off with none, one and two
            // categories done.
            Assert.False(t.Find("Next_Button").GetComponent<ToolkitButton>()!.Enabled);
            t.Host.TapObject(icon);
            t.PressButton(item);
        }
        t.Step();
        Assert.True(t.Find("Next_Button").GetComponent<ToolkitButton>()!.Enabled);
        Assert.Equal("Earing1", New_GameManager.Instance.earing);
        t.Host.TapObject("Next_Button");
        // The second tap arrives while the change of scene is under way and must not load it
        // again.
        t.Host.TapObject("Next_Button");
        Assert.True(t.RunUntil(() => t.Host.Scenes.ActiveSceneIndex == Salon.Dressup, 1));
        Assert.Single(t.ScenesLoaded, n => n == "makeover_dressup");
    }

    /// <summary>
    /// A saved 1 opens the earring, while 2 leaves it locked with its first child showing. Earing6
    /// has no value in these settings and stays disabled in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_locked_earring_opens_only_for_a_saved_value_of_exactly_one(int saved, bool locked)
    {
        var t = Salon.Open(Salon.Jewellery, settings: new Dictionary<string, int> { ["EAEaring5"] = saved });
        // No icon has been tapped to open the panel, so the lookup includes inactive objects.
        var item = t.Host.Scenes.FindIncludingInactive("Earing5")!;
        Assert.Equal(!locked, item.GetComponent<Platform.UI.UIButton>()!.Enabled);
        Assert.Equal(locked, item.GetChild(0)!.ActiveSelf);
        Assert.False(t.Host.Scenes.FindIncludingInactive("Earing6")!.GetComponent<Platform.UI.UIButton>()!.Enabled);
    }

    /// <summary>
    /// Fills in only the makeup and hair, leaving the jewellery fields for the scene's picks. The
    /// look is written after MakeCurrent and before LoadScene, so that it is there when the scene
    /// reads it.
    /// </summary>
    private static TestHost Open(string hair)
    {
        var t = TestHost.OfGame();
        t.Host.MakeCurrent();
        var look = New_GameManager.Instance;
        (look.blushon, look.lipstick, look.eye_color, look.eye_lash, look.hair) = ("Blushon3", "Lipstick2", "Eye_Color1", "Eye_Lash4", hair);
        t.LoadScene(Salon.Jewellery);
        t.RunFor(2);
        return t;
    }
}
