using Sugarplum.Frame.State;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.Scenes;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Frame.Tests.Scenes;

/// <summary>
/// The frame's screens as a child sees them: everything that can be pressed is on the screen with nothing
/// over it, and what a screen sends away has left it.
/// </summary>
public class FrameViewTests
{
    public static TheoryData<string> Screens => new() { "startup", "home", "loading", GameScenes.AdsTest, GameScenes.CreamWipe };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EverythingThatCanBePressedIsOnTheScreenWithNothingOverIt(string scene)
    {
        var t = FrameHost.Create().LoadScene(scene).RunFor(3);
        foreach (var o in t.TapTargets())
        {
            t.AssertPressable(o);
        }
        t.AssertNoErrors();
    }

    [Fact]
    public void TheCreamWipesKnifeFliesOffTheScreenOnceTheCakeIsDone()
    {
        var t = FrameHost.Create().LoadScene(GameScenes.CreamWipe).Step();
        foreach (var p in CreamWipeScene.SpotPositions)
        {
            t.PressAt(t.Finger().ScreenPointOf(p)).Step(3).Release();
        }
        Assert.Equal(4, New_GameManager.Instance.CountRay);
        t.RunFor(2.2);
        t.AssertOutOfView("Knif");
        t.AssertNoErrors();
    }
}
