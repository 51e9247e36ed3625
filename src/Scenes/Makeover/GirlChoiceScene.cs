using System.Numerics;
using Sugarplum.Makeover.Menus;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Makeover;

/// <summary>
/// Build index 13, the girl choice: the salon music "BG_Sound", the heading "Selection" and the three girls,
/// each a button, waiting below the screen (the first and third turned away) until the intro brings them in.
/// </summary>
public static class GirlChoiceScene
{
    // The turn each girl waits with; the intro turns the first and the third back.
    private static readonly (string Name, float Turn)[] Turns = { ("Girl1", 30f), ("Girl2", 0f), ("Girl3", -30f) };

    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.SpriteObject(s, "Background", "salon_bg", 0f, 0f, order: -10);
        new SoundList { { "BG_Sound", 60f, true } }.Build(s);
        var choice = s.Object("Girl_Selection").AddComponent<New_Selection_Scrpt>();
        SceneKit.SpriteObject(s, "Selection", "salon_selection", 0f, 7f, order: 2);
        var girls = new TapButtonTable(choice)
        {
            { "Girl1", "girl_1", -2.91f, -8f, nameof(New_Selection_Scrpt.girl1_btn), null, 3 },
            { "Girl2", "girl_2", 0.0891f, -8f, nameof(New_Selection_Scrpt.girl2_btn), null, 3 },
            { "Girl3", "girl_3", 2.95f, -8f, nameof(New_Selection_Scrpt.girl3_btn), null, 3 },
        }.Build(s);
        foreach (var (name, turn) in Turns)
        {
            girls[name].Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        }
    }
}
