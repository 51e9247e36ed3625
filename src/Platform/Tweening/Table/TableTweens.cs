using System.Numerics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Platform.Tweening.Table;

/// <summary>
/// The table-driven tween library of a host (<see cref="GameHost.TableTweens"/>): move, scale and rotate an
/// object towards the targets of a <see cref="TweenTable"/>. One tween per object and kind runs at a time: a
/// new one with different settings replaces it (starting from the current value, with a fresh duration) and
/// one with identical settings is dropped. Tweens advance once per frame after the chained tweens, only while
/// their object is active, and end silently with their object.
/// </summary>
public sealed class TableTweens
{
    private const double MaxSeconds = 1e9;

    private readonly GameHost host;
    private readonly List<TableTween> tweens = new();

    internal TableTweens(GameHost host) => this.host = host;

    /// <summary>Moves the object's world position (local with <see cref="TweenTable.IsLocal"/>) to the table's targets.</summary>
    /// <returns>False when the object is missing or an identical tween is already running on it.</returns>
    public bool MoveTo(SceneObject? o, TweenTable? table) => Start(o, TableTweenKind.Move, table);

    /// <summary>Scales the object's local scale to the table's targets.</summary>
    /// <returns>False when the object is missing or an identical tween is already running on it.</returns>
    public bool ScaleTo(SceneObject? o, TweenTable? table) => Start(o, TableTweenKind.Scale, table);

    /// <summary>
    /// Turns the object's world angles (local with <see cref="TweenTable.IsLocal"/>) towards the table's targets
    /// in degrees. Each named axis turns through the difference to its current angle (0 to 360), plus 360 when
    /// that is below -180 and minus 360 when it is above 180.
    /// </summary>
    /// <returns>False when the object is missing or an identical tween is already running on it.</returns>
    public bool RotateTo(SceneObject? o, TweenTable? table) => Start(o, TableTweenKind.Rotate, table);

    /// <summary>Stops the object's table tweens where they are; <see cref="Enable"/> resumes them.</summary>
    public void Disable(SceneObject? o) => SetPaused(o, true);

    /// <summary>Resumes the object's disabled table tweens from where they stopped.</summary>
    public void Enable(SceneObject? o) => SetPaused(o, false);

    /// <summary>Removes the object's table tweens, leaving it where they had taken it; no completion is called.</summary>
    public void Destroy(SceneObject? o)
    {
        foreach (var t in tweens)
        {
            if (t.Target == o)
            {
                t.Removed = true;
            }
        }
    }

    /// <summary>The object's table tweens that have not finished or been removed, paused ones included.</summary>
    public int Count(SceneObject? o)
    {
        int n = 0;
        foreach (var t in tweens)
        {
            if (t.Target == o && t.IsLive)
            {
                n++;
            }
        }
        return n;
    }

    /// <summary>Advances every tween by the time that has passed since the last frame.</summary>
    internal void Advance()
    {
        long now = host.Clock.Micros;
        // Completion callbacks may start, replace or destroy tweens: removals are only marked during the
        // pass, and tweens added by a callback are seen with no time passed.
        for (int i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (!t.IsLive)
            {
                t.Removed = true;
                continue;
            }
            long passed = now - t.LastSeen;
            t.LastSeen = now;
            if (t.Paused || !t.Target.ActiveInHierarchy)
            {
                continue;
            }
            t.Elapsed += passed;
            Step(t);
        }
        tweens.RemoveAll(static t => t.Removed);
    }

    private bool Start(SceneObject? o, TableTweenKind kind, TweenTable? table)
    {
        if (o is null || o.IsGone)
        {
            return false;
        }
        table ??= new TweenTable();
        if (table.Ease is { } ease && !Enum.IsDefined(ease))
        {
            host.Log.Info($"Table tween on {o.Name}: unknown ease {(int)ease}, using {Ease.OutExpo}.");
        }
        foreach (var t in tweens)
        {
            if (t.Target == o && t.Kind == kind && t.IsLive)
            {
                if (t.Table.Equals(table))
                {
                    return false;
                }
                t.Removed = true;
            }
        }
        var tween = new TableTween(o, kind, table, host.Clock.Micros);
        if (tween.Elapsed >= 0)
        {
            Begin(tween);
        }
        tweens.Add(tween);
        return true;
    }

