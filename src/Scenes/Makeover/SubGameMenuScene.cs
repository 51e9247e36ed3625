using Sugarplum.Makeover.Menus;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Makeover;

/// <summary>
/// Build index 12, the sub-game menu no route reaches: the makeover, match-three and bubble buttons. The title
/// music "B_Sound" would arrive from the title menu; the scene holds none of its own.
/// </summary>
public static class SubGameMenuScene
{
    private static readonly (string Name, string Sprite, float X, string Handler)[] Buttons =
    {
        ("Makeover_Game", "btn_makeover_game", -3f, nameof(New_Main_Selection_Script.makeover_btn)),
        ("Match3_Game", "btn_match3_game", 0f, nameof(New_Main_Selection_Script.match3_btn)),
        ("Bubble_Game", "btn_bubble_game", 3f, nameof(New_Main_Selection_Script.bubble_btn)),
    };

    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SalonKit.Sprite(s, "Background", "salon_bg", 0f, 0f, order: -10);
        var menu = s.Object("Main_Selection");
        menu.AddComponent<New_Main_Selection_Script>();
        foreach (var (name, sprite, x, handler) in Buttons)
        {
            SalonKit.TapButton(s, name, sprite, x, -0.5f, menu, handler);
        }
    }
}
