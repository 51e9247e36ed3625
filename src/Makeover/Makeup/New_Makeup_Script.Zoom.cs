using System.Globalization;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.Tweening.Table;

namespace Sugarplum.Makeover.Makeup;

public partial class New_Makeup_Script
{
    private const int ZoomSteps = 80;
    private const float ZoomStep = 0.005f;
    private const float ZoomCap = 1.39f;
    private const float ZoomFloor = 1f;

    /// <summary>Closes in on the face: the camera heads down to the face while the zoom grows step by step.</summary>
    public void camera_zoom_in()
    {
        Host.TableTweens.MoveTo(camera, new TweenTable { X = 0f, Y = -0.81f, Time = 2f });
        StartSequence(wait2());
    }

    /// <summary>Opens out again: the camera heads back to the centre while the zoom shrinks step by step.</summary>
    public void camera_zoom_out()
    {
        Host.TableTweens.MoveTo(camera, new TweenTable { X = 0f, Y = 0f, Time = 2f });
        StartSequence(wait3());
    }

    // Every step tests before it changes, so overlapping runs cancel out and the factor may end one step past its bound.
    private IEnumerator<Wait> wait2()
    {
        for (int left = ZoomSteps; left >= 1; left--)
        {
            Host.Log.Info(left.ToString(CultureInfo.InvariantCulture));
            yield return Wait.Seconds(0.01f);
            if (Zoom is { } z && z.ZoomFactor <= ZoomCap)
            {
                z.ZoomFactor += ZoomStep;
            }
        }
    }

    private IEnumerator<Wait> wait3()
    {
        for (int left = ZoomSteps; left >= 1; left--)
        {
            Host.Log.Info(left.ToString(CultureInfo.InvariantCulture));
            yield return Wait.Seconds(0.01f);
            if (Zoom is { } z && z.ZoomFactor > ZoomFloor)
            {
                z.ZoomFactor -= ZoomStep;
            }
        }
    }

    private ToolkitCamera? Zoom => camera is { IsGone: false } ? camera.GetComponent<ToolkitCamera>() : null;
}
