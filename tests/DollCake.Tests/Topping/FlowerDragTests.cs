/*
 * Follows one flower through a drag with a simulated finger. Pressing it shrinks it and raises the
 * dust bin; reaching the bin destroys it during the drag, while letting go elsewhere restores its
 * size and lowers the bin. On the result screen there is no bin, and the flower must still follow
 * the finger without errors. OneFlower prepares the shared starting state.
 */
using System.Numerics;
using Sugarplum.DollCake.Topping;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Topping;

public class FlowerDragTests
{
    private static readonly Vector3 BinDown = new(2.18f, -4.83f, 0f);

    private static (TestHost, SceneObject) OneFlower()
    {
        var t = DecorationRig.Open().FinishStepOne();
        t.Pick("Flower_Icon", "flower1");
        // The wait lets the new flower settle, so that a press aimed at its screen position hits
        // it.
        t.RunFor(0.4);
        return (t, t.Find("Flower_Container").GetChild(0)!);
    }

    private static void Press(TestHost t, SceneObject o) => t.PressAt(t.ScreenPointOf(o));

    [Fact]
    public void AFlowerDraggedIntoTheBinIsThrownAwayBeforeTheReleaseAndTheBinComesDownASecondLater()
    {
        var (t, flower) = OneFlower();
        Press(t, flower);
        Assert.Equal(new Vector3(0.8f, 0.8f, 0f), flower.Transform.LocalScale);
        t.RunFor(0.1);
        Assert.Equal(new Vector3(2.18f, -2.55f, 0f), t.Find("DustBin").Transform.LocalPosition);
        var from = t.ScreenPointOf(flower);
        var bin = t.ScreenPointOf("DustBin");
        // The finger covers a tenth of the way per move and stops as soon as the flower is gone,
        // so the flower is known to vanish before Release is called.
        for (int i = 1; i <= 10 && !flower.IsGone; i++)
        {
            t.MoveTo(Vector2.Lerp(from, bin, i / 10f));
        }
        Assert.True(flower.IsGone);
        double thrown = t.Time;
        Assert.Equal(1, t.Plays("DustBin_Sound"));
        Assert.Equal(0, t.Find("Flower_Container").ChildCount);
        t.Release();
        // Times count from the throw, not the release: the bin is still up 0.45 s later and down
        // by 1.01 s.
        t.RunUntil(() => t.Time >= thrown + 0.45, 1);
        Assert.Equal(new Vector3(2.18f, -2.55f, 0f), t.Find("DustBin").Transform.LocalPosition);
        t.RunUntil(() => t.Time >= thrown + 1.01, 1);
        Assert.Equal(BinDown, t.Find("DustBin").Transform.LocalPosition);
        t.AssertNoErrors();
    }

    [Fact]
    public void AFlowerLetGoOutsideTheBinStaysThereAtFullSizeAndTheBinGoesDown()
    {
        var (t, flower) = OneFlower();
        Press(t, flower);
        var target = t.ScreenPointOf(flower) + new Vector2(-60f, 40f);
        t.MoveTo(target).MoveTo(target).Release();
        var letGo = flower.Transform.Position;
        t.RunFor(0.15);
        Assert.False(flower.IsGone);
        Assert.Equal(letGo, flower.Transform.Position);
        Assert.Equal(new Vector3(1f, 1f, 0f), flower.Transform.LocalScale);
        Assert.Equal(12, flower.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(BinDown, t.Find("DustBin").Transform.LocalPosition);
        Assert.Equal(0, t.Plays("DustBin_Sound"));
    }

    [Fact]
    public void OnTheResultScreenAFlowerFindsNoBinAndJustFollowsTheFinger()
    {
        var (t, flower) = OneFlower();
        // OneFlower already picked a flower, so these three picks complete the second step.
        t.Pick("Bouquet_Icon", "bouquet1").Pick("Bow_Icon", "bow1").Pick("Laces_Icon", "laces1").Step();
        t.Tap("Next_Button2");
        t.RunFor(1);
        t.PickStepThree();
        t.Tap("Next_Button3");
        t.RunFor(0.5);
        Assert.Equal("result", t.ActiveSceneName);
        // The same flower object has survived the scene change with its drag component attached.
        Assert.NotNull(flower.GetComponent<ToppingDrag>());
        Press(t, flower);
        var target = t.Screen(2.3f, -1.5f);
        t.MoveTo(target).MoveTo(target).Release();
        Assert.False(flower.IsGone);
        Assert.Equal(2.3f, flower.Transform.Position.X, 3);
        t.AssertNoErrors();
    }
}
