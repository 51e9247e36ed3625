/*
 * Wobbles a scene object by switching its JellyEffect on for half a second and then off; a target
 * without that component only costs the wait.
 */
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Stations;

public partial class PizzaManager
{
    public IEnumerator<Wait> JellyAffect(SceneObject target)
    {
        var jelly = target.GetComponent<JellyEffect>();
        if (jelly is not null)
        {
            jelly.Enabled = true;
        }
        yield return Wait.Seconds(0.5f);
        if (jelly is not null)
        {
            jelly.Enabled = false;
        }
    }
}
