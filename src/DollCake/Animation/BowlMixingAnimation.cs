using System.Numerics;
using Sugarplum.Frame.Dragging;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.DollCake.Animation;

/// <summary>
/// Steps a bowl's contents through its frames while stirring goes on, with a short flip at each step. A pause
/// keeps the frame reached, so the contents change over several stirs; once every frame has been shown the
/// stirring tool can be sent away and the next object brought in.
/// </summary>
public class BowlMixingAnimation : Component
{
    public List<Sprite> animArray = new();
    private int limit;
    private bool Flag;
    private int counterOfLimit;
    public float waitInSeconds;
    public string NameOfSprite = "";

    protected override void OnStarted()
    {
        Flag = true;
        counterOfLimit = 0;
        limit = animArray.Count;
    }

    public void StartAnimation()
    {
        if (!Flag)
        {
            return;
        }
        // A non-positive interval is refused by the repeating call itself, with a log line, so nothing spins.
        Repeat(nameof(Animate), waitInSeconds, waitInSeconds);
        if (Host.Renderer(NameOfSprite) is { } contents)
        {
            Host.Tweens.Fade(contents, 1f, 0.5f);
        }
        Flag = false;
    }

    public void Animate()
    {
        if (counterOfLimit >= limit)
        {
            return;
        }
        if (Host.Renderer(NameOfSprite) is { } contents && animArray[counterOfLimit] is { } frame)
        {
            contents.Sprite = frame;
        }
        StartSequence(layerFlip());
        counterOfLimit++;
    }

    public void StopAnimation()
    {
        CancelRepeat(nameof(Animate));
        Flag = true;
    }

    public void ShakeLayer() => StartSequence(layerFlip());

    public void CompleteAnimation(string outObj, string inObj, float inObjPosX, float inObjPosY, float moveDuration)
    {
        if (counterOfLimit != limit)
        {
            return;
        }
        if (Host.Find(outObj) is { } tool)
        {
            Host.Destroy(tool.GetComponent<Drag>());
            Host.Tweens.Move(tool, new Vector3(20f, tool.Transform.Position.Y, 0f), moveDuration).SetDelay(2f);
        }
        Host.Tweens.MoveLocal(Host.Find(inObj), new Vector3(inObjPosX, inObjPosY, 0f), moveDuration).SetDelay(2.5f);
    }

    private IEnumerator<Wait> layerFlip()
    {
        yield return Wait.Seconds(0.5f);
        Flip(true);
        yield return Wait.Seconds(0.5f);
        Flip(false);
    }

    private void Flip(bool mirrored)
    {
        if (Host.Renderer(NameOfSprite) is { } contents)
        {
            contents.FlipX = mirrored;
        }
    }
}
