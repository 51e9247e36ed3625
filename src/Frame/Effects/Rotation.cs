namespace Sugarplum.Frame.Effects;

/// <summary>
/// A steady spin: a back-and-forth turn towards an angle so far away that its first reversal comes after more
/// than an hour of play.
/// </summary>
public class Rotation : RockingEffect
{
    protected override float PreTurn => 5f;

    protected override float TargetZ => -1000000f;

    protected override float? SwingSpeed => 200f;
}
