using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Physics;

public class RaycastTests
{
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
        Assert.Equal("A", t.Host.Physics.Raycast(new Vector2(2.9f, 2.9f), 0, 10)?.Collider.Owner.Name);
        Assert.Equal("B", t.Host.Physics.Raycast(new Vector2(2, 2), 2, 10)?.Collider.Owner.Name);
        Assert.Null(t.Host.Physics.Raycast(new Vector2(3.1f, 2), 0, 10));
    }
}
