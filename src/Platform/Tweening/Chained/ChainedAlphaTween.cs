/*
 * Fades by reading the starting alpha in Begin, which must come before Apply, then writing an
 * interpolated alpha into the component's colour.
 */
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Platform.Tweening.Chained;

/// <summary>Fades the alpha of a sprite renderer, toolkit sprite or UI image; its colour channels are left alone.</summary>
internal sealed class ChainedAlphaTween : Tween
{
    private readonly Component? drawn;
    private readonly float to;
    private float from;

    public ChainedAlphaTween(ChainedTweens owner, Component? drawn, float to, float duration)
        : base(owner, drawn?.Owner, drawn, duration)
    {
        this.drawn = drawn;
        this.to = to;
    }

    /// <summary>
    /// Read here, not in the constructor, so alpha changes made before the tween begins count.
    /// </summary>
    private protected override void Begin() => from = Read();

    private protected override void Apply(float eased, float linear)
    {
        // Not clamped: fading from 1 to 0 with eased at 1.1 gives -0.1.
        float a = ChainedMath.Lerp(from, to, eased);
        switch (drawn)
        {
            case SpriteRenderer s:
                s.Color = s.Color.WithAlpha(a);
                break;
            case ToolkitSprite k:
                k.Color = k.Color.WithAlpha(a);
                break;
            case UIImage i:
                i.Color = i.Color.WithAlpha(a);
                break;
        }
    }

    /// <summary>
    /// Handles the same three types as Apply; for null or another type it gives 0 and Apply writes
    /// nothing.
    /// </summary>
    private float Read() => drawn switch
    {
        SpriteRenderer s => s.Color.A,
        ToolkitSprite k => k.Color.A,
        UIImage i => i.Color.A,
        _ => 0f,
    };
}
