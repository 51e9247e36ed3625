using System.Numerics;
using Sugarplum.DollCake.Animation;
using Sugarplum.Frame.Dragging;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// A scene that no route reaches, holding the stirring animation: a spoon with the plain drag whose press
/// starts the frames and whose release pauses them and, once all are shown, sends the spoon away and brings
/// the next bowl in.
/// </summary>
public static class StirringTestScene
{
    /// <summary>The scene's name in the build list.</summary>
    public const string Name = "StirringTest";

    /// <summary>Where the next bowl slides to.</summary>
    public static readonly Vector2 NextBowlPlace = new(0f, -2.5f);

    /// <summary>Seconds between two frames.</summary>
    public const float FrameSeconds = 0.25f;

    private static readonly string[] Frames = { "mix1", "mix2", "mix3", "mix4" };

    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.SpriteObject(s, "Stir_Bowl", "stir_bowl", new Vector3(0f, 0f, 1f), 1);
        var contents = SceneKit.SpriteObject(s, "Bowl_Contents", "mix1", new Vector3(0f, 0.3f, 0f), 2);
        contents.GetComponent<SpriteRenderer>()!.Color = Color.White.WithAlpha(0f);
        var next = SceneKit.SpriteObject(s, "Next_Bowl", "stir_next", new Vector3(12f, -2.5f, 0f), 1);

        var animation = s.Object("Stirring").AddComponent<BowlMixingAnimation>();
        animation.animArray = SceneKit.Catalogue(s, Frames);
        animation.waitInSeconds = FrameSeconds;
        animation.NameOfSprite = contents.Name;

        var spoon = SceneKit.Solid(s, "Spoon", "stir_spoon", new Vector3(0.5f, 1.2f, 0f), 5);
        var drag = spoon.AddComponent<Drag>();
        drag.ActionDownEvent += animation.StartAnimation;
        drag.ActionUpEvent += () =>
        {
            animation.StopAnimation();
            animation.CompleteAnimation(spoon.Name, next.Name, NextBowlPlace.X, NextBowlPlace.Y, 0.5f);
        };
    }
}
