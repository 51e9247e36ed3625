using Sugarplum.Makeover.Common;
using System.Numerics;
using Sugarplum.Platform;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Makeover.Spa;

/// <summary>
/// One spa tool: its colliders while held and at rest, what it switches on while held, which skin spots it
/// counts, what a counted contact does and the step it counts for. Drop tools carry their indicator and the
/// station handler instead.
/// </summary>
public sealed record SpaToolRow(string Tool, SpaToolKind Kind)
{
    /// <summary>Box size and centre while held; null keeps the collider as it is.</summary>
    public (Vector2 Size, Vector2 Center)? Tip { get; init; }

    /// <summary>Box size after a release (centre (0, 0)); null keeps the collider as it is.</summary>
    public Vector2? Rest { get; init; }

    /// <summary>The water a pipe runs while held: two particle effects and a sound.</summary>
    public (string Particle1, string Particle2, string Sound)? Water { get; init; }

    /// <summary>The towel's pressed and resting sprites, put on the tool and its first child.</summary>
    public (string Pressed, string Resting)? Sprites { get; init; }

    /// <summary>The spots a contact counts on.</summary>
    public SpotRange? Spots { get; init; }

    /// <summary>True: a counted spot is switched off; false: its spot patch is switched on.</summary>
    public bool SwitchesSpotOff { get; init; }

    /// <summary>Done to the scene at each counted contact, after the spot's own effect.</summary>
    public Action<GameHost>? Further { get; init; }

    /// <summary>The counted step the tool works: the counter a counted contact raises, its threshold and completion.</summary>
    public SpaStep? Step { get; init; }

    /// <summary>A drop tool's indicator.</summary>
    public string? Indicator { get; init; }

    /// <summary>A drop tool's station handler, called once the tool is inside its indicator.</summary>
    public Action<New_Spa_Script>? Dropped { get; init; }

    /// <summary>What a counted contact does to the touched spot.</summary>
    public void Affect(SceneObject spot)
    {
        if (SwitchesSpotOff)
        {
            spot.SetActive(false);
        }
        else
        {
            spot.GetChild(0)?.SetActive(true);
        }
    }
}
