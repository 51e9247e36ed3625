/*
 * Plays the cream wiping game with a simulated finger and checks dabs, counted spots and the
 * completion sequence. A press on the cake adds dabs under the object Gadrel, while rubbing a spot
 * raises CountRay, and the fourth counted spot sets off completion and raises Raycast. Both
 * counters live in the static New_GameManager.Instance and outlast a scene load, so what a run
 * does depends on the runs before it.
 */
using Sugarplum.Platform.Scenes;
using System.Numerics;
using Sugarplum.Frame.MiniGame;
using Sugarplum.Frame.State;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.MiniGame;

public class CreamWipeTests
{
    private static TestHost Cake() => FrameHost.Create().LoadScene(GameScenes.CreamWipe).Step();

    /// <summary>Holds the finger on the spot for a few frames, so that physics steps see it held.</summary>
    private static void Rub(TestHost t, int spot)
    {
        // Spots are numbered from 1 in the object names, while the position array starts at 0.
        var p = CreamWipeScene.SpotPositions[spot - 1];
        t.PressAt(FrameHost.Screen(p.X, p.Y)).Step(3).Release();
    }

    /// <summary>
    /// Dabs are parented to Gadrel, so its child count is the number on the cake.
    /// </summary>
    private static int Dabs(TestHost t) => t.Find("Gadrel").ChildCount;

    [Fact]
    public void AStillFingerOnTheCakePilesOneDabPerFrameUnderIt()
    {
        var t = Cake();
        t.PressAt(FrameHost.Screen(0f, 0.4f));
        // The press itself makes the first dab, the four steps add one each, and the release adds
        // none.
        Assert.Equal(1, Dabs(t));
        t.Step(4);
        Assert.Equal(5, Dabs(t));
        Assert.All(t.Find("Gadrel").Children, d => Assert.True(Vector3.Distance(new Vector3(0f, 0.4f, 0f), d.Transform.Position) < 1e-4f));
        t.Release();
        Assert.Equal(5, Dabs(t));
        // Dabs and counted spots are separate: this point on the cake lies on no spot.
        Assert.Equal(0, New_GameManager.Instance.CountRay);
    }

    [Fact]
    public void AFingerOverNoColliderMakesNoDabAndCountsNothing()
    {
        var t = Cake();
        t.PressAt(FrameHost.Screen(-7f, -4f)).Step(5).Release();
        Assert.Equal(0, Dabs(t));
        Assert.Equal(0, New_GameManager.Instance.CountRay);
    }

    [Fact]
    public void ThreeSpotsCountAndChangeNothingElse()
    {
        var t = Cake();
        Assert.Equal("ColliderContainer", t.Find("ColliderContainer").Name);
        Assert.Equal("bee", t.Find("ColliderContainer").Tag);
        Rub(t, 1);
        // The first rub removes Spot1, so rubbing the same place again finds nothing to count and
        // the total below is three, not four.
        Rub(t, 1);
        Rub(t, 2);
        Rub(t, 3);
        Assert.Equal(3, New_GameManager.Instance.CountRay);
        Assert.Equal(0, New_GameManager.Instance.Raycast);
        // The count is logged before it is raised, so three spots give 0, 1 and 2.
        Assert.Equal(new[] { "0ray", "1ray", "2ray" }, t.LogLines);
        Assert.Null(t.TryFind("Spot1"));
        Assert.NotNull(t.TryFind("Cutt2"));
        Assert.Equal("knife_outline", t.Component<ToolkitSprite>("Knif").Sprite!.Name);
    }

    [Fact]
    public void TheFourthSpotCompletesTheGame()
    {
        var t = Cake();
        for (int spot = 1; spot <= 4; spot++)
        {
            Rub(t, spot);
        }
        var state = New_GameManager.Instance;
        Assert.Equal(4, state.CountRay);
        Assert.Equal(1, state.Raycast);
        // The fourth spot logs 3ray, then the raised Raycast value of 1, then the completion
        // message.
        Assert.Equal(new[] { "0ray", "1ray", "2ray", "3ray", "1", "Quantity Matched" }, t.LogLines);
        Assert.Null(t.TryFind("ColliderContainer"));
        Assert.Null(t.TryFind("Spot5"));
        Assert.Null(t.TryFind("Cutt2"));
        Assert.Equal(0, Dabs(t));
        // Completion switches off both the dab script and the cake's collider, which is why the
        // later press leaves no dab.
        Assert.False(t.Component<RaycastCheck6>("CakeCream").Enabled);
        Assert.False(t.Component<BoxCollider>("CakeCream").Enabled);
        Assert.Equal("knife", t.Component<ToolkitSprite>("Knif").Sprite!.Name);
        Assert.Equal("knife", t.Component<ToolkitSprite>("Knif1").Sprite!.Name);
        Assert.Equal(new[] { "Come" }, t.SoundsPlayed);

        t.PressAt(FrameHost.Screen(0f, 0.4f)).Step(3).Release();
        Assert.Equal(0, Dabs(t));

        t.RunFor(1.1);
        Assert.Equal(0f, t.Find("Cutt3").Transform.LocalPosition.X);
        Assert.Equal(new Vector3(1000f, 0f, -6f), t.Find("Knif").Transform.Position);
        // At 1.1 s Cutt3 has arrived but the button is not yet in place; one more second brings it
        // to x 2.35.
        Assert.NotEqual(2.35f, t.Find("Button").Transform.Position.X);
        t.RunFor(1);
        Assert.Equal(2.35f, t.Find("Button").Transform.Position.X);
        t.AssertNoErrors();
    }

    [Fact]
    public void CountedSpotsCarryOverAndTheGameCompletesOncePerRun()
    {
        var t = Cake();
        Rub(t, 1);
        Rub(t, 2);
        // The reload restores the spots but keeps the count of 2, so spots 1 and 2 can be rubbed
        // again to reach 4.
        t.LoadScene(GameScenes.CreamWipe).Step();
        Rub(t, 1);
        Assert.Equal(3, New_GameManager.Instance.CountRay);
        Rub(t, 2);
        Assert.Equal(1, New_GameManager.Instance.Raycast);

        t.LoadScene(GameScenes.CreamWipe).Step();
        Rub(t, 1);
        Rub(t, 2);
        // With the game already completed, rubbing neither counts nor removes spots, and the count
        // stays at 4.
        Assert.Equal(4, New_GameManager.Instance.CountRay);
        Assert.Equal(1, New_GameManager.Instance.Raycast);
        Assert.NotNull(t.TryFind("Spot1"));
        Assert.NotNull(t.TryFind("Cutt2"));
        // The rubs above may have left dabs, so the check compares against the current number
        // instead of zero.
        int before = Dabs(t);
        t.PressAt(FrameHost.Screen(0f, 0.4f)).Release();
        Assert.Equal(before + 1, Dabs(t));
    }

    [Fact]
    public void CompletionWithoutTheSceneAroundItStillFinishes()
    {
        var t = new TestHost().Fixture(s =>
        {
            s.Object("Box").With<RayCastCount>();
            s.Object("Spot", 0f, 0f, -1f).Tagged("bee").With<BoxCollider>();
        }).Step();
        // Starting from 3 makes the lone tagged spot the fourth, so completion runs with no cake,
        // knife or button to act on.
        New_GameManager.Instance.CountRay = 3;
        t.PressAt(FrameHost.Screen(0f, 0f)).Step(3).Release();
        Assert.Equal(1, New_GameManager.Instance.Raycast);
        Assert.Contains("Quantity Matched", t.LogLines);
        t.AssertNoErrors();
    }
}
