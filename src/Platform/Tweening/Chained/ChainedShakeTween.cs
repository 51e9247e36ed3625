using System.Numerics;
using Sugarplum.Platform.Randomness;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tweening.Chained;

/// <summary>
/// Shakes an object's world position in the x/y plane around where it was when the shake began, through a
/// path of offsets drawn when the shake is created (so the same seed gives the same shake). The offsets
/// shrink towards the end, and the last point is the start position itself. Depth is not touched.
/// </summary>
internal sealed class ChainedShakeTween : Tween
{
    private readonly Vector2[] path;
    private Vector3 from;

    public ChainedShakeTween(ChainedTweens owner, SceneObject? target, float duration, float strength, int vibrato, float randomness, GameRandom random)
        : base(owner, target, null, duration)
    {
        // vibrato is direction changes per second; at least one swing out and back.
        int segments = Math.Max(2, (int)MathF.Round(Math.Max(0, vibrato) * Math.Max(0f, duration)));
        float spread = Math.Clamp(randomness, 0f, 180f);
        path = new Vector2[segments + 1];
        float angle = random.Range(0f, 360f);
        for (int k = 1; k < segments; k++)
        {
            float size = strength * (1f - k / (float)segments);
            float radians = angle * (MathF.PI / 180f);
            path[k] = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * size;
            // Turn roughly back the way it came, so the object vibrates rather than wanders.
            angle += 180f + random.Range(-spread, spread);
        }
    }

    private protected override void Begin() => from = Target!.Transform.Position;

    private protected override void Apply(float eased, float linear)
    {
        var t = Target!.Transform;
        float p = Math.Clamp(eased, 0f, 1f);
        if (p >= 1f || p <= 0f)
        {
            t.Position = from;
            return;
        }
        int last = path.Length - 1;
        float along = p * last;
        int i = Math.Min((int)along, last - 1);
        var offset = Vector2.Lerp(path[i], path[i + 1], along - i);
        t.Position = new Vector3(from.X + offset.X, from.Y + offset.Y, from.Z);
    }
}
