/*
 * Checks how the main camera turns screen pixels into world points and back, and which camera
 * leads. The numbers rest on an 800 by 480 screen and an orthographic size of 5, half the visible
 * height, so at zoom 1 a world unit spans 480 / 10 = 48 pixels. World z is the camera's own z plus
 * the depth passed in.
 */
using System.Numerics;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Input;

public class CameraTests
{
    /// <summary>
    /// Last row: x = (600 - 400) / 48 = 25/6, y = (120 - 240) / 48 = -2.5, z = -10 + 12.5 = 2.5.
    /// </summary>
    [Theory]
    [InlineData(400f, 240f, 0f, 0f, 0f, -10f)]
    [InlineData(0f, 0f, 0f, -25f / 3f, -5f, -10f)]
    [InlineData(800f, 480f, 10f, 25f / 3f, 5f, 0f)]
    [InlineData(600f, 120f, 12.5f, 25f / 6f, -2.5f, 2.5f)]
    public void TheDefaultMainCameraMapsTheScreenOntoTheWorld(float sx, float sy, float depth, float wx, float wy, float wz)
    {
        var cam = new TestHost().Host.MainCamera;
        Assert.Equal(5f, cam.OrthographicSize);
        Assert.Equal(new Vector3(0, 0, -10), cam.Transform.Position);
        Assert.Equal((800f, 480f), (Camera.ScreenWidth, Camera.ScreenHeight));

        var world = cam.ScreenToWorld(new Vector3(sx, sy, depth));
        Scenes.HierarchyTests.AssertNear(new Vector3(wx, wy, wz), world);
        Scenes.HierarchyTests.AssertNear(new Vector3(sx, sy, depth), cam.WorldToScreen(world), 1e-3f);
    }

    [Fact]
    public void ASceneCameraTaggedMainCameraLeadsAndItsPlaceAndZoomCount()
    {
        var t = new TestHost().Fixture(s =>
        {
            // Comes first in object order but has no tag, so it leads only once the tagged camera
            // is inactive.
            s.Object("Side Camera", 100, 0, -10).With<Camera>();
            s.Object("Main Camera", 2, 1, -20).Tagged("MainCamera").With<Camera>(c => c.Zoom = 2f);
        });
        var cam = t.Host.MainCamera;
        Assert.Equal("Main Camera", cam.Owner.Name);
        Scenes.HierarchyTests.AssertNear(new Vector3(2, 1, -20), cam.ScreenToWorld(new Vector3(400, 240, 0)));
        // Zoom 2 makes a unit 96 pixels: the corner lies 400 / 96 = 25/6 right of and 240 / 96 =
        // 2.5 above the camera.
        Scenes.HierarchyTests.AssertNear(new Vector3(2 + 25f / 6f, 1 + 2.5f, -15), cam.ScreenToWorld(new Vector3(800, 480, 5)));

        // A zoom of 0 is refused and the earlier value stays.
        cam.Zoom = 0f;
        Assert.Equal(2f, cam.Zoom);

        t.Find("Main Camera").SetActive(false);
        Assert.Equal("Side Camera", t.Host.MainCamera.Owner.Name);
        // With no active scene camera left, MainCamera still answers, with one at the default
        // place.
        t.Find("Side Camera").SetActive(false);
        Assert.Equal(new Vector3(0, 0, -10), t.Host.MainCamera.Transform.Position);
    }

    [Fact]
    public void ScreenPointOfAnObjectUsesItsWorldPosition()
    {
        // The child's offset adds to its parent's place: world (3.5, 2.5) lands on pixel (568,
        // 360).
        var t = new TestHost().Fixture(s => s.Object("Thing", s.Object("Parent", 1, 1, 0), new Vector3(2.5f, 1.5f, 3)));
        Assert.Equal(new Vector2(400 + 3.5f * 48, 240 + 2.5f * 48), t.ScreenPointOf("Thing"));
    }
}
