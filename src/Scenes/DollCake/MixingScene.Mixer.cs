using System.Numerics;
using Sugarplum.DollCake.Mixing;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening.Chained;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.DollCake;

public static partial class MixingScene
{
    /// <summary>Where the mixer waits above the screen until the butter's sequence brings it down.</summary>
    public static readonly Vector3 MachineStart = new(0.27f, 7.5f, 0f);

    private static readonly (string Name, float X, float Y)[] Drops =
    {
        ("Drop1", -1.1f, 0.9f), ("Drop2", 0.2f, 1.2f), ("Drop3", 1.2f, 0.8f), ("Drop4", -0.6f, 1.4f), ("Drop5", 0.9f, 1.5f),
    };

    private static readonly (string Name, float X, float Y)[] Splatters =
    {
        ("Splatter1", -1.4f, 1.1f), ("Splatter2", 0f, 1.3f), ("Splatter3", 1.4f, 1.0f),
    };

    /// <summary>
    /// The mixer phase's objects: "Machine", the hint "Arrow" with its looping "m_anim", and inside the bowl the
    /// batter "Mixture" (hidden until the mixer first runs), the drops (hidden) and the splatters (grown from
    /// nothing); the mixer's sounds and the Next button. The stir counter follows the mixer itself.
    /// </summary>
    static partial void BuildMixer(SceneBuilder s)
    {
        var station = s.Host.Scenes.FindOfType<Mixing_Script>();
        var bowl = s.Host.Find("Bowl");
        new SoundList { { "Machine_Sound", 2f, true }, { "Win_Sound6", 1f } }.Build(s);

        var machine = SceneKit.Solid(s, "Machine", "machine1", MachineStart, 12);
        if (station is not null)
        {
            station.obj = machine.Transform;
        }
        var arrow = SceneKit.SpriteObject(s, "Arrow", "swipe_arrow_right", 2.1f, 0.7f, 13, shown: false);
        s.Host.Tweens.MoveLocal(arrow, new Vector2(2.6f, 0.7f), 0.4f).SetLoops(-1, LoopKind.BackAndForth).SetId("m_anim").Pause();

        SceneKit.SpriteObject(s, "Mixture", "mix1", 0f, 0.35f, 3, bowl, shown: false);
        foreach (var (name, x, y) in Drops)
        {
            SceneKit.SpriteObject(s, name, "drop", x, y, 4, bowl, shown: false);
        }
        foreach (var (name, x, y) in Splatters)
        {
            SceneKit.SpriteObject(s, name, "splatter", new Vector3(x, y, 0f), 4, bowl).Scaled(0f, 0f, 0f);
        }
        if (station is not null)
        {
            TapButton.Build(s, "Next_Button", "btn_next", new Vector3(3.7f, -2.1f, 0f), station, nameof(Mixing_Script.next_btn),
                order: 20, enabled: false);
        }
    }
}
