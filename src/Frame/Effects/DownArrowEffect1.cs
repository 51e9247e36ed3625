using System.Numerics;

namespace Sugarplum.Frame.Effects;

/// <summary>A pointer arrow that bobs a tenth of a unit down and back, forever.</summary>
public class DownArrowEffect1 : PointerArrowEffect
{
    protected override Vector2 Offset => new(0f, -0.1f);

    protected override float SwingTime => 0.2f;
}
