using System.Numerics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Platform.Tweening.Table;

/// <summary>One running table tween: its settings, where it began and how much of it has run.</summary>
internal sealed class TableTween
{
    public TableTween(SceneObject target, TableTweenKind kind, TweenTable table, long nowMicros)
    {
        Target = target;
        Kind = kind;
        Table = table;
        Ease = table.Ease is { } ease && Enum.IsDefined(ease) ? ease : Ease.OutExpo;
        Elapsed = -GameClock.ToMicros(table.Delay ?? 0f);
        LastSeen = nowMicros;
    }

    public SceneObject Target { get; }

    public TableTweenKind Kind { get; }

    public TweenTable Table { get; }

    public Ease Ease { get; }

    /// <summary>Running time in microseconds; below 0 while the delay lasts.</summary>
    public long Elapsed { get; set; }

    /// <summary>The clock when the library last looked at this tween, so a paused stretch is never counted.</summary>
    public long LastSeen { get; set; }

    public long Duration { get; set; }

    public bool Begun { get; set; }

    public bool Paused { get; set; }

    /// <summary>Finished, replaced or destroyed; the library drops it at the end of its next pass.</summary>
    public bool Removed { get; set; }

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public bool IsLive => !Removed && !Target.IsGone;
}
