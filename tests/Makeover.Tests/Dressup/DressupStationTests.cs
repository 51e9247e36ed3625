/*
 * Drives the makeover's dress-up scene through a test host and checks what taps on it change:
 * sprites, places, sounds, log lines and saved pictures. Nearly every test starts from Open, which
 * writes a look into the shared New_GameManager.Instance and then loads the scene, because the
 * scene is expected to show that look on arrival. After a tap, RunFor moves game time on, so timed
 * slides and removals can be checked at chosen moments. The final-screen tests first call Dress to
 * pick a dress and glasses, then tap Next.
 */
using System.Numerics;
using Sugarplum.Frame.State;
using Sugarplum.Makeover.Dressup;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Gallery;
using Sugarplum.Platform.Rendering;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Makeover.Tests.Dressup;

public class DressupStationTests
{
    /// <summary>
    /// The numbers are x, y, scale x and scale y, with z expected as 0 for both. Hair1 begins the
    /// other two names but has its own row (x 0.025 against 0.01), so a lookup by the start of the
    /// name would fail here.
    /// </summary>
    [Theory]
    [InlineData("Hair12", 0.01f, 1.881f, 0.33f, 0.33f)]
    [InlineData("Hair11", 0.01f, 1.891f, 0.3f, 0.32f)]
    [InlineData("Hair1", 0.025f, 1.886f, 0.32f, 0.32f)]
    public void The_hair_takes_this_station_row(string hair, float x, float y, float sx, float sy)
    {
        using var t = Open(girl: 2, hair: hair);
        // The object is called Hair1 whichever hair was chosen; the choice only changes its row.
        var hair1 = t.Find("Hair1");
        Assert.Equal(new Vector3(x, y, 0f), hair1.Transform.LocalPosition);
        Assert.Equal(new Vector3(sx, sy, 0f), hair1.Transform.LocalScale);
        Assert.True(t.Find("Girl2").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(t.Find("Girl1").GetComponent<SpriteRenderer>()!.Enabled);
    }

    /// <summary>
    /// The look holds the bare id, and the sprite name is "mosp_hat_" plus that id. Id 99 has no
    /// such sprite, so the default sprite stays at (0, 2.25). Its scale of 0.3 equals that of row
    /// 10, so the place and the sprite name tell the two apart.
    /// </summary>
    [Theory]
    [InlineData("13", true, -0.044f, 2.271f, 0.25f)]
    [InlineData("10", true, -0.044f, 2.271f, 0.3f)]
    [InlineData("99", false, 0f, 2.25f, 0.3f)]
    public void The_sticker_takes_its_row_only_when_its_sprite_is_there(string id, bool found, float x, float y, float scale)
    {
        using var t = Open(sticker: id);
        var sticker = t.Find("Hair_Sticker");
        Assert.Equal(found ? "mosp_hat_" + id : "sticker_default", sticker.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(new Vector3(x, y, 0f), sticker.Transform.LocalPosition);
        Assert.Equal(scale, sticker.Transform.LocalScale.X, 3);
    }

    /// <summary>
    /// The presses fall at 0, 0.28 and 0.56 s. At 0.84 s all three pieces are still in the
    /// container, so a new dress does not remove the older ones at once. At 2.04 s, which is 1.48 s
    /// after the last press, only "14" is left.
    /// </summary>
    [Fact]
    public void Three_dresses_in_quick_succession_leave_the_third_and_hide_the_own_dress()
    {
        using var t = Open();
        t.Host.TapObject("Dress_Icon");
        foreach (var id in new[] { "1", "7", "14" })
        {
            t.PressButton(id);
            t.RunFor(0.28);
        }
        Assert.Equal(3, t.Find("Dress_Container").ChildCount);
        t.RunFor(1.2);
        var dress = Assert.Single(t.Find("Dress_Container").Children);
        Assert.Equal("14", dress.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        // Z is zeroed in the value read, so only the width and height of the scale are compared.
        Assert.Equal(new Vector3(1f, 1.1f, 0f), dress.Transform.LocalScale with { Z = 0f });
        Assert.False(t.Find("Dress1").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(3, t.SoundsPlayed.Count(s => s == "Sound1"));
        Assert.Contains("Sound5", t.SoundsPlayed);
    }

    /// <summary>
    /// With no template there is no piece to add, so the container stays empty, but the timed part
    /// of the pick must still run: within 1.1 s the own dress is hidden and Sound1 is heard once.
    /// </summary>
    [Fact]
    public void A_dress_without_its_template_still_hides_the_own_dress_and_plays_its_landing()
    {
        using var t = Open();
        t.Host.Scenes.FindOfType<New_Dressup_Script>()!.dress_inst = null;
        t.Host.TapObject("Dress_Icon");
        t.PressButton("2");
        t.RunFor(1.1);
        Assert.Equal(0, t.Find("Dress_Container").ChildCount);
        Assert.False(t.Find("Dress1").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Single(t.SoundsPlayed, s => s == "Sound1");
    }

    /// <summary>
    /// Glasses swap at once, unlike dresses, which overlap for a while.
    /// </summary>
    [Fact]
    public void A_second_pair_of_glasses_replaces_the_first_before_the_press_is_heard()
    {
        using var t = Open();
        t.Host.TapObject("Glasses_Icon");
        t.PressButton("Glasses1");
        var first = Assert.Single(t.Find("Glasses_Container").Children);
        // The reading is taken at the moment the panel sound plays. It is hooked up between the
        // two presses, so it holds one entry, for the second press: the first pair is gone and the
        // container is empty, which means the new piece is added only after the sound.
        var seen = t.WhenHeard("Panel_Button_Sound", () => (first.IsGone, t.Find("Glasses_Container").ChildCount));
        t.PressButton("Glasses2");

        Assert.Equal(new[] { (true, 0) }, seen);
        var second = Assert.Single(t.Find("Glasses_Container").Children);
        Assert.Equal("Glasses2", second.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(2, t.SoundsPlayed.Count(s => s == "Sound2"));
    }

    [Fact]
    public void Next_turns_the_scene_into_the_final_screen_and_the_camera_saves_numbered_pictures()
    {
        using var t = Open();
        // Numbers 1 and 2 are taken in the album beforehand, so the next picture must be "My img
        // 3.png".
        t.Host.TakeGalleryNumbers(New_Dressup_Script.Album, New_Dressup_Script.FileNameFormat, 1, 2);
        Dress(t);
        t.Host.TapObject("Next_Button");
        t.RunFor(1.3);
        Assert.Equal(Vector3.Zero, t.Find("Main_Panel").Transform.LocalScale);
        Assert.Equal(new Vector3(3.8f, 1.02f, 0f), t.Find("Rate").Transform.LocalPosition);
        Assert.Equal(Salon.Dressup, t.Host.Scenes.ActiveSceneIndex);

        t.Host.TapObject("Cam_Button");
        // Two seconds cover the whole camera run: the buttons leave, the picture is saved and the
        // buttons return.
        t.RunFor(2);
        Assert.Contains("My img 3.png", t.Host.AlbumFiles(New_Dressup_Script.Album));
        Assert.Contains("Permission result: Granted", t.LogLines);
        Assert.Contains("Cam_Sound", t.SoundsPlayed);
        Assert.Equal(new Vector3(3.8f, -1.38f, 0f), t.Find("Cam_Button").Transform.LocalPosition);
        t.AssertNoErrors();
    }

    /// <summary>
    /// Disposing the host must delete its pictures folder. One picture is saved first, so the
    /// folder is known to exist before it is checked as gone.
    /// </summary>
    [Fact]
    public void The_pictures_a_test_takes_go_with_its_host()
    {
        string folder;
        using (var t = Open())
        {
            t.Host.TapObject("Cam_Button");
            t.RunFor(2);
            Assert.Single(t.Host.AlbumFiles(New_Dressup_Script.Album));
            // The path is read while the host is still alive, because it is needed after the using
            // block has ended.
            folder = t.Host.Gallery.PicturesFolder;
        }
        Assert.False(Directory.Exists(folder), folder + " was left behind");
    }

    /// <summary>
    /// Counted from the tap on Next: at 0.15 s the panel still has size, at 0.25 s it is gone and
    /// Next is off, at 0.75 s Rate still waits at x 10, and at 1.4 s everything is in place.
    /// </summary>
    [Fact]
    public void The_final_screen_comes_in_step_by_step_and_loads_nothing()
    {
        using var t = Open();
        Dress(t);
        t.Host.TapObject("Next_Button");
        t.RunFor(0.15);
        Assert.NotEqual(Vector3.Zero, t.Find("Main_Panel").Transform.LocalScale);
        t.RunFor(0.1);
        Assert.Equal(Vector3.Zero, t.Find("Main_Panel").Transform.LocalScale);
        Assert.False(t.Find("Next_Button").GetComponent<SpriteRenderer>()!.Enabled);
        // The button is checked as well as the sprite, since a hidden sprite alone would not show
        // that Next stops taking taps.
        Assert.False(t.Find("Next_Button").GetComponent<Platform.Toolkit.ToolkitButton>()!.Enabled);
        t.RunFor(0.5);
        Assert.Equal(new Vector3(10f, 1.02f, 0f), t.Find("Rate").Transform.LocalPosition);
        t.RunFor(0.65);

        Assert.Equal(new Vector3(-6.38f, 0.79f, 0f), t.Find("Dress_Icon").Transform.LocalPosition);
        Assert.Equal(new Vector3(-6.38f, -0.55f, 0f), t.Find("Glasses_Icon").Transform.LocalPosition);
        Assert.Equal(new Vector3(-4.07f, 1.02f, 0f), t.Find("Home").Transform.LocalPosition);
        Assert.Equal(new Vector3(-4.07f, -1.38f, 0f), t.Find("More_Games").Transform.LocalPosition);
        Assert.Equal(new Vector3(3.8f, 1.02f, 0f), t.Find("Rate").Transform.LocalPosition);
        Assert.Equal(Salon.Dressup, t.Host.Scenes.ActiveSceneIndex);
    }

    /// <summary>
    /// Counted from the tap: at 0.45 s the buttons are away and no file exists, at 0.55 s there is
    /// one picture, at 1.45 s the buttons are still away, and at 1.95 s they are back. The picture
    /// thus falls while the screen is clear of them.
    /// </summary>
    [Fact]
    public void The_camera_sends_the_buttons_off_for_the_picture_and_brings_them_back_after_a_second()
    {
        using var t = Open();
        t.Host.TapObject("Cam_Button");
        t.RunFor(0.45);
        // The offset is 9 units: the camera button goes down from -1.38 to -10.38, and Home is up
        // at 10.02, 9 above its final 1.02.
        Assert.Equal(new Vector3(3.8f, -10.38f, 0f), t.Find("Cam_Button").Transform.LocalPosition);
        Assert.Equal(new Vector3(-4.07f, 10.02f, 0f), t.Find("Home").Transform.LocalPosition);
        Assert.Empty(t.Host.AlbumFiles(New_Dressup_Script.Album));
        t.RunFor(0.1);
        Assert.Single(t.Host.AlbumFiles(New_Dressup_Script.Album));
        t.RunFor(0.9);
        Assert.Equal(new Vector3(3.8f, -10.38f, 0f), t.Find("Cam_Button").Transform.LocalPosition);
        t.RunFor(0.5);
        Assert.Equal(new Vector3(-4.07f, -1.38f, 0f), t.Find("More_Games").Transform.LocalPosition);
        Assert.Equal(new Vector3(3.8f, -1.38f, 0f), t.Find("Cam_Button").Transform.LocalPosition);
    }

    /// <summary>
    /// A refusal is not a failed write: the result is logged, but no "Picture not saved" line may
    /// appear. The sound and the return of the buttons do not depend on the permission.
    /// </summary>
    [Fact]
    public void Without_permission_nothing_is_saved_and_the_buttons_still_come_back()
    {
        using var t = Open();
        t.Host.Gallery.Permission = GalleryPermission.Denied;
        t.Host.TapObject("Cam_Button");
        t.RunFor(2.1);
        Assert.Empty(t.Host.AlbumFiles(New_Dressup_Script.Album));
        Assert.Contains("Permission result: Denied", t.LogLines);
        Assert.DoesNotContain(t.LogLines, l => l.StartsWith("Picture not saved", StringComparison.Ordinal));
        Assert.Contains("Cam_Sound", t.SoundsPlayed);
        Assert.Equal(new Vector3(3.8f, -1.38f, 0f), t.Find("Cam_Button").Transform.LocalPosition);
    }

    [Fact]
    public void A_failed_write_is_said_so_leaves_no_file_and_the_buttons_still_come_back()
    {
        using var t = Open();
        Directory.CreateDirectory(t.Host.Gallery.PicturesFolder);
        // A plain file sits where the album folder should be, so no picture can be written under
        // it. The pictures folder is created first because WriteAllText needs the parent folder to
        // exist.
        File.WriteAllText(t.Host.AlbumFolder(New_Dressup_Script.Album), "not a folder");
        t.Host.TapObject("Cam_Button");
        t.RunFor(2.1);
        Assert.Contains(t.LogLines, l => l.StartsWith("Picture not saved: ", StringComparison.Ordinal));
        // The album path is a file here, so the event log is asked whether anything was saved.
        Assert.Empty(t.Host.Events.Subjects(Platform.Diagnostics.GameEventKind.GallerySaved));
        Assert.Equal(new Vector3(3.8f, -1.38f, 0f), t.Find("Cam_Button").Transform.LocalPosition);
        t.AssertNoErrors();
    }

    /// <summary>
    /// The run begins at the girl choice so that BG_Sound exists and is carried into the dress-up
    /// scene. Home must then remove it and load "home" a single time.
    /// </summary>
    [Fact]
    public void Home_ends_the_salon_music_and_opens_the_home_screen_once()
    {
        using var t = Salon.Open(Salon.GirlChoice);
        t.RunFor(2.2);
        t.Host.TapObject("Girl1");
        t.RunFor(0.5);
        t.LoadScene(Salon.Dressup);
        Assert.NotNull(t.TryFind("BG_Sound"));
        t.Host.TapObject("Cam_Button");
        t.RunFor(2);
        // Home is put at its final-screen place by hand, so the tap does not depend on where the
        // slide left it.
        t.Find("Home").Transform.LocalPosition = new Vector3(-4.07f, 1.02f, 0f);
        t.Host.TapObject("Home");
        Assert.True(t.RunUntil(() => t.Host.Scenes.ActiveSceneIndex == 1, 1));
        Assert.Null(t.TryFind("BG_Sound"));
        Assert.Single(t.ScenesLoaded, n => n == "home");
    }

    /// <summary>
    /// Picks one dress and one pair of glasses. Each icon is tapped before its item, and the
    /// closing Step gives the scene a frame after both picks before the caller goes on.
    /// </summary>
    private static void Dress(TestHost t)
    {
        t.Host.TapObject("Dress_Icon");
        t.PressButton("3");
        t.Host.TapObject("Glasses_Icon");
        t.PressButton("Glasses2");
        t.Step();
    }

    /// <summary>
    /// Opens the dress-up scene with a chosen look and lets two seconds pass, so the times in the
    /// tests count from a scene already under way. The sticker is a bare id, while the hair is a
    /// full sprite name.
    /// </summary>
    private static TestHost Open(int girl = 1, string hair = "Hair3", string sticker = "4")
    {
        var t = TestHost.OfGame();
        // The order matters: the host is made current before New_GameManager.Instance is read, and
        // the look is complete before LoadScene, as the scene takes its sprites and rows from it.
        t.Host.MakeCurrent();
        var look = New_GameManager.Instance;
        look.new_girl_select = girl;
        (look.blushon, look.lipstick, look.eye_color, look.eye_lash, look.hair) = ("Blushon3", "Lipstick2", "Eye_Color1", "Eye_Lash4", hair);
        (look.necklace, look.earing, look.hair_sticker) = ("Necklace2", "Earing1", sticker);
        t.LoadScene(Salon.Dressup);
        t.RunFor(2);
        return t;
    }
}
