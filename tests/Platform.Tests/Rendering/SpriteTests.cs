/*
 * Checks sprites and what depends on them: look-up by name, the bounds of a renderer, a collider
 * fitted to a sprite, switching sprites within a collection, and particle effects and colours.
 * Expected sizes are in world units, with 100 pixels to the unit. Components are set up through
 * the fixture's With calls, whose order matters where one component reads another.
 */
using System.Numerics;
using Sugarplum.Platform.Diagnostics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Rendering;

public class SpriteTests
{
    [Fact]
    public void TheCatalogueFindsSpritesByExactNameOnly()
    {
        var host = new TestHost().Host;
        var star = host.Sprites.Add("star", 64, 32);
        Assert.Same(star, host.Sprites.Find("star"));
        Assert.Null(host.Sprites.Find("Star"));
        Assert.Null(host.Sprites.Find("moon"));
        Assert.Null(host.Sprites.Find(null));
        Assert.Equal(new Vector2(0.64f, 0.32f), star.UnitSize);
    }

    /// <summary>
    /// The sprite is 200 by 100 pixels, or 2 by 1 units, and the expected values are offsets from
    /// the object at (3, 1). A pivot of (0, 0) puts the object at the lower left corner, giving 0
    /// to 2 and 0 to 1; a turn of 90 degrees swaps width and height.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 1f, 0f, -1f, -0.5f, 1f, 0.5f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, 0f, 2f, 1f)]
    [InlineData(0.5f, 0.5f, 2f, 0f, -2f, -1f, 2f, 1f)]
    [InlineData(0.5f, 0.5f, 1f, 90f, -0.5f, -1f, 0.5f, 1f)]
    public void RendererBoundsFollowPivotScaleAndRotation(float px, float py, float scale, float angle, float minX, float minY, float maxX, float maxY)
    {
        var t = new TestHost().Fixture(s =>
        {
            var o = s.Object("S", 3, 1, 0).Scaled(scale, scale, 1);
            o.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
            o.With<SpriteRenderer>(r => r.Sprite = new Sprite("s", 200, 100, 100f, new Vector2(px, py)));
        });
        var (min, max) = t.Component<SpriteRenderer>("S").Bounds;
        // Compared with a tolerance, since turning the corners leaves small rounding errors.
        Scenes.HierarchyTests.AssertNear(new Vector3(3 + minX, 1 + minY, 0), new Vector3(min, 0));
        Scenes.HierarchyTests.AssertNear(new Vector3(3 + maxX, 1 + maxY, 0), new Vector3(max, 0));
    }

    [Fact]
    public void ABoxColliderFitsItsSprite()
    {
        // The renderer is added before the collider, so its sprite is there for FitToSprite to
        // measure. With the pivot at the lower left corner, the box centre moves to half the size,
        // (1, 0.5).
        var t = new TestHost().Fixture(s => s.Object("S")
            .With<SpriteRenderer>(r => r.Sprite = new Sprite("s", 200, 100, 100f, new Vector2(0f, 0f)))
            .With<BoxCollider>(c => c.FitToSprite()));
        var box = t.Component<BoxCollider>("S");
        Assert.Equal(new Vector3(2, 1, 1), box.Size);
        Assert.Equal(new Vector3(1, 0.5f, 0), box.Center);
        Assert.True(box.ContainsWorldPoint(new Vector2(1.9f, 0.9f)));
        // This point is left of the pivot and would lie inside a box centred on the object.
        Assert.False(box.ContainsWorldPoint(new Vector2(-0.1f, 0.5f)));
    }

    [Fact]
    public void AToolkitSpriteSwitchesByNameAndAMissingNameLeavesItUnchanged()
    {
        var set = new SpriteCollection("set", new[] { new Sprite("a"), new Sprite("b") });
        var t = new TestHost().Fixture(s => s.Object("T").With<ToolkitSprite>(k => k.Collection = set));
        var k = t.Component<ToolkitSprite>("T");
        Assert.True(k.SetSprite("b"));
        Assert.Equal("b", k.Sprite!.Name);
        Assert.False(k.SetSprite("c"));
        Assert.Equal("b", k.Sprite!.Name);
        // Without a collection even "a", a name the set did have, is refused, and the sprite shown
        // stays.
        k.Collection = null;
        Assert.False(k.SetSprite("a"));
        Assert.Equal("b", k.Sprite!.Name);
    }

    [Fact]
    public void ParticleEffectsPlayAndStopAndAreRecorded()
    {
        var t = new TestHost().Fixture(s => s.Object("Sparkles").With<ParticleEffect>());
        var fx = t.Component<ParticleEffect>("Sparkles");
        t.Step(2);
        fx.Play();
        Assert.True(fx.IsPlaying);
        fx.Stop();
        Assert.False(fx.IsPlaying);
        Assert.Equal(new[] { "Sparkles" }, t.ParticlesPlayed);
        // Two frames of 10 ms pass before Play, hence 20,000 microseconds. Single also fails if
        // the effect was recorded more than once.
        Assert.Equal(20_000L, t.Host.Events.Entries.Single(e => e.Subject == "Sparkles" && e.Kind == GameEventKind.ParticlePlayed).Micros);
    }

    [Fact]
    public void ColoursCarryAlpha()
    {
        // WithAlpha keeps red, green and blue, and a colour made from three values has an alpha of
        // 1.
        Assert.Equal(new Color(1, 1, 1, 0.5f), Color.White.WithAlpha(0.5f));
        Assert.Equal(0f, Color.Clear.A);
        Assert.Equal(1f, new Color(0.2f, 0.3f, 0.4f).A);
    }
}
