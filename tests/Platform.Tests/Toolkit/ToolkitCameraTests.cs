/*
 * Checks that a toolkit camera's zoom factor reaches the right camera and changes what that camera
 * shows. Each test loads a scene, sets ZoomFactor and reads the result from the camera's Zoom, its
 * screen and world conversions, or a hit test. A component on an object with a camera drives that
 * camera; one on a plain object drives the main camera. Unusable factors must leave the earlier
 * zoom in place.
 */
using System.Numerics;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.Tweening.Table;

namespace Sugarplum.Platform.Tests.Toolkit;

public class ToolkitCameraTests
{
    private const float Tolerance = 1e-4f;

    [Fact]
    public void The_zoom_factor_drives_the_main_camera_conversions_and_hit_tests()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        ToolkitCamera? zoom = null;
        host.Scenes.LoadFixture(s =>
        {
            zoom = s.Object("Zoom").AddComponent<ToolkitCamera>();
            s.Object("Target", 2, 0).With<BoxCollider>();
        });
        host.Step();
        Assert.Equal(1f, zoom!.ZoomFactor);
        var corner = host.MainCamera.ScreenToWorld(new Vector3(Camera.ScreenWidth, Camera.ScreenHeight, 0f));
        // The top right corner gives half the visible size: 25/3 by 5 units. With 400 pixels for
        // 25/3 units, one unit covers 48 pixels at zoom 1.
        Assert.Equal(new Vector2(25f / 3f, 5f), new Vector2(corner.X, corner.Y));
        var atZoom1 = host.MainCamera.WorldToScreen(new Vector3(2f, 0f, 0f));

        zoom.ZoomFactor = 2f;
        Assert.Equal(2f, host.MainCamera.Zoom);
        corner = host.MainCamera.ScreenToWorld(new Vector3(Camera.ScreenWidth, Camera.ScreenHeight, 0f));
        Assert.Equal(25f / 6f, corner.X, Tolerance);
        Assert.Equal(2.5f, corner.Y, Tolerance);
        var atZoom2 = host.MainCamera.WorldToScreen(new Vector3(2f, 0f, 0f));
        // Distances from the screen centre at x 400 double. The point at world x 2 moves from 400
        // + 96 = 496 to 400 + 192 = 592 pixels.
        Assert.Equal(400f + 2f * (atZoom1.X - 400f), atZoom2.X, Tolerance);

        // The object under the pointer follows the zoom: where it sat before is now empty world.
        Assert.Null(host.Physics.RaycastFromScreen(new Vector2(atZoom1.X, atZoom1.Y)));
        Assert.Equal("Target", host.Physics.RaycastFromScreen(new Vector2(atZoom2.X, atZoom2.Y))?.Collider.Owner.Name);
    }

    [Fact]
    public void On_a_camera_object_it_drives_that_camera_and_moves_with_it()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        SceneObject? side = null, main = null;
        host.Scenes.LoadFixture(s =>
        {
            // Built before the cameras come alive, so the start-up must find the right one.
            s.Object("Controller").With<ToolkitCamera>(z => z.ZoomFactor = 1.25f);
            main = s.Object("Main Camera", 0, 0, -10).Tagged("MainCamera").With<Camera>();
            side = s.Object("Side Camera", 0, 0, -10).With<Camera>().With<ToolkitCamera>();
        });
        host.Step();
        Assert.Equal(1.25f, main!.GetComponent<Camera>()!.Zoom);

        var sideZoom = side!.GetComponent<ToolkitCamera>()!;
        sideZoom.ZoomFactor = 1.5f;
        Assert.Equal(1.5f, side.GetComponent<Camera>()!.Zoom);
        // The side camera's own component changed only that camera; the main one keeps what
        // Controller gave it.
        Assert.Equal(1.25f, host.MainCamera.Zoom);

        // The makeup station's close-up: move the main camera down while the factor rises.
        var mainZoom = main.AddComponent<ToolkitCamera>();
        host.TableTweens.MoveTo(main, new TweenTable { X = 0f, Y = -0.81f, Time = 2f });
        // The new component starts from its own factor of 1, not from the 1.25 already on the
        // camera, so eighty steps give 1 + 80 × 0.005 = 1.4. The sum of many float steps is why
        // the check allows a tolerance.
        for (int i = 0; i < 80; i++)
        {
            mainZoom.ZoomFactor += 0.005f;
        }
        // One frame longer than the 2 s move, so the tween has surely ended before the position is
        // read.
        host.RunFor(2.01);
        // The screen centre shows the camera's own x and y at whatever zoom. Depth 10 from a
        // camera at z -10 lands on the plane z 0, which gives the expected third number.
        var centre = host.MainCamera.ScreenToWorld(new Vector3(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f, 10f));
        Assert.Equal(new Vector3(0f, -0.81f, 0f), centre);
        Assert.Equal(1.4f, host.MainCamera.Zoom, Tolerance);
    }

    /// <summary>
    /// Covers zero, a negative, NaN and infinity. NaN fails every ordered comparison, so a check
    /// written only as "less than or equal to zero" would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_factor_that_is_not_a_positive_number_is_ignored(float value)
    {
        var host = new GameHost();
        ToolkitCamera? zoom = null;
        host.Scenes.LoadFixture(s => zoom = s.Object("Zoom").AddComponent<ToolkitCamera>());
        // No frame is run in this test, so the setter must reach the main camera at once. Setting
        // 1.2 first tells an ignored value apart from a reset to the default 1.
        zoom!.ZoomFactor = 1.2f;
        zoom.ZoomFactor = value;
        Assert.Equal(1.2f, zoom.ZoomFactor);
        Assert.Equal(1.2f, host.MainCamera.Zoom);
    }
}
