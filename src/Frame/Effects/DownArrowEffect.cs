using System.Numerics;

namespace Sugarplum.Frame.Effects;

/// <summary>A pointer arrow that bobs a full unit down and back, forever.</summary>
public class DownArrowEffect : PointerArrowEffect
{
    protected override Vector2 Offset => new(0f, -1f);

    protected override float SwingTime => 0.5f;
}
