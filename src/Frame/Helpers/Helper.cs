using System.Numerics;
using Sugarplum.Frame.Dragging;
using Sugarplum.Frame.Effects;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Table;

namespace Sugarplum.Frame.Helpers;

/// <summary>
/// Small services by object name for any scene: sounds and particles after a delay, tweens of position, scale
/// and rotation, draw order, alpha, colliders, active state, the drag and pulse components, and the rate,
/// privacy and more-games links. Delayed actions look their object up when the wait ends, and end with the
/// helper (a scene load drops those still waiting). A name that finds nothing leaves that action undone.
/// </summary>
public class Helper : Component
{
    private static readonly HostSlot<Helper?> instance = new();

    /// <summary>The helper callers use: the first one created while none was alive.</summary>
    public static Helper? Instance
    {
        get => instance.Value;
        set => instance.Value = value;
    }

    public SelectEffect currentEffect;
    public loopType currentloop;
    public string RateLink = HelperLinks.Rate;
    public string PolicyLink = HelperLinks.Policy;
    public string MoreGameLink = HelperLinks.MoreGames;

    /// <summary>Ease curves by their published names.</summary>
    public enum easeType
    {
        linear = 0,
        easeInElastic = 1,
        easeOutElastic = 2,
        easeInOutElastic = 3,
        easeInBack = 4,
        easeOutBack = 5,
        easeInOutBack = 6,
        easeInBounce = 7,
        easeOutBounce = 8,
        easeInOutBounce = 9,
    }

    /// <summary>What a rotation does at its end: start again, stop, or swing back.</summary>
    public enum loopType
    {
        loop = 0,
        none = 1,
        pingPong = 2,
    }

    /// <summary>Kept for scenes that set it; nothing reads it.</summary>
    public enum SelectEffect
    {
        rotateInLoop = 0,
        scalePingPong = 1,
        shakePositionInLoop = 2,
        shakeScaleInLoop = 3,
        shakeRotationInLoop = 4,
        moveRightInLoop = 5,
        moveLeftInLoop = 6,
        jumpInLoop = 7,
    }

    /// <summary>Rotates the object to (x, y, z) degrees over <paramref name="f_time"/> seconds.</summary>
    public void RotateFun(string f_name, bool isLocal, easeType easeType, loopType loop, float rotationX, float rotationY, float rotationZ, float f_time) =>
        Rotate(f_name, isLocal, easeType, loop, new TweenTable { X = rotationX, Y = rotationY, Z = rotationZ, Time = f_time });

    /// <summary>Rotates one axis ("x", "y" or "z") to <paramref name="angleXYZ"/> degrees, starting after <paramref name="delay"/> seconds.</summary>
    public void RotateFun(string f_name, bool isLocal, easeType easeType, loopType loop, string rotationXYZ, float angleXYZ, float f_time, float delay)
    {
        if (OneAxis(rotationXYZ, angleXYZ) is { } table)
        {
            Rotate(f_name, isLocal, easeType, loop, table with { Time = f_time, Delay = delay });
        }
    }

    /// <summary>Rotates one axis to <paramref name="angleXYZ"/> degrees; <paramref name="speed"/> is the duration in seconds.</summary>
    public void RotateFun(string f_name, bool isLocal, easeType easeType, loopType loop, string rotationXYZ, float angleXYZ, int speed)
    {
        if (OneAxis(rotationXYZ, angleXYZ) is { } table)
        {
            Rotate(f_name, isLocal, easeType, loop, table with { Time = speed });
        }
    }

    /// <summary>After <paramref name="s_time"/> seconds, plays the object's sound unless it is playing.</summary>
    public void PlaySound(string s_name, float s_time) => StartSequence(waitforsound(s_name, s_time));

    /// <summary>After <paramref name="s_time"/> seconds, stops the object's sound.</summary>
    public void StopSound(string s_name, float s_time) => StartSequence(waittoStopSound(s_name, s_time));

    /// <summary>After <paramref name="p_time"/> seconds, plays the object's particle effect.</summary>
    public void PlayParticle(string p_name, float p_time) => StartSequence(waitforparticle(p_name, p_time));

    /// <summary>After <paramref name="p_time"/> seconds, stops the object's particle effect.</summary>
    public void StopParticle(string p_name, float p_time) => StartSequence(waittostopParticle(p_name, p_time));

