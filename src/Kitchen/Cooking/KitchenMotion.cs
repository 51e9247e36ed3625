using System.Numerics;
using System.Runtime.CompilerServices;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Chained;

namespace Sugarplum.Kitchen.Cooking;

/// <summary>The feedback every kitchen station gives with the same numbers: the hop, the pop-in, the jelly wobble, sprites and sounds by name.</summary>
public static class KitchenMotion
{
    private const float HopPower = 0.5f;
    private const float HopTime = 0.1f;
    private const float PopTime = 0.2f;
    private const float WobbleTime = 0.5f;

    // Where each object's running hop lands: a hop started mid-air aims there, not at the lifted position.
    private static readonly HostSlot<ConditionalWeakTable<SceneObject, RunningHop>> hops = new(() => new());

    // The pop-ins of each object, so that emptying it can stop them from showing it again.
    private static readonly HostSlot<ConditionalWeakTable<SceneObject, List<Tween>>> pops = new(() => new());

    /// <summary>A local jump of <paramref name="o"/> back to where it stands (or where its running hop lands): power 0.5, one jump, 0.1 s.</summary>
    public static void Hop(SceneObject? o)
    {
        if (o is not { IsGone: false })
        {
            return;
        }
        var table = hops.In(o.Host);
        var to = table.TryGetValue(o, out var running) && running.Tween.IsActive ? running.To : o.Transform.LocalPosition;
        var tween = o.Host.Tweens.JumpLocal(o, to, HopPower, 1, HopTime);
        table.AddOrUpdate(o, new RunningHop(to, tween));
    }

    /// <summary>Scales <paramref name="o"/> to <paramref name="size"/> on all axes over 0.2 s with back-out ease.</summary>
    public static void PopIn(SceneObject? o, float size)
    {
        if (o is not { IsGone: false })
        {
            return;
        }
        var running = pops.In(o.Host).GetOrCreateValue(o);
        running.RemoveAll(static t => !t.IsActive);
        running.Add(o.Host.Tweens.Scale(o, new Vector3(size), PopTime).SetEase(Ease.OutBack));
    }

    /// <summary>Empties <paramref name="o"/> (zero scale) at once; a pop-in still under way ends first, so it cannot show the object again.</summary>
    public static void Empty(SceneObject? o)
    {
        if (o is not { IsGone: false })
        {
            return;
        }
        EndPopIns(o);
        o.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>Ends the pop-ins still under way on <paramref name="o"/>, where they are; for a step that is about to hide it.</summary>
    public static void EndPopIns(SceneObject? o)
    {
        if (o is not { IsGone: false } || !pops.In(o.Host).TryGetValue(o, out var running))
        {
            return;
        }
        foreach (var tween in running)
        {
            tween.Kill();
        }
        running.Clear();
    }

    /// <summary>The jelly wobble: the target's effect switched on for 0.5 s, then off.</summary>
    public static IEnumerator<Wait> Jelly(SceneObject? target)
    {
        var effect = target?.GetComponent<JellyEffect>();
        if (effect is not null)
        {
            effect.Enabled = true;
        }
        yield return Wait.Seconds(WobbleTime);
        if (effect is { IsGone: false })
        {
            effect.Enabled = false;
        }
    }

    /// <summary>Entry <paramref name="index"/> of a sprite list; none when the list is missing or shorter.</summary>
    public static Sprite? At(IReadOnlyList<Sprite?>? sprites, int index) =>
        sprites is not null && index >= 0 && index < sprites.Count ? sprites[index] : null;

    private sealed record RunningHop(Vector3 To, Tween Tween);
}
