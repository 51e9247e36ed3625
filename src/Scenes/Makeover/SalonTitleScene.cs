using Sugarplum.Makeover.Menus;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Makeover;

/// <summary>
/// The salon's title menu, appended after the scenes no route reaches: its music "B_Sound", the title, play,
/// rate, privacy and more buttons waiting off their places, and the three girls of the display.
/// </summary>
public static class SalonTitleScene
{
    /// <summary>The scene's name in the build list.</summary>
    public const string Name = "MakeoverTitle";

    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.SpriteObject(s, "Background", "salon_bg", 0f, 0f, order: -10);
        new SoundList { { "B_Sound", 60f, true } }.Build(s);
        var menu = s.Object("Main_Menu").AddComponent<New_MainMenu_Script>();
        SceneKit.SpriteObject(s, "Title", "salon_title", -3.07f, 7f, order: 2);
        new TapButtonTable(menu)
        {
            { "Play_Button", "btn_salon_play", -2.73f, -6f, nameof(New_MainMenu_Script.play_btn), null, 5 },
            { "Rate_Button", "btn_salon_rate", 10f, -2.43f, nameof(New_MainMenu_Script.rate_btn), null, 5 },
            { "Privacy_Button", "btn_salon_privacy", 10f, -2.43f, nameof(New_MainMenu_Script.privacy_btn), null, 5 },
            { "More_Button", "btn_salon_more", -10f, -2.43f, nameof(New_MainMenu_Script.more_btn), null, 5 },
        }.Build(s);
        // Arrangement B, which the display's first move leaves for A.
        SceneKit.SpriteObject(s, "Girl1", "girl_1", -0.182f, -3.423f, order: 4);
        SceneKit.SpriteObject(s, "Girl2", "girl_2", 1.9091f, -4.099f, order: 5);
        SceneKit.SpriteObject(s, "Girl3", "girl_3", 3.7879f, -3.505f, order: 3);
    }
}
