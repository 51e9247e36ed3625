/*
 * Checks the lifetime of the two state singletons, GameManager and New_GameManager. Their values
 * must survive scene loads within a run, while creating a new TestHost begins a new run with fresh
 * objects. Tests rely on that reset to stay independent of one another.
 */
using Sugarplum.Frame.State;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.State;

public class CrossSceneStateTests
{
    [Fact]
    public void GameManagerIsOneObjectForTheWholeRunAcrossSceneLoads()
    {
        var t = FrameHost.Create();
        var first = GameManager.Instance;
        first.scene = "weight";
        first.necklace = "Necklace3";
        t.LoadScene(0).LoadScene(11).LoadScene("CreamWipe");

        Assert.Same(first, GameManager.Instance);
        Assert.Equal("weight", GameManager.Instance.scene);
        Assert.Equal("Necklace3", GameManager.Instance.necklace);
    }

    [Fact]
    public void FieldsStartEmptyAndANewRunStartsAfresh()
    {
        _ = new TestHost();
        GameManager.Instance.scene = "home";
        New_GameManager.Instance.new_girl_select = 2;

        // Creating the second host is what clears the values set above; the host itself is not
        // needed.
        _ = new TestHost();
        var gm = GameManager.Instance;
        Assert.Null(gm.scene);
        Assert.Null(gm.lips);
        Assert.Null(gm.name);
        Assert.Equal(0, gm.TargetMoney);
        // An unset field compares as unequal to a name without throwing.
        Assert.False("Lips1" == gm.lips);
        var ngm = New_GameManager.Instance;
        Assert.Equal(0, ngm.new_girl_select);
        Assert.Equal(0, ngm.Raycast);
        Assert.Equal(0, ngm.CountRay);
        Assert.Null(ngm.hair_sticker);
        Assert.Same(ngm, New_GameManager.Instance);
    }
}
