/*
 * Checks which spot contacts count for which spa tool, in a small scene with one tool and one spot
 * instead of the whole salon. Fixture builds the scene with the tool at the origin and the spot
 * five units to its right, then Touch moves the spot under the tool and away again. The tests read
 * the outcome from the counters on New_Spa_Script, the active flags of the spot and its patch, and
 * the alpha of the Dust and Acni layers.
 */
using System.Numerics;
using Sugarplum.Makeover.Spa;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Makeover.Tests.Spa;

public class SpaContactTableTests
{
    /// <summary>
    /// Rows with a null counter expect no change at all: the spot stays on and its patch stays off,
    /// whatever the last column says. Several rows sit on either side of a limit, such as
    /// Red_Brush, which counts WM_Box38 but not WM_Box39.
    /// </summary>
    public static TheoryData<string, string, string?, bool> Contacts => new()
    {
        // tool, spot touched, counter raised (null: none), spot switched off (else its patch comes on)
        { "Water_Pipe", "WM_Box32", nameof(New_Spa_Script.w_mask), true },
        { "Water_Pipe", "WM_Box33", null, false },
        { "Soap", "WM_Box1", nameof(New_Spa_Script.s_mask), true },
        { "Soap", "WM_Box33", null, false },
        { "Red_Brush", "WM_Box38", nameof(New_Spa_Script.r_mask), true },
        { "Red_Brush", "WM_Box39", null, false },
        { "Red_Brush", "WM1_Box1", null, false },
        { "Blue_Brush", "WM_Box48", nameof(New_Spa_Script.b_mask), true },
        { "Towel", "WM1_Box32", nameof(New_Spa_Script.t_mask), false },
        { "Towel", "WM_Box1", null, false },
        { "Water1_Pipe", "WM1_Box1", nameof(New_Spa_Script.w1_mask), false },
        { "Water2_Pipe", "WM1_Box33", null, false },
        { "Water3_Pipe", "WM1_Box48", nameof(New_Spa_Script.w3_mask), false },
        { "Soap_Liquid", "WM_Box1", null, false },
        { "Water_Pipe", "WM_Box01", null, false },
    };

    [Theory]
    [MemberData(nameof(Contacts))]
    public void A_contact_counts_only_for_the_spots_of_the_tool_row(string tool, string spot, string? counter, bool switchedOff)
    {
        var t = Fixture(tool, spot);
        var station = t.Host.Scenes.FindOfType<New_Spa_Script>()!;
        var spotObject = t.Host.Scenes.FindIncludingInactive(spot)!;

        Touch(t, spotObject);

        // Reads the whole list, so a contact that raises a second counter fails too: Soap on
        // WM_Box1 needs s_mask at 1 and the other seven at 0.
        foreach (var field in CounterFields)
        {
            int expected = field == counter ? 1 : 0;
            Assert.Equal(expected, (int)typeof(New_Spa_Script).GetField(field)!.GetValue(station)!);
        }
        Assert.Equal(counter is not null && switchedOff, !spotObject.ActiveSelf);
        Assert.Equal(counter is not null && !switchedOff, spotObject.GetChild(0)!.ActiveSelf);
        t.AssertNoErrors();
    }

    [Fact]
    public void Rinses_and_towel_count_a_spot_again_after_leaving_it_and_the_dust_stops_at_clear()
    {
        var t = Fixture("Towel", "WM1_Box5");
        t.Find("Dust").GetComponent<SpriteRenderer>()!.Color = Color.White.WithAlpha(0.07f);
        var spot = t.Find("WM1_Box5");

        Touch(t, spot);
        // Touch moves the spot away without running a frame. These frames let the contact end;
        // without them the spot would be back under the tool before its leaving was seen.
        t.Step(3);
        Touch(t, spot);

        Assert.Equal(2, t.Host.Scenes.FindOfType<New_Spa_Script>()!.t_mask);
        // The alpha starts at 0.07 and must be exactly 0 after two contacts, so a fade that ran
        // below zero would fail here.
        Assert.Equal(0f, t.Find("Dust").GetComponent<SpriteRenderer>()!.Color.A);
    }

    [Theory]
    [InlineData("Water1_Pipe", 0.7f)]
    [InlineData("Water2_Pipe", 0.4f)]
    [InlineData("Water3_Pipe", 0f)]
    public void Each_rinse_sets_the_acne_layer_to_its_own_alpha(string tool, float alpha)
    {
        var t = Fixture(tool, "WM1_Box2");
        Touch(t, t.Find("WM1_Box2"));
        Assert.Equal(alpha, t.Find("Acni").GetComponent<SpriteRenderer>()!.Color.A, 3);
    }

    /// <summary>
    /// Looked up by reflection as public int fields. A counter missing from this list would go
    /// unchecked in the contact test.
    /// </summary>
    private static readonly string[] CounterFields =
    {
        nameof(New_Spa_Script.w_mask), nameof(New_Spa_Script.t_mask), nameof(New_Spa_Script.s_mask), nameof(New_Spa_Script.w1_mask),
        nameof(New_Spa_Script.r_mask), nameof(New_Spa_Script.w2_mask), nameof(New_Spa_Script.b_mask), nameof(New_Spa_Script.w3_mask),
    };

    // The spot waits away from the tool and is brought under it; the tool is never held.
    private static void Touch(TestHost t, SceneObject spot)
    {
        spot.Transform.Position = new Vector3(0f, 0f, 0.5f);
        t.Step(3);
        spot.Transform.Position = new Vector3(5f, 0f, 0.5f);
    }

    private static TestHost Fixture(string tool, string spot)
    {
        var t = new TestHost();
        t.Fixture(s =>
        {
            SceneKit.MainCamera(s);
            s.Object("Spa").With<New_Spa_Script>();
            s.Object("Dust").With<SpriteRenderer>();
            s.Object("Acni").With<SpriteRenderer>();
            // The prefix picks the group: WM1_Box5 goes under the second, while WM_Box1 goes under
            // the first because an underscore follows its WM.
            var group = s.Object(spot.StartsWith("WM1", StringComparison.Ordinal) ? SpotGroups.Second : SpotGroups.First);
            var o = s.Object(spot, group, new Vector3(5f, 0f, 0.5f));
            o.With<BoxCollider>(b =>
            {
                b.Size = new Vector3(0.3f, 0.3f, 1f);
                b.IsTrigger = true;
            });
            // Must stay the spot's first child, since the contact test reads the patch with
            // GetChild(0).
            s.Object("Patch", o).Active(false);
            s.Object(tool, 0f, 0f).With<New_Spa_Drag>();
        });
        t.Step(2);
        return t;
    }
}
