using System.Numerics;
using Sugarplum.DollCake.Mixing;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.DollCake;

public static partial class MixingScene
{
    // Each bowl waits off the left edge; the baking soda, the basket and the butter off the right edge.
    private static readonly (string Name, float X, float Y)[] Bowls =
    {
        ("Flour_Bowl", -10f, -0.35f), ("Milk_Bowl", -10f, -0.35f), ("Sugar_Bowl", -10f, -0.35f), ("Powder_Bowl", -10f, -0.35f),
    };

    private static readonly SoundList Sounds = new()
    {
        { "Ingredients", 1.5f }, { "Down_Sound", 0.3f }, { "Up_Sound", 0.3f }, { "Win_Sound1", 1f }, { "Win_Sound2", 1f },
        { "Win_Sound3", 1f }, { "Win_Sound4", 1f }, { "Win_Sound5", 1f }, { "Egg_Sound", 0.5f }, { "BPowder_Sound", 1.5f }, { "Carefull", 1.2f },
    };

    private static readonly string[] InBowl =
    {
        "Flour_in_Bowl", "Milk_in_Bowl", "Sugar_in_Bowl", "Powder_in_Bowl", "BPowder_in_Bowl", "Egg_in_Bowl", "Butter_in_Bowl",
    };

    /// <summary>
    /// The ingredient chain's objects: the mixing bowl with the in-bowl layers at scale 0, the four bowls
    /// (children: 0 the drop indicator with its arrow, 1 the ingredient inside, 2 the rim, 3 the pouring
    /// particles, 4 the pouring sound), the baking soda, the egg basket and egg, the butter, their sounds
    /// and particles. The station's controller is made here too.
    /// </summary>
    static partial void BuildIngredients(SceneBuilder s)
    {
        SceneKit.Music(s);
        Sounds.Build(s);
        new ParticleList { { "Baking_Particle", -0.6f, 1.4f }, { "Butter_Particle", 0.9f, 1.2f } }.Build(s);
        var station = s.Object("Mixing").AddComponent<Mixing_Script>();
        View.Backdrop(s, "Bg", "bg_mixing");

        var bowl = SceneKit.SpriteObject(s, "Bowl", "mixing_bowl", 0.15f, 0.2f, 1).Scaled(0f, 0f, 0f);
        foreach (var name in InBowl)
        {
            SceneKit.SpriteObject(s, name, "in_mix", 0f, 0.3f, 2, bowl).Scaled(0f, 0f, 0f);
        }

        foreach (var (name, x, y) in Bowls)
        {
            var b = SceneKit.SpriteObject(s, name, "ingredient_bowl", x, y, 5);
            var indicator = SceneKit.SpriteObject(s, name + "_Ind", "indicator", 0f, 0.65f, 7, b);
            SceneKit.SpriteObject(s, name + "_Ind_Arrow", "indicator", 0f, 0.3f, 7, indicator).Scaled(0.5f, 0.5f, 0f);
            SceneKit.SpriteObject(s, name[..name.IndexOf('_')] + "_Inside", "bowl_inside", 0f, 0.1f, 6, b);
            SceneKit.SpriteObject(s, name + "_Rim", "bowl_inside", 0f, 0.3f, 4, b, shown: false);
            new ParticleList { { name + "_Stream", 0f, 0.5f } }.Build(s, b);
            new SoundList { { name + "_Pour", 1.5f } }.Build(s, b);
        }

        var soda = SceneKit.SpriteObject(s, "Baking_Soda", "soda_box", 10f, -0.77f, 5);
        SceneKit.SpriteObject(s, "Baking_Soda_Ind", "indicator", 0f, 0.45f, 7, soda);
        TapButton.Build(s, "Egg_Basket", "egg_basket", new Vector3(10f, -0.58f, 0f), station, nameof(Mixing_Script.egg_basket_btn), order: 5);
        TapButton.Build(s, "Egg", "egg", new Vector3(10f, -0.58f, 0f), station, nameof(Mixing_Script.egg_btn), order: 6, enabled: false).Scaled(0f, 0f, 0f);
        var butter = SceneKit.SpriteObject(s, "Butter", "butter", 10f, -0.95f, 5);
        SceneKit.SpriteObject(s, "Butter_Ind", "indicator", 0f, 0.45f, 7, butter);
    }
}
