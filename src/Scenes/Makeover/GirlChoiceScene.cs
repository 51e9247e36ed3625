using System.Numerics;
using Sugarplum.Makeover.Menus;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Makeover;

/// <summary>
/// Build index 13, the girl choice: the salon music "BG_Sound", the heading "Selection" and the three girls,
/// each a button, waiting off screen (the first and third turned away) until the intro brings them in.
/// </summary>
public static class GirlChoiceScene
{
    private static readonly (string Name, string Sprite, Vector2 Start, float Turn, string Handler)[] Girls =
    {
        ("Girl1", "girl_1", new(-2.91f, -8f), 30f, nameof(New_Selection_Scrpt.girl1_btn)),
        ("Girl2", "girl_2", new(0.0891f, -8f), 0f, nameof(New_Selection_Scrpt.girl2_btn)),
        ("Girl3", "girl_3", new(2.95f, -8f), -30f, nameof(New_Selection_Scrpt.girl3_btn)),
    };

    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SalonKit.Sprite(s, "Background", "salon_bg", 0f, 0f, order: -10);
        SalonKit.Sound(s, "BG_Sound", 60f, loop: true);
        var controller = s.Object("Girl_Selection");
        controller.AddComponent<New_Selection_Scrpt>();
        SalonKit.Sprite(s, "Selection", "salon_selection", 0f, 7f, order: 2);
        foreach (var (name, sprite, start, turn, handler) in Girls)
        {
            var girl = SalonKit.TapButton(s, name, sprite, start.X, start.Y, controller, handler, order: 3);
            girl.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        }
    }
}
