/*
 * Checks that JellyEffect wobbles an object through VisualScale alone and leaves its transform as
 * it was. Rig builds a host with 10 ms frames and an item on a scaled plate, and the tests then
 * switch the effect, advance time and read VisualScale. A scale of one on all axes means rest,
 * which is expected whenever the effect is off or its object inactive.
 */
using System.Numerics;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Effects;

public class JellyEffectTests
{
    private static (GameHost Host, SceneObject Item, JellyEffect Jelly) Rig(bool enabled)
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        SceneObject? item = null;
        host.Scenes.LoadFixture(s =>
        {
            var plate = s.Object("Plate", 1, -2).Scaled(1.5f, 1.5f, 1f);
            // Plate and item are both scaled and off the origin, so a wobble that leaked into the
            // local scale or the world position would change the values compared.
            item = s.Object("Item", 0.5f, 0.25f, 0f, plate).Scaled(1.5f, 1.5f, 0f).With<JellyEffect>(j => j.Enabled = enabled);
        });
        host.Step();
        return (host, item!, item!.GetComponent<JellyEffect>()!);
    }

    [Fact]
    public void The_wobble_shows_only_in_the_visual_scale_and_never_in_the_transform()
    {
        var (host, item, jelly) = Rig(enabled: false);
        var scale = item.Transform.LocalScale;
        var position = item.Transform.Position;
        Assert.Equal(Vector3.One, jelly.VisualScale);

        // The kitchen's wobble: on for half a second, then off.
        jelly.Enabled = true;
        var seen = new List<Vector3>();
        for (int i = 0; i < 50; i++)
        {
            host.Step();
            seen.Add(jelly.VisualScale);
            Assert.Equal(scale, item.Transform.LocalScale);
            Assert.Equal(position, item.Transform.Position);
        }
        jelly.Enabled = false;
        host.Step();

        // The scale has to swing to both sides of one, by more than 2 percent, to count as a
        // wobble; growth alone would fail.
        Assert.Contains(seen, v => v.X > 1.02f);
        Assert.Contains(seen, v => v.X < 0.98f);
        Assert.All(seen, v => Assert.Equal(1f, v.Z));
        Assert.Equal(Vector3.One, jelly.VisualScale);
        Assert.Equal(scale, item.Transform.LocalScale);
        Assert.Equal(position, item.Transform.Position);
    }

    [Fact]
    public void Each_switch_on_starts_from_rest_and_an_inactive_object_shows_none()
    {
        var (host, item, jelly) = Rig(enabled: true);
        host.RunFor(0.13);
        Assert.NotEqual(Vector3.One, jelly.VisualScale);

        // Off and on again with no frame between: the restart must take effect at once, not at the
        // next step.
        jelly.Enabled = false;
        jelly.Enabled = true;
        Assert.Equal(Vector3.One, jelly.VisualScale);

        host.RunFor(0.05);
        item.SetActive(false);
        Assert.Equal(Vector3.One, jelly.VisualScale);
    }

    [Fact]
    public void Without_damping_it_keeps_wobbling_and_with_it_it_settles()
    {
        var (host, _, jelly) = Rig(enabled: true);
        jelly.Damping = 0f;
        host.RunFor(9.05);
        // An undamped wobble still passes through rest, so the moment matters: another run time
        // could give a small difference with nothing broken.
        Assert.True(MathF.Abs(jelly.VisualScale.X - 1f) > 0.1f);

        // No frame runs after this, so VisualScale has to answer to the new damping on the next
        // read, as if it had applied for the whole 9.05 seconds.
        jelly.Damping = 4f;
        Assert.Equal(1f, jelly.VisualScale.X, 1e-4f);
    }
}
