using Sugarplum.DollCake.Dream;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// Build index 5, the wake-up: the chef sleeps in "Sleep_Bg", wakes, and the kitchen "Bg2" returns; the
/// awake chef figure is the controller's <c>chef</c>. It brings no music of its own.
/// </summary>
public static class WakeUpScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        var wake = s.Object("After_Dream").AddComponent<After_Dream_Script>();
        SceneKit.SpriteObject(s, "Bg2", "bg_kitchen", 0f, 0f, 0, shown: false);
        var sleep = SceneKit.SpriteObject(s, "Sleep_Bg", "bg_wake", 0f, 0f, 1);
        SceneKit.SpriteObject(s, "chef-sleeping", "chef_sleeping", -2f, -2f, 3, sleep);
        SceneKit.SpriteObject(s, "chef-Wake", "chef_wake", -2f, -1.5f, 3, sleep, shown: false);
        SceneKit.SpriteObject(s, "Light_Of", "light", 2.5f, 2f, 4, sleep);
        SceneKit.SpriteObject(s, "zzz", "zzz", -0.8f, 0.2f, 5, sleep).Scaled(0.6f, 0.6f, 0f);
        wake.chef = SceneKit.SpriteObject(s, "Chef", "chef_wake", 1.5f, -1.5f, 6).Active(false);
        DreamScene.Captions(s);
    }
}
