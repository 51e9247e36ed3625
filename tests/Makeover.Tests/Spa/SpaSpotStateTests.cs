/*
 * Plays the spa from the first shower to the last rinse and checks what each finished step leaves
 * for the next. State condenses the two spot groups, the patches and the visible face layers into
 * one string, which the test compares after the steps. Positions, colours and alphas that the
 * string leaves out are read directly in between. The steps share one host and build on each
 * other, so their order can't be changed.
 */
using System.Numerics;
using Sugarplum.Makeover.Spa;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.TestKit;

namespace Sugarplum.Makeover.Tests.Spa;

public class SpaSpotStateTests
{
    /// <summary>
    /// The order here is the order of the names in State's string.
    /// </summary>
    private static readonly string[] FaceLayers = { "Water_Mask", "Soap_Mask", "Red_Mask", "Blue_Mask" };

    [Fact]
    public void Each_step_finds_the_spot_groups_and_face_layers_the_step_before_left_it()
    {
        var t = Salon.Open(Salon.Spa);
        t.Step(2);
        // Reads as 48 first-group spots on, no second-group spots, no patches, and only Water_Mask
        // shown.
        Assert.Equal("48 0 0 Water_Mask", State(t));

        t.RubUntilDone("Water_Pipe", SpotGroups.First);
        Assert.Equal("0 48 0 Water_Mask", State(t));
        t.RubUntilDone("Towel", SpotGroups.Second);
        Assert.Equal("0 48 48 Water_Mask", State(t));
        Assert.Equal(0f, Renderer(t, "Dust").Color.A);

        t.TapWhenOn("Next1");
        Assert.True(t.RunUntil(() => t.IsArmed("Soap_Liquid"), 2));
        // No layer name follows the counts when the four masks are hidden; joining an empty list
        // adds no trailing space.
        Assert.Equal("0 48 48", State(t));
        Assert.Equal(new Vector3(7.17f, -0.39f, 0f), t.Find("Bar").Transform.LocalPosition);
        Assert.Equal(new Vector3(3.43f, -0.39f, 0f), t.Find("Bar2").Transform.LocalPosition);
        Assert.False(Renderer(t, "Next1").Enabled);

        t.DropOnIndicator("Soap_Liquid");
        Assert.True(t.RunUntil(() => t.IsArmed("Soap"), 4));
        // The drop resets the board for a new round: the first group is on again, and the second
        // group's spots and patches are off.
        Assert.Equal("48 0 0 Soap_Mask", State(t));
        var bottle = t.Find("Soap_Liquid");
        Assert.Equal((new Vector3(0f, 1.12f, 0f), false, 0f), (bottle.Transform.LocalPosition, Renderer(t, "Soap_Liquid").FlipX, bottle.Transform.LocalEulerAngles.Z));
        Assert.Equal(150f / 255f, Renderer(t, "Soap_Liquid").Color.A, 3);

        t.RubUntilDone("Soap", SpotGroups.First);
        Assert.Equal("0 48 0 Soap_Mask", State(t));
        t.RubUntilDone("Water1_Pipe", SpotGroups.Second);
        Assert.Equal("0 48 48 Soap_Mask", State(t));
        Assert.Equal(0.7f, Renderer(t, "Acni").Color.A, 3);

        t.TapWhenOn("Next2");
        t.TapWhenOn("Mask1_Bottle");
        Assert.True(t.RunUntil(() => t.IsArmed("Red_Brush"), 2));
        Assert.Equal("48 0 0 Red_Mask", State(t));
        Assert.Equal(150f / 255f, Renderer(t, "Mask1_Bottle").Color.A, 3);

        t.RubUntilDone("Red_Brush", SpotGroups.First);
        // Unlike the shower and the soap, the brush doesn't bring on the second group. Its 48
        // spots appear only after the eye pads are dropped and the rinse is armed.
        Assert.Equal("0 0 0 Red_Mask", State(t));
        t.RunFor(0.4);
        Assert.Equal(new Vector3(-0.99f, -2.64f, 0f), t.Find("Yellow_Eyes").Transform.LocalPosition);
        t.DropOnIndicator("Yellow_Eyes");
        Assert.True(t.RunUntil(() => t.IsArmed("Water2_Pipe"), 5));
        Assert.Equal("0 48 0 Red_Mask", State(t));
        Assert.Equal(new Vector3(-0.96f, -5f, 0f), t.Find("Clock").Transform.LocalPosition);

        t.RubUntilDone("Water2_Pipe", SpotGroups.Second);
        // The finished rinse switches its spots off but leaves their patches' own flags on, hence
        // 0 spots beside 48 patches.
        Assert.Equal("0 0 48", State(t));

        t.TapWhenOn("Next3");
        t.TapWhenOn("Mask2_Bottle");
        Assert.True(t.RunUntil(() => t.IsArmed("Blue_Brush"), 2));
        Assert.Equal("48 0 0 Blue_Mask", State(t));
        t.RubUntilDone("Blue_Brush", SpotGroups.First);
        t.DropOnIndicator("Orange_Eyes");
        Assert.True(t.RunUntil(() => t.IsArmed("Water3_Pipe"), 5));
        Assert.Equal("0 48 0 Blue_Mask", State(t));
        t.RubUntilDone("Water3_Pipe", SpotGroups.Second);
        Assert.Equal("0 0 48", State(t));
        Assert.Equal(0f, Renderer(t, "Acni").Color.A, 3);
        t.AssertNoErrors();
    }

    // Active "Boxes1" spots, active "Boxes2" spots, active patches, then the face layers shown.
    private static string State(TestHost t)
    {
        // Looks among inactive objects too, and ActiveSelf reads a spot's own flag, so a spot
        // counts as on even if its group is switched off.
        var first = t.Host.Scenes.FindIncludingInactive(SpotGroups.First)!.Children;
        var second = t.Host.Scenes.FindIncludingInactive(SpotGroups.Second)!.Children;
        var shown = FaceLayers.Where(l => Renderer(t, l).Enabled);
        return string.Join(" ", new[]
        {
            first.Count(s => s.ActiveSelf).ToString(System.Globalization.CultureInfo.InvariantCulture),
            second.Count(s => s.ActiveSelf).ToString(System.Globalization.CultureInfo.InvariantCulture),
            second.Count(s => s.GetChild(0)!.ActiveSelf).ToString(System.Globalization.CultureInfo.InvariantCulture),
        }.Concat(shown));
    }

    private static SpriteRenderer Renderer(TestHost t, string name) =>
        t.Host.Scenes.FindIncludingInactive(name)!.GetComponent<SpriteRenderer>()!;
}
