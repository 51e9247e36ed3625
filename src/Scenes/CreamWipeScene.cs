using System.Numerics;
using Sugarplum.Frame.MiniGame;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes;

/// <summary>
/// The cream-wipe game on a cake (a scene no route reaches): the cream "CakeCream", the dab template "DPM"
/// and its parent "Gadrel", the spot container with its "bee" spots, the cut pieces "Cutt2" and "Cutt3", the
/// knives "Knif" and "Knif1", the sound "Come" and the "Button" that slides in at the end.
/// </summary>
public static class CreamWipeScene
{
    /// <summary>World positions of the spots, in front of the cream.</summary>
    public static readonly Vector3[] SpotPositions =
    {
        new(-1.5f, 0.3f, -1f),
        new(-0.5f, 0.3f, -1f),
        new(0.5f, 0.3f, -1f),
        new(1.5f, 0.3f, -1f),
        new(-1f, 0.55f, -1f),
        new(1f, 0.55f, -1f),
    };

    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.SpriteObject(s, "Cake", "cake", new Vector3(0f, -1f, 1f), order: 1);
        var cream = SceneKit.SpriteObject(s, "CakeCream", "cream", new Vector3(0f, 0.4f, 0f), order: 2);
        cream.With<BoxCollider>(b => b.FitToSprite());
        cream.With<RaycastCheck6>();

        SceneKit.SpriteObject(s, "DPM", "dab", new Vector3(-20f, 0f, 0f), order: 3);
        s.Object("Gadrel");

        var spots = s.Object("Spots");
        spots.With<RayCastCount>();
        for (int i = 0; i < SpotPositions.Length; i++)
        {
            s.Object("Spot" + (i + 1), spots, SpotPositions[i]).Tagged("bee")
                .With<BoxCollider>(b => b.Size = new Vector3(0.6f, 0.4f, 1f));
        }

        SceneKit.SpriteObject(s, "Cutt2", "cake_cut", new Vector3(1.2f, -1f, 0.5f), order: 4);
        SceneKit.SpriteObject(s, "Cutt3", "cake_piece", new Vector3(6f, -1f, 0.5f), order: 4);

        var collection = GameSprites.CreamWipeCollection(s.Host.Sprites);
        Knife(s, "Knif", new Vector3(-3f, 2.5f, -2f), collection);
        Knife(s, "Knif1", new Vector3(3f, 2.5f, -2f), collection);

        s.Object("Come").With<SoundSource>(a => a.Clip = new SoundClip("come", 1.2f));
        SceneKit.SpriteObject(s, "Button", "btn_next", new Vector3(10f, -3.8f, 0f), order: 6);
    }

    private static void Knife(SceneBuilder s, string name, Vector3 position, SpriteCollection collection) =>
        s.Object(name, null, position).With<ToolkitSprite>(t =>
        {
            t.Collection = collection;
            t.Sprite = collection.Find("knife_outline");
            t.SortingOrder = 5;
        });
}
