namespace Sugarplum.Frame.Effects;

/// <summary>A button that rocks between +5 and -5 degrees, forever.</summary>
public class ButtonEffect : RockingEffect
{
    protected override float PreTurn => 5f;

    protected override float TargetZ => -5f;

    protected override float? SwingSpeed => 45f;
}
