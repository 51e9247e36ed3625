using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.DollCake.Mixing;

/// <summary>
/// The mixing station: the ingredient chain and the mixer with its stir counter live in partial files beside
/// this one. The chain keeps no state here: how far it has come shows only in which object carries a
/// <see cref="MixingDrag"/> and which toolkit button is on.
/// </summary>
public partial class Mixing_Script : Component
{
    /// <summary>Where <see cref="obj"/> was when the last stir was counted.</summary>
    private Vector3 lastPos;

    /// <summary>Set in the scene: the object whose sideways travel counts the stirs (the mixer or a child of it).</summary>
    public Transform? obj;

    /// <summary>Sideways travel that makes one stir; not settable in the scene.</summary>
    private float threshold = 1.0f;

    /// <summary>Stirs are being counted.</summary>
    private bool helper;

    /// <summary>Ends the mixer's sprite loop after its current run.</summary>
    public bool m_helper;

    /// <summary>Ends the batter's flip loop after its current run.</summary>
    public bool m2_helper;

    /// <summary>Stirs counted so far; never reset.</summary>
    private int a;

    /// <summary>Set in the scene; no operation uses it.</summary>
    public SceneObject? android_promo;

    /// <summary>Set in the scene; no operation uses it.</summary>
    public SceneObject? ios_promo;

    /// <summary>Set in the scene; no operation uses it.</summary>
    public SceneObject? android_btn;

    /// <summary>Set in the scene; no operation uses it.</summary>
    public SceneObject? ios_btn;
}
