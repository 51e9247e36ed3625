using System.Numerics;
using Sugarplum.DollCake.Result;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// Build index 10, the result screen: the dream doll's ten sprite objects with their catalogues, the score
/// text, the banner under "Canvas", the rate, home and more buttons waiting below the screen and the two
/// result sounds. The decorated cake is not part of it: "Plate" arrives from the decoration scene.
/// </summary>
public static class ResultScene
{
    // Dream-doll object, catalogue, draw order: the doll stands on the left, the cake will be set on the right.
    private static readonly (string Name, string Category, float X, float Y, int Order)[] DreamDoll =
    {
        ("Dress", "dress", -3.2f, -0.8f, 1),
        ("L", "laces", -3.2f, -1.9f, 2),
        ("Necklace", "necklace", -3.2f, 0.9f, 3),
        ("Earings", "earing", -3.2f, 1.6f, 3),
        ("Eye_Shades", "eyeshade", -3.2f, 1.9f, 4),
        ("Lens", "lens", -3.2f, 1.85f, 5),
        ("Lips", "Lips", -3.2f, 1.35f, 5),
        ("B", "bouquet", -2.2f, -0.4f, 6),
        ("F", "flower", -4.2f, -0.2f, 6),
        ("Bw", "bow", -3.2f, 2.6f, 6),
    };

    private static readonly (string Name, float X, string Handler)[] Buttons =
    {
        ("Rate", 1.51f, nameof(End_Script.rate_btn)),
        ("Home", -1.43f, nameof(End_Script.home_btn)),
        ("More", 0f, nameof(End_Script.more_btn)),
    };

    /// <summary>Where the three buttons wait before they slide up.</summary>
    public const float ButtonsStartY = -7f;

    // Canvas units per local unit of the buttons' holder: the 480-unit screen height over the camera's ten.
    private const float ButtonScale = 48f;

    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.SpriteObject(s, "Background", "bg_result", new Vector3(0f, 0f, 5f), order: -10);
        new SoundList { { "Sound1", 2f }, { "Sound2", 2f } }.Build(s);

        var controller = s.Object("End_Script");
        var end = controller.AddComponent<End_Script>();
        var body = SceneKit.SpriteObject(s, "Dream_Doll", "doll_face", new Vector3(-3.2f, 0.5f, 0f), 0);
        foreach (var (name, category, x, y, order) in DreamDoll)
        {
            s.Object(name, body, new Vector3(x + 3.2f, y - 0.5f, 0f)).With<SpriteRenderer>(r => r.SortingOrder = order);
            Catalogue(end, category).AddRange(SceneKit.Catalogue(s, DollCakeSprites.Items(category)));
        }

        var canvas = SceneKit.Canvas(s);
        SceneKit.Image(s, "Match_Banner", "match_banner", new Vector3(0f, 158f, 0f), new Vector2(240f, 67f), canvas).Active(false);
        end.text = SceneKit.Text(s, "Score_Text", "", new Vector3(112f, 96f, 0f), new Vector2(192f, 48f), canvas);
        // The station slides the buttons to places measured in world-sized units, so their holder draws one
        // local unit as large as the camera draws a world unit.
        var buttons = s.Object("Result_Buttons", canvas).Scaled(ButtonScale, ButtonScale, 1f);
        foreach (var (name, x, handler) in Buttons)
        {
            SceneKit.Button(s, name, name == "Home" ? "result_home" : name == "Rate" ? "btn_rate" : "btn_more",
                new Vector3(x, ButtonsStartY, 0f), new Vector2(1.1f, 1.1f), b => b.OnClick(end, handler), buttons);
        }
    }

    private static List<Sprite> Catalogue(End_Script end, string category) => category switch
    {
        "necklace" => end.necklace_array,
        "earing" => end.earing_array,
        "Lips" => end.lips_array,
        "lens" => end.lens_array,
        "eyeshade" => end.eyeshades_array,
        "dress" => end.dress_array,
        "laces" => end.laces_array,
        "bouquet" => end.bouquet_array,
        "flower" => end.flower_array,
        _ => end.bow_array,
    };
}