    /// <summary>Switches the object's mesh renderer on or off.</summary>
    public void SetMeshRenderer(string g_name, bool flag)
    {
        if (Host.Named(g_name)?.GetComponent<MeshRenderer>() is { } mesh)
        {
            mesh.Enabled = flag;
        }
    }

    /// <summary>Tweens the scale to (<paramref name="scaleX"/>, <paramref name="scaleY"/>, 0), beginning after <paramref name="delay"/> seconds.</summary>
    public void SetScale(string g_name, float scaleX, float scaleY, float time, float delay)
    {
        if (Host.Named(g_name) is { } o)
        {
            Host.Tweens.Scale(o, new Vector2(scaleX, scaleY), time).SetDelay(delay);
        }
    }

    /// <summary>Shows an indication: local scale (1, 1, 0).</summary>
    public void IndicationOn(string name) => SetLocalScale(name, new Vector3(1f, 1f, 0f));

    /// <summary>Hides an indication: local scale (0, 0, 0).</summary>
    public void IndicationOff(string name) => SetLocalScale(name, Vector3.Zero);

    /// <summary>Tweens the local x, linear, beginning after <paramref name="delay"/> seconds.</summary>
    public void MoveObjectX(string name, float posX, float time, float delay)
    {
        if (Host.Named(name) is { } o)
        {
            Host.Tweens.MoveLocalX(o, posX, time).SetEase(Ease.Linear).SetDelay(delay);
        }
    }

    /// <summary>Tweens the local y with an out-back ease, beginning after <paramref name="delay"/> seconds.</summary>
    public void MoveObjectY(string name, float posY, float time, float delay)
    {
        if (Host.Named(name) is { } o)
        {
            Host.Tweens.MoveLocalY(o, posY, time).SetEase(Ease.OutBack).SetDelay(delay);
        }
    }

    /// <summary>Tweens the local position to (<paramref name="posX"/>, <paramref name="posY"/>, 0), linear, beginning after <paramref name="delay"/> seconds.</summary>
    public void MoveObject(string name, float posX, float posY, float time, float delay)
    {
        if (Host.Named(name) is { } o)
        {
            Host.Tweens.MoveLocal(o, new Vector2(posX, posY), time).SetEase(Ease.Linear).SetDelay(delay);
        }
    }

    /// <summary>After <paramref name="s_time"/> seconds, sets the draw order of the object's sprite.</summary>
    public void SetSortingOrder(string s_name, int order, float s_time) => StartSequence(wait_for_order(s_name, order, s_time));

    /// <summary>After <paramref name="time"/> seconds, attaches a pulsing <see cref="ScaleBtnEffect"/>.</summary>
    public void AddScaleBtn(string name, float time) => StartSequence(waitingforScale(name, time));

    /// <summary>After <paramref name="time"/> seconds, attaches a <see cref="Drag"/>.</summary>
    public void AddDrag(string name, float time) => StartSequence(waitingforDrag(name, time));

    /// <summary>After <paramref name="time"/> seconds, sets the sprite to white at <paramref name="alpha"/>, dropping any tint.</summary>
    public void SetAlphaColor(string name, float time, float alpha) => StartSequence(waitingforDrag(name, time, alpha));

    /// <summary>Moves the first object to the world position of the second.</summary>
    public void SetParticlePosition(string ObjectName, string TargetObjectName)
    {
        var o = Host.Named(ObjectName);
        var target = Host.Named(TargetObjectName);
        if (o is not null && target is not null)
        {
            o.Transform.Position = target.Transform.Position;
        }
    }

    /// <summary>After <paramref name="time"/> seconds, switches the object's box collider on or off.</summary>
    public void enable_disable_collider(string name, bool flag, float time) => StartSequence(waitingforDrag(name, flag, time));

    /// <summary>After <paramref name="time"/> seconds, shows or hides <paramref name="go"/>.</summary>
    public void enable_disable_objects(SceneObject go, bool flag, float time) => StartSequence(waitforgo(go, flag, time));

    /// <summary>Opens the privacy policy.</summary>
    public void CallBackPolicyLink()
    {
        Host.Log.Info("_QX Privacy Policy Link {" + PolicyLink + "}");
        Host.Links.Open(PolicyLink);
    }

    /// <summary>Opens the maker's page in the store.</summary>
    public void CallBackMoreLink()
    {
        Host.Log.Info("_QX More Games Link {" + MoreGameLink + "}");
        Host.Links.Open(MoreGameLink);
    }

