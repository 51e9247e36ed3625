using System.Numerics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Platform.Effects;

/// <summary>
/// A jelly wobble on its object's look while the effect is enabled: the object squashes and stretches about
/// its own size in a dying oscillation that starts at rest each time the effect is switched on. It is a
/// visual offset only: the transform is never written; a renderer multiplies the drawn size by
/// <see cref="VisualScale"/>.
/// </summary>
public sealed class JellyEffect : Component
{
    private long enabledAtMicros;

    /// <summary>The largest stretch, as a fraction of the object's size.</summary>
    public float Amplitude { get; set; } = 0.12f;

    /// <summary>Wobbles per second.</summary>
    public float Frequency { get; set; } = 5f;

    /// <summary>How fast the wobble dies away, per second; 0 wobbles at full strength for as long as it is on.</summary>
    public float Damping { get; set; } = 4f;

    /// <summary>
    /// The wobble's multiplier on the drawn scale at the current game time: x stretches while y squashes and
    /// back; z is 1. Exactly 1 on every axis while the effect is off or its object inactive.
    /// </summary>
    public Vector3 VisualScale
    {
        get
        {
            if (!IsActiveAndEnabled)
            {
                return Vector3.One;
            }
            double t = (Host.Clock.Micros - enabledAtMicros) / (double)GameClock.MicrosPerSecond;
            double s = Amplitude * Math.Exp(-Math.Max(0f, Damping) * t) * Math.Sin(2.0 * Math.PI * Frequency * t);
            return new Vector3((float)(1.0 + s), (float)(1.0 - s), 1f);
        }
    }

    /// <inheritdoc />
    protected override void OnEnabled() => enabledAtMicros = Host.Clock.Micros;
}