    private void SetPaused(SceneObject? o, bool paused)
    {
        foreach (var t in tweens)
        {
            if (t.Target == o && t.IsLive)
            {
                t.Paused = paused;
            }
        }
    }

    private void Step(TableTween t)
    {
        if (t.Elapsed < 0)
        {
            return;
        }
        if (!t.Begun)
        {
            Begin(t);
        }
        if (t.Duration <= 0)
        {
            // Nothing to travel, or no time to do it in: land at once, even when looping.
            Apply(t, t.To);
            Finish(t);
            return;
        }
        float p;
        switch (t.Table.Loop)
        {
            case TableLoop.Loop:
                p = (float)(t.Elapsed % t.Duration / (double)t.Duration);
                break;
            case TableLoop.PingPong:
                long cycle = t.Elapsed % (2 * t.Duration);
                // The way back plays the way out in reverse, so both ends are reached with the same curve.
                p = cycle < t.Duration
                    ? (float)(cycle / (double)t.Duration)
                    : (float)(1.0 - (cycle - t.Duration) / (double)t.Duration);
                break;
            default:
                if (t.Elapsed >= t.Duration)
                {
                    Apply(t, t.To);
                    Finish(t);
                    return;
                }
                p = (float)(t.Elapsed / (double)t.Duration);
                break;
        }
        var from = t.From;
        var to = t.To;
        Apply(t, new Vector3(
            Eases.Lerp(from.X, to.X, t.Ease, p),
            Eases.Lerp(from.Y, to.Y, t.Ease, p),
            Eases.Lerp(from.Z, to.Z, t.Ease, p)));
    }

    private static void Begin(TableTween t)
    {
        var table = t.Table;
        var tr = t.Target.Transform;
        Vector3 from;
        Vector3 to;
        switch (t.Kind)
        {
            case TableTweenKind.Rotate:
                from = table.IsLocal ? tr.LocalEulerAngles : tr.EulerAngles;
                to = new Vector3(
                    table.X is { } x ? from.X + TableAngles.Turn(from.X, x) : from.X,
                    table.Y is { } y ? from.Y + TableAngles.Turn(from.Y, y) : from.Y,
                    table.Z is { } z ? from.Z + TableAngles.Turn(from.Z, z) : from.Z);
                break;
            default:
                from = t.Kind == TableTweenKind.Scale ? tr.LocalScale : table.IsLocal ? tr.LocalPosition : tr.Position;
                to = new Vector3(table.X ?? from.X, table.Y ?? from.Y, table.Z ?? from.Z);
                break;
        }
        t.From = from;
        t.To = to;
        double seconds = table.Speed is > 0f and var speed
            ? Vector3.Distance(from, to) / (double)speed
            : table.Time ?? 1f;
        // Capped so that the loop arithmetic on microseconds can never overflow.
        t.Duration = GameClock.ToMicros(Math.Min(seconds, MaxSeconds));
        t.Begun = true;
    }

    private static void Apply(TableTween t, Vector3 value)
    {
        var tr = t.Target.Transform;
        switch (t.Kind)
        {
            case TableTweenKind.Move:
                if (t.Table.IsLocal)
                {
                    tr.LocalPosition = value;
                }
                else
                {
                    tr.Position = value;
                }
                break;
            case TableTweenKind.Scale:
                tr.LocalScale = value;
                break;
            case TableTweenKind.Rotate:
                if (t.Table.IsLocal)
                {
                    tr.LocalEulerAngles = value;
                }
                else
                {
                    tr.EulerAngles = value;
                }
                break;
        }
    }

    private void Finish(TableTween t)
    {
        t.Removed = true;
        if (t.Table.OnComplete is not { } done)
        {
            return;
        }
        try
        {
            done();
        }
        catch (Exception e)
        {
            host.Log.Exception("a table tween's completion", e);
        }
    }
}
