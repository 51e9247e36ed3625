/*
 * Drives the title screen with two coroutines. OnStarted starts Intro, which launches girl_anim
 * alongside itself and then brings the controls in one after another: Play at 0.5 s, the title at
 * 1 s, Rate at 1.3 s, Privacy at 1.5 s and More at 1.7 s. The button handlers are independent of
 * both coroutines, so a press does not wait for the intro to end. Objects are looked up by name.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Makeover.Common;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Makeover.Menus;

/// <summary>
/// The salon's title menu: its music "B_Sound", the buttons and title coming in, and the three girls swinging
/// between two arrangements for as long as the scene lives. Play keeps the music for the next scene.
/// </summary>
public class New_MainMenu_Script : Component
{
    private static readonly Vector2 Left = new(-0.182f, -3.423f);
    private static readonly Vector2 Middle = new(1.9091f, -4.099f);
    private static readonly Vector2 Right = new(3.7879f, -3.505f);

    // One row per arrangement, in the order the girls start their moves.
    private static readonly (string Girl, Vector2 Place, int Order)[][] Arrangements =
    {
        new[] { ("Girl2", Right, 3), ("Girl3", Left, 5), ("Girl1", Middle, 4) },
        new[] { ("Girl1", Left, 4), ("Girl2", Middle, 5), ("Girl3", Right, 3) },
    };

    public void play_btn()
    {
        // Marked to survive before the load is requested. New_Main_Selection_Script later finds
        // the object by this same name and destroys it.
        Host.KeepAlive("B_Sound");
        NextScene.Load(Host);
    }

    public void rate_btn() => Host.Links.Open(SalonLinks.TitleRatePage);

    public void privacy_btn() => Host.Links.Open(SalonLinks.PrivacyPage);

    public void more_btn() => Host.Links.Open(SalonLinks.MoreGamesPage);

    protected override void OnStarted() => StartSequence(Intro());

    private IEnumerator<Wait> Intro()
    {
        StartSequence(girl_anim());
        Host.PlaySound("B_Sound");
        yield return Wait.Seconds(0.5f);
        if (Host.Find("Play_Button") is { } play)
        {
            Host.Tweens.JumpLocal(play, new Vector3(-2.73f, -1.08f, 0f), 1f, 1, 0.5f).SetEase(Ease.OutBack);
        }
        yield return Wait.Seconds(0.5f);
        Host.MoveLocal("Title", -3.07f, 1.31f, 0.5f, Ease.OutBounce);
        yield return Wait.Seconds(0.3f);
        Host.MoveLocal("Rate_Button", 4f, -2.43f, 0.3f, Ease.Linear);
        yield return Wait.Seconds(0.2f);
        Host.MoveLocal("Privacy_Button", 2.77f, -2.43f, 0.3f, Ease.Linear);
        yield return Wait.Seconds(0.2f);
        Host.MoveLocal("More_Button", -4.15f, -2.43f, 0.3f, Ease.Linear);
    }

    /// <summary>
    /// Each arrangement gets a 1 s wait, the length of the moves in Arrange, so one slide ends as
    /// the next begins. The run ends by starting a fresh one, whose opening wait covers the slide
    /// to the second arrangement. Girl1, for example, goes to Middle, then Left, then Middle again.
    /// </summary>
    private IEnumerator<Wait> girl_anim()
    {
        yield return Wait.Seconds(1f);
        Arrange(Arrangements[0]);
        yield return Wait.Seconds(1f);
        Arrange(Arrangements[1]);
        StartSequence(girl_anim());
    }

    private void Arrange((string Girl, Vector2 Place, int Order)[] arrangement)
    {
        foreach (var (girl, place, order) in arrangement)
        {
            // The sorting order changes at once, as the slide begins. A girl without a renderer
            // keeps going to the move below.
            if (Host.Renderer(girl) is { } r)
            {
                r.SortingOrder = order;
            }
            Host.MoveLocal(girl, place.X, place.Y, 1f, Ease.Linear);
        }
    }
}
