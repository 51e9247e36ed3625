using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Frame.Effects;

/// <summary>Rocks its object between -<see cref="rotationvalue"/> and +<see cref="rotationvalue"/> degrees, one swing every <see cref="time"/> seconds.</summary>
public class Rotstion : Component
{
    public float rotationvalue;
    public float time = 0.5f;

    protected override void OnStarted()
    {
        ZTurn.By(Transform, -rotationvalue);
        Host.TableTweens.RotateTo(Owner, new TweenTable
        {
            Z = rotationvalue,
            Time = time,
            Ease = Ease.Linear,
            Loop = TableLoop.PingPong,
        });
    }
}
