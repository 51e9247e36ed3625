/*
 * Checks which collider a ray reports, both for rays sent from the camera through a screen point
 * and for rays given as an XY point with a depth range. The nearest enabled collider within reach
 * should win, and one that is disabled or destroyed should stop being hit at once, even between
 * two physics steps of one frame. SpotCounter makes that last case visible by removing what it
 * hits during the steps themselves. The camera stands at z = -10, from which the expected ray
 * lengths follow.
 */
using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Physics;

public class RaycastTests
{
    /// <summary>Each physics step while the pointer is held, takes away the collider of the tagged spot under it and counts it.</summary>
    private sealed class SpotCounter : Component
    {
        public readonly List<string> Counted = new();
        public bool SwitchOff;

        protected override void OnPhysicsStep()
        {
            // A miss and a hit on an object with another tag both end here, so an untagged
            // collider in front shields the tagged ones behind it.
            if (!Host.Pointer.Held || Host.Physics.RaycastFromScreen(Host.Pointer.Position, 100f) is not { } hit || hit.Collider.Owner.Tag != "bee")
            {
                return;
            }
            if (SwitchOff)
            {
                hit.Collider.Enabled = false;
            }
            else
            {
                // Destroys the collider alone, not its object, whose name is still read below.
                Host.Destroy(hit.Collider);
            }
            Counted.Add(hit.Collider.Owner.Name);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AColliderTakenAwayInAPhysicsStepIsNotHitByTheLaterStepsOfTheSameFrame(bool switchOff)
    {
        // 60 ms frames: three physics steps in each, all under one held pointer.
        var t = new TestHost(frameTime: 0.06).Fixture(s =>
        {
            s.Object("Counter").With<SpotCounter>(c => c.SwitchOff = switchOff);
            // Stacked along z under one screen point, with the lowest z nearest to the camera.
            s.Object("Spot1", 0, 0, -1).Tagged("bee").With<BoxCollider>();
            s.Object("Spot2", 0, 0, 0).Tagged("bee").With<BoxCollider>();
            s.Object("Cake", 0, 0, 1).With<BoxCollider>();
        });
        t.Step();
        long before = t.Host.Physics.StepCount;
        t.PressAt(new Vector2(400, 240));
        // The first step takes Spot1, the second Spot2, and the third finds the untagged Cake and
        // counts nothing.
        Assert.Equal(3, t.Host.Physics.StepCount - before);
        Assert.Equal(new[] { "Spot1", "Spot2" }, t.Component<SpotCounter>("Counter").Counted);
        Assert.Equal("Cake", t.Host.Physics.RaycastFromScreen(new Vector2(400, 240))?.Collider.Owner.Name);
        t.Step(3);
        Assert.Equal(2, t.Component<SpotCounter>("Counter").Counted.Count);
    }

    /// <summary>
    /// From z = -10, Nearest at z = -1 is 9 away and Near at 0.5 is 10.5 away. Both lengths are
    /// tested exactly, so a collider right at the ray's end counts, while 8.5 falls short.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, "Near")]
    [InlineData(10.5f, "Near")]
    [InlineData(9f, "Nearest")]
    [InlineData(8.5f, null)]
    public void ACameraRayReportsTheNearestColliderWithinItsLength(float length, string? expected)
    {
        var t = new TestHost().Fixture(s =>
        {
            s.Object("Behind", 0, 0, -12).With<BoxCollider>();
            s.Object("Far", 0, 0, 5).With<BoxCollider>();
            s.Object("Near", 0, 0, 0.5f).With<BoxCollider>();
            s.Object("Nearest", 0, 0, -1).With<BoxCollider>(c => c.Enabled = expected != "Near");
        });
        var hit = t.Host.Physics.RaycastFromScreen(new Vector2(400, 240), length);
        Assert.Equal(expected, hit?.Collider.Owner.Name);
        if (hit is { } h)
        {
            // The hit point takes the depth of the collider's position, not that of the front of
            // its box.
            Assert.Equal(h.Collider.Transform.Position.Z, h.Point.Z);
        }
    }

    [Fact]
    public void AWorldRayTakesADepthRangeAndAnXYPoint()
    {
        var t = new TestHost().Fixture(s =>
        {
            s.Object("A", 2, 2, 1).With<BoxCollider>(c => c.Size = new Vector3(2, 2, 1));
            s.Object("B", 2, 2, 3).With<BoxCollider>();
        });
        // A is 2 wide around x = 2 and so reaches to 3; B lies behind it at z = 3.
        Assert.Equal("A", t.Host.Physics.Raycast(new Vector2(2.9f, 2.9f), 0, 10)?.Collider.Owner.Name);
        // The range starts at z = 2, past A at z = 1, so B is reported although A covers the same
        // point.
        Assert.Equal("B", t.Host.Physics.Raycast(new Vector2(2, 2), 2, 10)?.Collider.Owner.Name);
        Assert.Null(t.Host.Physics.Raycast(new Vector2(3.1f, 2), 0, 10));
    }
}
