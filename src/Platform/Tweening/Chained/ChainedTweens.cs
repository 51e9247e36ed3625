using System.Numerics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Platform.Tweening.Chained;

/// <summary>
/// The chained tween library of a host (<c>host.Tweens</c>): each call starts one tween of a scene object and
/// returns it for further settings. Tweens advance once per frame after the timed sequences, in the order
/// they were created, so of two tweens driving the same value the later one wins. A tween whose object is
/// gone (or given as null) ends without touching anything and without its completion callback.
/// </summary>
public sealed class ChainedTweens
{
    private readonly List<Tween> running = new();

    internal ChainedTweens(GameHost host) => Host = host;

    /// <summary>The ease of every tween created while it is set, unless the tween names its own.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value is not a defined ease.</exception>
    public Ease DefaultEase
    {
        get;
        set => field = Enum.IsDefined(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Unknown ease.");
    } = Ease.OutQuad;

    /// <summary>The number of tweens still active (paused and waiting ones included).</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < running.Count; i++)
            {
                if (running[i].IsActive)
                {
                    n++;
                }
            }
            return n;
        }
    }

    internal GameHost Host { get; }

    internal long NowMicros => Host.Clock.Micros;

    /// <summary>Moves the world position of <paramref name="o"/> to <paramref name="to"/>.</summary>
    public Tween Move(SceneObject? o, Vector3 to, float duration) =>
        Vector(o, ChainedVectorProperty.WorldPosition, ChainedAxes.All, to, duration);

    /// <summary>Moves the world x and y of <paramref name="o"/> to <paramref name="to"/>; its depth stays.</summary>
    public Tween MoveXY(SceneObject? o, Vector2 to, float duration) =>
        Vector(o, ChainedVectorProperty.WorldPosition, ChainedAxes.X | ChainedAxes.Y, new Vector3(to, 0f), duration);

    /// <summary>Moves the world x of <paramref name="o"/> to <paramref name="x"/>.</summary>
    public Tween MoveX(SceneObject? o, float x, float duration) =>
        Vector(o, ChainedVectorProperty.WorldPosition, ChainedAxes.X, new Vector3(x, 0f, 0f), duration);

    /// <summary>Moves the world y of <paramref name="o"/> to <paramref name="y"/>.</summary>
    public Tween MoveY(SceneObject? o, float y, float duration) =>
        Vector(o, ChainedVectorProperty.WorldPosition, ChainedAxes.Y, new Vector3(0f, y, 0f), duration);

    /// <summary>Moves the local position of <paramref name="o"/> to <paramref name="to"/>.</summary>
    public Tween MoveLocal(SceneObject? o, Vector3 to, float duration) =>
        Vector(o, ChainedVectorProperty.LocalPosition, ChainedAxes.All, to, duration);

    /// <summary>Moves the local position of <paramref name="o"/> to (x, y) at local depth 0.</summary>
    public Tween MoveLocal(SceneObject? o, Vector2 to, float duration) =>
        Vector(o, ChainedVectorProperty.LocalPosition, ChainedAxes.All, new Vector3(to, 0f), duration);

    /// <summary>Moves the local x of <paramref name="o"/> to <paramref name="x"/>.</summary>
    public Tween MoveLocalX(SceneObject? o, float x, float duration) =>
        Vector(o, ChainedVectorProperty.LocalPosition, ChainedAxes.X, new Vector3(x, 0f, 0f), duration);

    /// <summary>Moves the local y of <paramref name="o"/> to <paramref name="y"/>.</summary>
    public Tween MoveLocalY(SceneObject? o, float y, float duration) =>
        Vector(o, ChainedVectorProperty.LocalPosition, ChainedAxes.Y, new Vector3(0f, y, 0f), duration);

    /// <summary>Scales <paramref name="o"/> (local scale) to <paramref name="to"/>.</summary>
    public Tween Scale(SceneObject? o, Vector3 to, float duration) =>
        Vector(o, ChainedVectorProperty.LocalScale, ChainedAxes.All, to, duration);

    /// <summary>Scales <paramref name="o"/> to (x, y) with z scale 0 at the end, as flat objects have.</summary>
    public Tween Scale(SceneObject? o, Vector2 to, float duration) =>
        Vector(o, ChainedVectorProperty.LocalScale, ChainedAxes.All, new Vector3(to, 0f), duration);

    /// <summary>Scales <paramref name="o"/> to <paramref name="uniform"/> on all three axes.</summary>
    public Tween Scale(SceneObject? o, float uniform, float duration) =>
        Vector(o, ChainedVectorProperty.LocalScale, ChainedAxes.All, new Vector3(uniform), duration);

    /// <summary>Scales x and y of <paramref name="o"/> to <paramref name="to"/>; its z scale stays.</summary>
    public Tween ScaleXY(SceneObject? o, Vector2 to, float duration) =>
        Vector(o, ChainedVectorProperty.LocalScale, ChainedAxes.X | ChainedAxes.Y, new Vector3(to, 0f), duration);

    /// <summary>Scales x of <paramref name="o"/> to <paramref name="x"/>.</summary>
    public Tween ScaleX(SceneObject? o, float x, float duration) =>
        Vector(o, ChainedVectorProperty.LocalScale, ChainedAxes.X, new Vector3(x, 0f, 0f), duration);

    /// <summary>Scales y of <paramref name="o"/> to <paramref name="y"/>.</summary>
    public Tween ScaleY(SceneObject? o, float y, float duration) =>
        Vector(o, ChainedVectorProperty.LocalScale, ChainedAxes.Y, new Vector3(0f, y, 0f), duration);

    /// <summary>
    /// Turns the world rotation of <paramref name="o"/> to the Euler angles <paramref name="euler"/> (degrees),
    /// each axis the shorter way round; a turn of exactly half a circle goes the way its sign says.
    /// </summary>
    public Tween Rotate(SceneObject? o, Vector3 euler, float duration) =>
        Launch(new ChainedRotationTween(this, o, local: false, euler, duration));

    /// <summary>Like <see cref="Rotate"/>, for the local rotation.</summary>
    public Tween RotateLocal(SceneObject? o, Vector3 euler, float duration) =>
        Launch(new ChainedRotationTween(this, o, local: true, euler, duration));

    /// <summary>
    /// Moves the local position of <paramref name="o"/> to <paramref name="to"/> in <paramref name="jumps"/>
    /// hops (at least one), each rising <paramref name="power"/> above the path at its middle. The hops show
    /// also when the object jumps to the place where it already is.
    /// </summary>
    public Tween JumpLocal(SceneObject? o, Vector3 to, float power, int jumps, float duration) =>
        Launch(new ChainedJumpTween(this, o, to, power, jumps, duration));

    /// <summary>Fades the colour alpha of a sprite renderer to <paramref name="alpha"/>.</summary>
    public Tween Fade(SpriteRenderer? r, float alpha, float duration) =>
        Launch(new ChainedAlphaTween(this, r, alpha, duration));

    /// <summary>Fades the colour alpha of a toolkit sprite to <paramref name="alpha"/>.</summary>
    public Tween Fade(ToolkitSprite? s, float alpha, float duration) =>
        Launch(new ChainedAlphaTween(this, s, alpha, duration));

    /// <summary>Fades the colour alpha of a UI image to <paramref name="alpha"/>.</summary>
    public Tween Fade(UIImage? i, float alpha, float duration) =>
        Launch(new ChainedAlphaTween(this, i, alpha, duration));

    /// <summary>
    /// Shakes the world position of <paramref name="o"/> in x and y around where it is when the shake begins,
    /// up to <paramref name="strength"/> units away, changing direction <paramref name="vibrato"/> times a
    /// second, each turn up to <paramref name="randomness"/> degrees (0 to 180) off a straight reversal. The
    /// swings shrink towards the end and the object ends exactly where it started. The path is drawn from the
    /// host's random source in this call.
    /// </summary>
    public Tween ShakePosition(SceneObject? o, float duration, float strength, int vibrato = 10, float randomness = 90f) =>
        Launch(new ChainedShakeTween(this, o, duration, strength, vibrato, randomness, Host.Random));

    /// <summary>Pauses every active tween carrying <paramref name="id"/>; returns how many.</summary>
    public int Pause(string? id)
    {
        int n = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var t = running[i];
            if (t.IsActive && id is not null && t.Id == id)
            {
                t.Pause();
                n++;
            }
        }
        return n;
    }

    /// <summary>Resumes every active tween carrying <paramref name="id"/>; returns how many.</summary>
    public int Play(string? id)
    {
        int n = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var t = running[i];
            if (t.IsActive && id is not null && t.Id == id)
            {
                t.Play();
                n++;
            }
        }
        return n;
    }

    /// <summary>Ends every active tween carrying <paramref name="id"/> where it is, without callbacks; returns how many.</summary>
    public int Kill(string? id)
    {
        int n = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var t = running[i];
            if (t.IsActive && id is not null && t.Id == id)
            {
                t.Kill();
                n++;
            }
        }
        return n;
    }

    /// <summary>Ends every active tween of <paramref name="o"/> (fades of its renderers included); returns how many.</summary>
    public int KillAll(SceneObject? o)
    {
        int n = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var t = running[i];
            if (t.IsActive && o is not null && ReferenceEquals(t.Target, o))
            {
                t.Kill();
                n++;
            }
        }
        return n;
    }

    /// <summary>Advances every tween to the host clock's time; called once per frame.</summary>
    internal void Advance()
    {
        long now = NowMicros;
        // Count is read on every pass: tweens started by a completion callback join this frame's pass.
        for (int i = 0; i < running.Count; i++)
        {
            running[i].Advance(now);
        }

        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var t = running[i];
            if (t.IsActive)
            {
                running[kept++] = t;
            }
        }
        if (kept < running.Count)
        {
            running.RemoveRange(kept, running.Count - kept);
        }
    }

    private Tween Vector(SceneObject? o, ChainedVectorProperty property, ChainedAxes axes, Vector3 to, float duration) =>
        Launch(new ChainedVectorTween(this, o, property, axes, to, duration));

    private Tween Launch(Tween t)
    {
        if (t.IsActive)
        {
            running.Add(t);
            t.Launch(NowMicros);
        }
        return t;
    }
}
