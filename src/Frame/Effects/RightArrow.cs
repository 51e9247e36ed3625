using System.Numerics;

namespace Sugarplum.Frame.Effects;

/// <summary>A pointer arrow that bobs a tenth of a unit to the left and back, forever.</summary>
public class RightArrow : PointerArrowEffect
{
    protected override Vector2 Offset => new(-0.1f, 0f);

    protected override float SwingTime => 0.5f;

    protected override float? SwingSpeed => 0.5f;
}
