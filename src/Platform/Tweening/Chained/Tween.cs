using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tweening.Chained;

/// <summary>
/// One running chained tween: a value of a scene object driven from the value it has when the tween begins
/// to a target over a duration. The setters return the tween itself so they can be chained after the call
/// that created it. Time is counted from the host clock, from the moment the tween was created.
/// </summary>
public abstract class Tween
{
    private readonly ChainedTweens owner;
    private readonly SceneObject? target;
    private readonly Component? component;
    private readonly long durationMicros;
    private long delayMicros;
    private long elapsedMicros;
    private long lastSeenMicros;
    private int loopCount = 1;
    private LoopKind loopKind;
    private Ease ease;
    private Action? completion;
    private bool alive;
    private bool paused;
    private bool begun;
    private bool begunInCall;
    private bool appliedInCall;

    /// <summary>
    /// Sets up a tween of <paramref name="target"/> (or of <paramref name="component"/> on it) in
    /// <paramref name="owner"/>; a missing or gone target makes a tween that is over before it starts.
    /// </summary>
    private protected Tween(ChainedTweens owner, SceneObject? target, Component? component, float duration)
    {
        this.owner = owner;
        this.target = target;
        this.component = component;
        durationMicros = Timing.GameClock.ToMicros(duration);
        ease = owner.DefaultEase;
        alive = target is not null && !TargetGone;
    }

    /// <summary>The id given with <see cref="SetId"/>, or null.</summary>
    public string? Id { get; private set; }

    /// <summary>True until the tween completes, is killed or its object is gone; paused tweens are active.</summary>
    public bool IsActive => alive && !TargetGone;

    /// <summary>True while the tween is active and not paused (also while it waits out its delay).</summary>
    public bool IsPlaying => IsActive && !paused;

    internal SceneObject? Target => target;

    private bool TargetGone => target is null || target.IsGone || (component is not null && component.IsGone);

    /// <summary>Shapes the tween's progress with <paramref name="curve"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="curve"/> is not a defined ease.</exception>
    public Tween SetEase(Ease curve)
    {
        if (!Enum.IsDefined(curve))
        {
            throw new ArgumentOutOfRangeException(nameof(curve), curve, "Unknown ease.");
        }
        ease = curve;
        return this;
    }

    /// <summary>
    /// Waits <paramref name="seconds"/> from the tween's creation before it begins; the start value is read
    /// when it begins. Meant to follow the call that created the tween; has no effect on a tween that has
    /// already run a frame since it began.
    /// </summary>
    public Tween SetDelay(float seconds)
    {
        long micros = Timing.GameClock.ToMicros(seconds);
        if (!alive || micros == 0)
        {
            return this;
        }
        if (begunInCall)
        {
            // The tween began in the call that made it; with a delay it begins when the delay ends instead.
            // A zero-length one has already put its end value in place, so the start value goes back.
            if (appliedInCall)
            {
                Apply(0f, 0f);
            }
            begun = begunInCall = appliedInCall = false;
        }
        if (!begun)
        {
            delayMicros = micros;
        }
        return this;
    }

    /// <summary>
    /// Runs the tween <paramref name="count"/> times in all (-1 or any negative: endless; 0 counts as 1),
    /// each run after the first going as <paramref name="kind"/> says. A zero-length tween runs once.
    /// </summary>
    public Tween SetLoops(int count, LoopKind kind = LoopKind.Restart)
    {
        loopCount = count < 0 ? -1 : Math.Max(1, count);
        loopKind = kind;
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> once the final value is in place; not when killed or when the object is gone.</summary>
    public Tween OnComplete(Action? callback)
    {
        completion = callback;
        return this;
    }

    /// <summary>Tags the tween so that it can be paused, played and killed by id.</summary>
    public Tween SetId(string? id)
    {
        Id = id;
        return this;
    }

    /// <summary>Holds the tween where it is; its elapsed time is kept.</summary>
    public Tween Pause()
    {
        if (IsActive && !paused)
        {
            CatchUp(owner.NowMicros);
            paused = true;
        }
        return this;
    }

    /// <summary>Resumes a paused tween from the time it had reached.</summary>
    public Tween Play()
    {
        if (IsActive && paused)
        {
            lastSeenMicros = owner.NowMicros;
            paused = false;
        }
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion callback.</summary>
    public void Kill()
    {
        alive = false;
        completion = null;
    }

    /// <summary>Reads the start value from the object.</summary>
    private protected abstract void Begin();

    /// <summary>
    /// Puts the value for a run's progress on the object: <paramref name="eased"/> shaped by the ease (exactly
    /// 0 at the start, exactly 1 at the end), <paramref name="linear"/> the unshaped progress of the same moment.
    /// </summary>
    private protected abstract void Apply(float eased, float linear);

    internal void Launch(long nowMicros)
    {
        lastSeenMicros = nowMicros;
        if (!alive)
        {
            return;
        }
        // Without a delay the tween begins here, so tweens made together all start from the values of this
        // moment rather than from what earlier tweens write in the next advance.
        begun = begunInCall = true;
        Begin();
        if (durationMicros == 0)
        {
            Apply(1f, 1f);
            appliedInCall = true;
        }
    }

    internal void Advance(long nowMicros)
    {
        if (!alive)
        {
            return;
        }
        begunInCall = false;
        if (TargetGone)
        {
            alive = false;
            completion = null;
            return;
        }
        if (paused)
        {
            lastSeenMicros = nowMicros;
            return;
        }
        CatchUp(nowMicros);
        if (appliedInCall)
        {
            Finish();
            return;
        }
        if (elapsedMicros < delayMicros)
        {
            return;
        }
        if (!begun)
        {
            begun = true;
            Begin();
        }
        if (durationMicros == 0)
        {
            Apply(1f, 1f);
            Finish();
            return;
        }

        long active = elapsedMicros - delayMicros;
        long run = active / durationMicros;
        if (loopCount > 0 && run >= loopCount)
        {
            bool endsBack = loopKind == LoopKind.BackAndForth && ((loopCount - 1) & 1) == 1;
            if (endsBack)
            {
                Apply(0f, 0f);
            }
            else
            {
                Apply(1f, 1f);
            }
            Finish();
            return;
        }

        float u = (float)((active - run * durationMicros) / (double)durationMicros);
        float p = loopKind == LoopKind.BackAndForth && (run & 1) == 1 ? 1f - u : u;
        Apply(Eases.Evaluate(ease, p), p);
    }

    private void CatchUp(long nowMicros)
    {
        elapsedMicros += nowMicros - lastSeenMicros;
        lastSeenMicros = nowMicros;
    }

    private void Finish()
    {
        alive = false;
        var callback = completion;
        completion = null;
        if (callback is null)
        {
            return;
        }
        try
        {
            callback();
        }
        catch (Exception e)
        {
            owner.Host.Log.Exception("a tween's completion callback", e);
        }
    }
}
