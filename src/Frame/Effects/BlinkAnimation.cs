using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Frame.Effects;

/// <summary>
/// A sprite frame animation: once first switched on it shows its frames in turn, one every
/// <see cref="time"/> seconds, and starts over when <see cref="loop"/> is set. A reverse run can be played on
/// another object by name.
/// </summary>
public class BlinkAnimation : Component
{
    public List<Sprite> animArray = new();
    public float time = 0.5f;
    public bool loop;

    /// <summary>Plays the frames from last to first on the object named <paramref name="name"/>, once.</summary>
    public void repeatAnimation(string name) => StartSequence(Backward(name));

    protected override void OnStarted() => StartSequence(Forward());

    private IEnumerator<Wait> Forward()
    {
        // Without frames there is nothing to show, and looping over nothing would only spin.
        while (animArray is { Count: > 0 })
        {
            for (int i = 0; animArray is not null && i < animArray.Count; i++)
            {
                yield return Wait.Seconds(time);
                Show(Owner, i);
            }
            if (!loop)
            {
                yield break;
            }
        }
    }

    private IEnumerator<Wait> Backward(string name)
    {
        for (int i = (animArray?.Count ?? 0) - 1; i >= 0; i--)
        {
            yield return Wait.Seconds(time);
            Show(Host.Find(name), i);
        }
    }

    private void Show(SceneObject? target, int index)
    {
        if (target?.GetComponent<SpriteRenderer>() is not { } renderer || animArray is null || index >= animArray.Count)
        {
            return;
        }
        if (animArray[index] is { } frame)
        {
            renderer.Sprite = frame;
        }
    }
}
