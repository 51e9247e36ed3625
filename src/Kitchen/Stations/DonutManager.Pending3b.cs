/*
 * Provides two timed visual effects, a brief wobble and a clock that fills up. Both tolerate a
 * missing component.
 */
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Stations;

public partial class DonutManager
{
    public IEnumerator<Wait> JellyAffect(SceneObject target)
    {
        var jelly = target.GetComponent<JellyEffect>();
        if (jelly is not null)
        {
            jelly.Enabled = true;
        }
        // The wait happens even without a jelly effect, so the duration stays the same.
        yield return Wait.Seconds(0.5f);
        if (jelly is not null)
        {
            jelly.Enabled = false;
        }
    }

    public IEnumerator<Wait> GrillTimer(SceneObject clock)
    {
        var image = clock.GetChild(0)?.GetChild(1)?.GetComponent<Sugarplum.Platform.UI.UIImage>();
        clock.Transform.LocalScale = new System.Numerics.Vector3(0.05f, 0.05f, 0.05f);
        // From empty, 96 steps of 0.0105 pass 1 (95 reach only 0.9975), about 1.9 seconds in all.
        // Without an image the clock is hidden again at once.
        while (image is not null && image.FillAmount < 1f)
        {
            yield return Wait.Seconds(0.02f);
            image.FillAmount += 0.0105f;
        }
        if (image is not null)
        {
            // Emptied for the next run, which would otherwise skip the loop.
            image.FillAmount = 0f;
        }
        clock.Transform.LocalScale = System.Numerics.Vector3.Zero;
    }
}
