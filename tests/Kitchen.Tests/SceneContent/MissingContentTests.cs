/*
 * Takes objects and list entries out of a burger level, then serves, bins and lets it run on, to
 * show that the managers tolerate gaps.
 */
using Sugarplum.Kitchen.Tests.Support;

namespace Sugarplum.Kitchen.Tests.SceneContent;

public class MissingContentTests
{
    [Fact]
    public void AKitchenLackingPiecesOfItsSceneStillPlaysItsLevelToTheEndWithoutAFault()
    {
        var t = KitchenHost.Paced(customers: 5, callTime: 2, barTime: 6);
        foreach (var name in new[] { "Helper", "TargetCoin", "CurvePoint", "heart", "Character2-bubble", "Character3-body", "Character4-orders", "Character1-coin", "PlateItem2", "LevelFailed", "bg" })
        {
            t.Host.Destroy(t.Find(name));
        }
        // Lists are thinned as well: one order pool and one set of faces end up empty, and goList
        // loses its fourth entry.
        t.Counter().OrderPLaceTwo.Clear();
        t.Queue().CharOneExp.Clear();
        t.Queue().goList.RemoveAt(3);

        double call = t.RunToCall(1);
        t.RunTo(call + 3.5);
        t.Order(1, 0, "fries");
        t.Serve(1, "fries");
        t.Tap("Plate2");
        t.Tap("BinBtn").Serve(3, "beef").Tap("BinBtn");
        t.RunFor(120);

        Assert.True(t.Queue().countCustomer >= 6);
        t.AssertNoErrors();
    }
}
