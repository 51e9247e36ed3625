using Sugarplum.DollCake.Dream;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// Build index 2, the dream: the kitchen "Bg" zooms away to the sleeping chef's room ("Sleep_Bg", the
/// controller's <c>sleeping_bg</c>), the chef falls asleep and dreams, and the dream picture "Dream_Bg"
/// (its <c>dream_bg</c>) grows in. Two captions are the first children of "Canvas".
/// </summary>
public static class DreamScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.Music(s);
        var dream = s.Object("Dream").AddComponent<Dream_Script>();

        var bg = SceneKit.SpriteObject(s, "Bg", "bg_kitchen", 0f, 0f, 0);
        SceneKit.SpriteObject(s, "Chef_At_Work", "chef_wake", 1.5f, -1.5f, 2, bg);

        var sleep = SceneKit.SpriteObject(s, "Sleep_Bg", "bg_sleep", 0f, 0f, 1).Scaled(0.3f, 0.3f, 0f).Active(false);
        SceneKit.SpriteObject(s, "chef-Wake", "chef_wake", -2f, -1.5f, 3, sleep);
        SceneKit.SpriteObject(s, "chef-sleeping", "chef_sleeping", -2f, -2f, 3, sleep, shown: false);
        SceneKit.SpriteObject(s, "Light_Of", "light", 2.5f, 2f, 4, sleep, shown: false);
        SceneKit.SpriteObject(s, "zzz", "zzz", -0.8f, 0.2f, 5, sleep).Scaled(0f, 0f, 0f);
        var cloud = SceneKit.SpriteObject(s, "DreamCloud", "dream_cloud", 3f, 2.6f, 5, sleep).Scaled(0f, 0f, 0f);
        SceneKit.SpriteObject(s, "dream-bg", "dream_doll", 0f, 0f, 6, cloud, shown: false);

        var picture = SceneKit.SpriteObject(s, "Dream_Bg", "bg_dream", 0f, 0f, 8).Scaled(0f, 0f, 0f).Active(false);
        SceneKit.SpriteObject(s, "cloud3", "cloud", 0f, 0f, 9, picture).Scaled(1f, 1f, 0f);

        dream.sleeping_bg = sleep;
        dream.dream_bg = picture;
        Captions(s);
    }

    internal static void Captions(SceneBuilder s)
    {
        var canvas = SceneKit.Canvas(s);
        SceneKit.Image(s, "Caption1", "caption", 0f, 170f, 700f, 140f, canvas).Active(false);
        SceneKit.Image(s, "Caption2", "caption", 0f, 170f, 700f, 140f, canvas).Active(false);
    }
}
