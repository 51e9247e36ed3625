/*
 * Pins the layout of scenes just after opening, without running them: the numbered trigger spots
 * under each holder, and which of two objects named Hair1 a lookup by name returns.
 */
using System.Globalization;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.UI;

namespace Sugarplum.Makeover.Tests.Scenes;

public class SpotContractTests
{
    public static TheoryData<int, string, string, string, int, bool> Holders => new()
    {
        // scene, holder, name before and after the number, how many, whether each spot carries a patch
        { Salon.Spa, "Boxes1", "WM_Box", "", 48, false },
        { Salon.Spa, "Boxes2", "WM1_Box", "", 48, true },
        { Salon.Makeup, "Blushon_Mask", "B", "_Mask", 34, false },
        { Salon.Makeup, "Lipstick_Mask", "L", "_Mask", 29, false },
        { Salon.Makeup, "Eye_Lash_Mask", "E", "_Mask", 81, false },
    };

    [Theory]
    [MemberData(nameof(Holders))]
    public void Every_spot_is_a_trigger_under_its_holder_numbered_without_gaps(int scene, string holder, string prefix, string suffix, int count, bool patched)
    {
        var t = Salon.Open(scene);
        var spots = t.Host.Scenes.FindIncludingInactive(holder)!.Children;

        var expected = Enumerable.Range(1, count).Select(i => prefix + i.ToString(CultureInfo.InvariantCulture) + suffix);
        // Compares the whole sequence, so a missing, extra, renamed or reordered child fails. The
        // Blushon_Mask row expects B1_Mask to B34_Mask in that order.
        Assert.Equal(expected, spots.Select(s => s.Name));
        Assert.All(spots, s => Assert.True(s.GetComponent<BoxCollider>() is { IsTrigger: true }, s.Name + " is no trigger"));
        // A patch is the spot's first child; rows marked false require that there is none.
        Assert.All(spots, s => Assert.Equal(patched, s.GetChild(0) is not null));
    }

    [Fact]
    public void The_girls_own_hair_is_found_before_the_hair_item_of_the_same_name()
    {
        var t = Salon.Open(Salon.Makeup);
        var hair = t.Host.Find("Hair1")!;
        Assert.NotNull(hair.GetComponent<SpriteRenderer>());
        Assert.Null(hair.GetComponent<UIButton>());
        // Confirms that a second Hair1, the one with a button, really exists; otherwise the checks
        // above would say nothing about which is found first.
        Assert.Contains(t.Host.Scenes.AllObjects(), o => o.Name == "Hair1" && o.GetComponent<UIButton>() is not null);
    }
}
