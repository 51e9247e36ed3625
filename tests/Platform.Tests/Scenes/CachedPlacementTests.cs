/*
 * Applies random changes to a small hierarchy of objects with sprites and colliders, then compares
 * the position, rotation, scale and bounds they report with those FreshPlacement works out. One
 * random generator drives the build, the choice of change and the choice of objects to read, so
 * the order of its calls is part of the test. A second test checks by hand-worked numbers that a
 * reparent keeps the world placement.
 */
using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Scenes;

/// <summary>
/// World values and bounds are kept between changes; after any change, to the object or to one above it, what is
/// read must be what working it out afresh gives.
/// </summary>
public class CachedPlacementTests
{
    /// <summary>
    /// The null entry makes a renderer without a sprite one of the cases: objects 3, 7 and 11 start
    /// that way, and a later change can give any object a null sprite.
    /// </summary>
    private static readonly Sprite?[] Sprites =
    {
        new Sprite("Wide", 200, 50), new Sprite("Tall", 30, 120, 50f, new Vector2(0f, 1f)), new Sprite("Small", 10, 10), null,
    };

    [Fact]
    public void World_values_and_bounds_match_a_fresh_walk_after_every_kind_of_change_read_in_any_order()
    {
        // The seed is fixed, so a failure message naming a round leads to the same failure on the
        // next run.
        var random = new Random(11);
        var objects = new List<SceneObject>();
        var t = new TestHost().Fixture(s =>
        {
            for (int i = 0; i < 14; i++)
            {
                // The first three objects are roots. A later one takes its parent from those
                // already made, for example one of 0 to 2 when i is 3, so the first hierarchy
                // cannot hold a loop.
                var parent = i < 3 ? null : objects[random.Next(i)];
                var o = s.Object("O" + i, random.NextSingle() * 4 - 2, random.NextSingle() * 4 - 2, 0f, parent)
                    .With<SpriteRenderer>(r => r.Sprite = Sprites[i % Sprites.Length])
                    .With<BoxCollider>(b => b.IsTrigger = true);
                objects.Add(o);
            }
        });
        float Any(float range) => (random.NextSingle() * 2f - 1f) * range;
        // About one scale in six has a zero x, and y can be negative, so flattened and mirrored
        // objects are covered along with plain ones.
        Vector3 AnyScale() => new(random.Next(6) == 0 ? 0f : 0.5f + random.NextSingle(), Any(1.5f), 1f);
        var changes = new Action<SceneObject>[]
        {
            o => o.Transform.LocalPosition = new Vector3(Any(3), Any(3), Any(1)),
            o => o.Transform.Position = new Vector3(Any(3), Any(3), 0f),
            o => o.Transform.Translate(new Vector3(Any(0.5f), Any(0.5f), 0f)),
            o => o.Transform.LocalEulerAngles = new Vector3(0f, 0f, Any(180)),
            o => o.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(Any(1), Any(1), Any(3)),
            o => o.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Any(3)),
            o => o.Transform.LocalScale = AnyScale(),
            o => o.SetParent(random.Next(4) == 0 ? null : objects[random.Next(objects.Count)], keepWorld: random.Next(2) == 0),
            o => o.SetActive(!o.ActiveSelf),
            o => o.GetComponent<BoxCollider>()!.Size = new Vector3(0.2f + random.NextSingle() * 2, 0.2f + random.NextSingle() * 2, 1f),
            o => o.GetComponent<BoxCollider>()!.Center = new Vector3(Any(1), Any(1), 0f),
            o => o.GetComponent<BoxCollider>()!.Enabled ^= true,
            o => o.GetComponent<SpriteRenderer>()!.Sprite = Sprites[random.Next(Sprites.Length)],
        };

        for (int round = 0; round < 1500; round++)
        {
            // The object drawn may be inactive or have its collider disabled, and its values must
            // still match.
            changes[random.Next(changes.Length)](objects[random.Next(objects.Count)]);
            if (round % 7 == 0)
            {
                t.Step();
            }
            // A few objects read now, the rest later, so that some caches are stale over several changes.
            foreach (var o in objects.OrderBy(_ => random.Next()).Take(random.Next(1, objects.Count + 1)))
            {
                string at = $"{o.Name} after change {round}";
                // The comparisons are exact, with no tolerance, so a cached value that drifts by a
                // rounding step fails too.
                Assert.True(FreshPlacement.Position(o) == o.Transform.Position, at);
                Assert.True(FreshPlacement.Rotation(o) == o.Transform.Rotation, at);
                Assert.True(FreshPlacement.Scale(o) == o.Transform.LossyScale, at);
                Assert.True(FreshPlacement.Bounds(o.GetComponent<BoxCollider>()!) == o.GetComponent<BoxCollider>()!.WorldBounds, at);
                Assert.True(FreshPlacement.Bounds(o.GetComponent<SpriteRenderer>()!) == o.GetComponent<SpriteRenderer>()!.Bounds, at);
            }
        }
    }

    [Fact]
    public void A_reparent_that_keeps_the_world_placement_keeps_the_world_scale_while_parented()
    {
        // Both are set inside the fixture callback, which has to run before Fixture returns
        // because the next statement uses them.
        SceneObject parent = null!, child = null!;
        new TestHost().Fixture(s =>
        {
            parent = s.Object("Parent", 1, 2).Scaled(2f, 4f, 1f);
            child = s.Object("Child", -3, 1).Scaled(3f, 0.5f, 1f);
        });

        child.SetParent(parent);

        Assert.Equal(new Vector3(3f, 0.5f, 1f), child.Transform.LossyScale);
        // The local scale is the old world scale divided by the parent's: 3 / 2 = 1.5 and 0.5 / 4
        // = 0.125.
        Assert.Equal(new Vector3(1.5f, 0.125f, 1f), child.Transform.LocalScale);
        Assert.Equal(new Vector3(-3f, 1f, 0f), child.Transform.Position);
        // With the parent at scale 1 the child's world scale equals its local one, so the world
        // scale is kept at the reparent only and follows the parent afterwards.
        parent.Transform.LocalScale = new Vector3(1f, 1f, 1f);
        Assert.Equal(new Vector3(1.5f, 0.125f, 1f), child.Transform.LossyScale);
    }
}
