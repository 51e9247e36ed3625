/*
 * Plays the soap bottle's drop in the opened spa, first as a miss and then as a hit. AtSoapBottle
 * plays the steps before it, and the test follows the bottle's position, its indicator and which
 * tool is armed.
 */
using System.Numerics;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Makeover.Tests.Spa;

public class SpaDropTests
{
    [Fact]
    public void The_soap_bottle_dropped_outside_its_indicator_snaps_back_and_inside_it_sprays_and_arms_the_soap()
    {
        var t = AtSoapBottle();
        var bottle = t.Find("Soap_Liquid");
        var home = bottle.Transform.Position;

        t.PressAt(t.ScreenPointOf(bottle));
        Assert.True(t.Find("Soap_Liquid_Ind").GetComponent<SpriteRenderer>()!.Enabled);
        t.BringBoxTo(bottle, new Vector3(-5f, -3f, 0f));
        t.Release();
        Assert.Equal(home, bottle.Transform.Position);
        Assert.False(t.Host.Find("Soap_Liquid_Ind")!.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(t.IsArmed("Soap_Liquid"));

        t.DropOnIndicator("Soap_Liquid");
        // Taken right after the release, so the range below measures the whole wait from drop to
        // armed soap.
        double dropped = t.Time;
        Assert.False(t.IsArmed("Soap_Liquid"));
        Assert.False(t.Host.Scenes.FindIncludingInactive("Soap_Liquid_Ind")!.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(t.RunUntil(() => t.IsArmed("Soap"), 5));
        Assert.InRange(t.Time - dropped, 3.15, 3.3);
        Assert.Contains("Spray_Sound", t.SoundsPlayed);
        t.AssertNoErrors();
    }

    private static TestHost AtSoapBottle()
    {
        var t = Salon.Open(Salon.Spa);
        t.RubUntilDone("Water_Pipe", "Boxes1");
        t.RubUntilDone("Towel", "Boxes2");
        t.TapWhenOn("Next1");
        Assert.True(t.RunUntil(() => t.IsArmed("Soap_Liquid"), 3));
        // Lets the bottle come to rest, because the test takes its position next as the home it
        // must snap back to.
        t.RunFor(0.3);
        return t;
    }
}
