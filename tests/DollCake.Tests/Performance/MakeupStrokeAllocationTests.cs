/*
 * Holds the makeup brush to a strict limit: stroking it over the lip spots must allocate no
 * managed memory. The station is opened, a colour chosen and the brush brought to the lips before
 * anything is measured.
 */
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Performance;

public class MakeupStrokeAllocationTests
{
    [Fact]
    public void A_brush_stroked_back_and_forth_across_the_lip_spots_allocates_nothing_per_frame()
    {
        var t = PanelStationRig.OpenStation(3);
        t.Choose("EyeSHade_Icon", "eyeshade1").RunFor(0.7);
        t.Press("Brush");
        var brush = t.Find("Brush");
        var lips = t.Find("Lips_Container").Children.ToList();
        // Onto the lips, then a first stroke so that every look-up on the way is warm.
        t.PaintSpots(brush, new[] { lips[0] });
        var start = t.Host.Pointer.Position;
        var pointer = t.Host.Pointer;
        void Stroke()
        {
            for (int i = 0; i < 40; i++)
            {
                // Offsets rise from 0 to 60 and fall back to 3, so a stroke ends 3 short of a full
                // return, which the last assertion relies on.
                pointer.Move(start.X + (i < 20 ? i : 40 - i) * 3f, start.Y);
                t.Host.Step();
            }
        }
        Stroke();
        long bytes = Allocations.Measure(Stroke);
        Assert.Equal(0, bytes);
        Assert.All(lips, s => Assert.True(s.ActiveSelf));
        Assert.NotEqual(start, pointer.Position);
    }
}
