using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Promo;

/// <summary>Shows its promotion on every <see cref="interval"/>-th appearance, counted over all gates of the run.</summary>
public class CPShow : Component
{
    public SceneObject? cPObject;
    public int interval;

    protected override void OnEnabled()
    {
        var manager = ShowManager.Instance;
        manager.counter++;
        // An interval below 1 cannot divide the count; it means "every time".
        int every = Math.Max(1, interval);
        if (manager.counter % every != 0)
        {
            cPObject?.SetActive(false);
        }
        else
        {
            manager.counter = 0;
            cPObject?.SetActive(true);
        }
    }
}
