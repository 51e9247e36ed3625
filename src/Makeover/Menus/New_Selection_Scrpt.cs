using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.State;
using Sugarplum.Makeover.Common;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Makeover.Menus;

/// <summary>
/// The girl choice: starts and keeps the salon music "BG_Sound", brings the girls in, and leads on with the
/// chosen girl. Once a girl has been chosen further presses are ignored, so the scene is asked to load once.
/// </summary>
public class New_Selection_Scrpt : Component
{
    private bool leaving;

    public IEnumerator<Wait> girl1_btn() => Choose(1);

    public IEnumerator<Wait> girl2_btn() => Choose(2);

    public IEnumerator<Wait> girl3_btn() => Choose(3);

    protected override void OnStarted() => StartSequence(Intro());

    private IEnumerator<Wait> Choose(int girl)
    {
        if (leaving)
        {
            yield break;
        }
        leaving = true;
        yield return Wait.Seconds(0.3f);
        New_GameManager.Instance.new_girl_select = girl;
        NextScene.Load(Host);
    }

    private IEnumerator<Wait> Intro()
    {
        Host.PlaySound("BG_Sound");
        Host.KeepAlive("BG_Sound");
        yield return Wait.Seconds(0.5f);
        Host.MoveLocal("Selection", 0f, 1.41f, 0.5f, Ease.OutBack);
        yield return Wait.Seconds(0.3f);
        Host.MoveLocal("Girl1", -2.91f, -1.16f, 0.3f, Ease.Linear);
        Host.TurnLocal("Girl1", 0f, 0.5f, Ease.Linear);
        yield return Wait.Seconds(0.5f);
        Host.MoveLocal("Girl3", 2.95f, -1.16f, 0.3f, Ease.Linear);
        Host.TurnLocal("Girl3", 0f, 0.5f, Ease.Linear);
        yield return Wait.Seconds(0.5f);
        Host.MoveLocal("Girl2", 0.0891f, -1.16f, 0.3f, Ease.Linear);
    }
}