    /// <summary>Opens the app's store page. Its debug line carries the more-games label, as it always has.</summary>
    public void CallBackRateLink()
    {
        Host.Log.Info("_QX More Games Link {" + RateLink + "}");
        Host.Links.Open(RateLink);
    }

    protected override void OnCreated()
    {
        Instance ??= this;
    }

    private IEnumerator<Wait> waitforsound(string s_name, float s_time)
    {
        yield return Wait.Seconds(s_time);
        Host.PlaySoundUnlessPlaying(s_name);
    }

    private IEnumerator<Wait> waittoStopSound(string s_name, float s_time)
    {
        yield return Wait.Seconds(s_time);
        Host.StopSound(s_name);
    }

    private IEnumerator<Wait> waitforparticle(string p_name, float p_time)
    {
        yield return Wait.Seconds(p_time);
        Host.PlayParticle(p_name);
    }

    private IEnumerator<Wait> waittostopParticle(string p_name, float p_time)
    {
        yield return Wait.Seconds(p_time);
        Host.StopParticle(p_name);
    }

    private IEnumerator<Wait> wait_for_order(string s_name, int order, float s_time)
    {
        yield return Wait.Seconds(s_time);
        if (Host.Named(s_name)?.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.SortingOrder = order;
        }
    }

    private IEnumerator<Wait> waitingforScale(string name, float time)
    {
        yield return Wait.Seconds(time);
        Host.Named(name)?.AddComponent<ScaleBtnEffect>();
    }

    private IEnumerator<Wait> waitingforDrag(string name, float time)
    {
        yield return Wait.Seconds(time);
        Host.Named(name)?.AddComponent<Drag>();
    }

    private IEnumerator<Wait> waitingforDrag(string name, float time, float alpha)
    {
        yield return Wait.Seconds(time);
        Host.Tint(name, new Color(1f, 1f, 1f, alpha));
    }

    private IEnumerator<Wait> waitingforDrag(string name, bool flag, float time)
    {
        yield return Wait.Seconds(time);
        Host.SwitchCollider(name, flag);
    }

    private IEnumerator<Wait> waitforgo(SceneObject go, bool flag, float time)
    {
        yield return Wait.Seconds(time);
        go?.SetActive(flag);
    }

    private void SetLocalScale(string name, Vector3 scale)
    {
        if (Host.Named(name) is { } o)
        {
            o.Transform.LocalScale = scale;
        }
    }

    private TweenTable? OneAxis(string? axis, float angle)
    {
        switch (axis)
        {
            case "x": return new TweenTable { X = angle };
            case "y": return new TweenTable { Y = angle };
            case "z": return new TweenTable { Z = angle };
            default:
                Host.Log.Info($"Helper: rotation axis \"{axis}\" is not x, y or z; nothing turns.");
                return null;
        }
    }

    private void Rotate(string f_name, bool isLocal, easeType easeType, loopType loop, TweenTable table)
    {
        if (CurveOf(easeType) is not { } ease || LoopOf(loop) is not { } loopKind)
        {
            return;
        }
        if (Host.Named(f_name) is { } o)
        {
            Host.TableTweens.RotateTo(o, table with { Ease = ease, Loop = loopKind, IsLocal = isLocal });
        }
    }

    private Ease? CurveOf(easeType easeType)
    {
        switch (easeType)
        {
            case easeType.linear: return Ease.Linear;
            case easeType.easeInElastic: return Ease.InElastic;
            case easeType.easeOutElastic: return Ease.OutElastic;
            case easeType.easeInOutElastic: return Ease.InOutElastic;
            case easeType.easeInBack: return Ease.InBack;
            case easeType.easeOutBack: return Ease.OutBack;
            case easeType.easeInOutBack: return Ease.InOutBack;
            case easeType.easeInBounce: return Ease.InBounce;
            case easeType.easeOutBounce: return Ease.OutBounce;
            case easeType.easeInOutBounce: return Ease.InOutBounce;
            default:
                Host.Log.Info($"Helper: ease {(int)easeType} is not a known curve; nothing turns.");
                return null;
        }
    }

    private TableLoop? LoopOf(loopType loop)
    {
        switch (loop)
        {
            case loopType.loop: return TableLoop.Loop;
            case loopType.none: return TableLoop.None;
            case loopType.pingPong: return TableLoop.PingPong;
            default:
                Host.Log.Info($"Helper: loop mode {(int)loop} is not a known one; nothing turns.");
                return null;
        }
    }
}
