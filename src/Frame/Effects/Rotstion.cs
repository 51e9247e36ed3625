namespace Sugarplum.Frame.Effects;

/// <summary>Rocks its object between -<see cref="rotationvalue"/> and +<see cref="rotationvalue"/> degrees, one swing every <see cref="time"/> seconds.</summary>
public class Rotstion : RockingEffect
{
    public float rotationvalue;
    public float time = 0.5f;

    protected override float PreTurn => -rotationvalue;

    protected override float TargetZ => rotationvalue;

    protected override float? SwingTime => time;
}
