using Sugarplum.Makeover.Menus;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Makeover;

/// <summary>
/// Build index 12, the sub-game menu no route reaches: the makeover, match-three and bubble buttons. The title
/// music "B_Sound" would arrive from the title menu; the scene holds none of its own.
/// </summary>
public static class SubGameMenuScene
{
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.SpriteObject(s, "Background", "salon_bg", 0f, 0f, order: -10);
        var menu = s.Object("Main_Selection").AddComponent<New_Main_Selection_Script>();
        new TapButtonTable(menu)
        {
            { "Makeover_Game", "btn_makeover_game", -3f, -0.5f, nameof(New_Main_Selection_Script.makeover_btn) },
            { "Match3_Game", "btn_match3_game", 0f, -0.5f, nameof(New_Main_Selection_Script.match3_btn) },
            { "Bubble_Game", "btn_bubble_game", 3f, -0.5f, nameof(New_Main_Selection_Script.bubble_btn) },
        }.Build(s);
    }
}
