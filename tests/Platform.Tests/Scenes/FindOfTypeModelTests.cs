using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Scenes;

/// <summary>
/// Find by type answers from an index kept per type; whatever happens to the hierarchy and the components, it must
/// answer what a plain walk in find order answers: the first enabled component of the type on an active object,
/// kept-alive roots first in the order they were kept, then the scene, depth first in child order, and on one
/// object in the order the components were added.
/// </summary>
public class FindOfTypeModelTests
{
    private interface IMarked;

    private class Station : Component;

    private sealed class PaintStation : Station, IMarked;

    private sealed class SkinStation : Station;

    private sealed class Plain : Component, IMarked;

    private static readonly Type[] Kinds = { typeof(PaintStation), typeof(SkinStation), typeof(Plain) };

    private static List<T> Walk<T>(GameHost host) where T : class
    {
        var found = new List<T>();
        foreach (var o in host.Scenes.AllObjects())
        {
            if (!o.ActiveInHierarchy)
            {
                continue;
            }
            foreach (var c in o.Components)
            {
                if (c is T t && c.Enabled && !c.IsGone)
                {
                    found.Add(t);
                }
            }
        }
        return found;
    }

    private static void Check<T>(GameHost host, string when) where T : class
    {
        var expected = Walk<T>(host);
        Assert.True(expected.FirstOrDefault() == host.Scenes.FindOfType<T>(), $"first {typeof(T).Name} {when}");
        Assert.True(expected.SequenceEqual(host.Scenes.FindAllOfType<T>()), $"all {typeof(T).Name} {when}");
    }

    [Fact]
    public void Find_by_type_answers_as_a_plain_walk_under_adds_removes_enables_activation_reparenting_keeping_copies_destroys_and_loads()
    {
        var random = new Random(11);
        var t = new TestHost();
        var host = t.Host;
        var objects = new List<SceneObject>();
        var components = new List<Component>();
        SceneObject? AnyObject() => objects.Count == 0 ? null : objects[random.Next(objects.Count)];
        Component? AnyComponent() => components.Count == 0 ? null : components[random.Next(components.Count)];
        Type AnyKind() => Kinds[random.Next(Kinds.Length)];
        void Build(SceneBuilder s)
        {
            var made = new List<SceneObject>();
            for (int i = 0; i < 25; i++)
            {
                var o = s.Object("O", made.Count == 0 || random.Next(4) == 0 ? null : made[random.Next(made.Count)]);
                made.Add(o);
                for (int k = random.Next(3); k > 0; k--)
                {
                    o.AddComponent(AnyKind());
                }
            }
        }
        t.Fixture(Build);

        var operations = new (string What, Action Act)[]
        {
            ("create", () => host.CreateObject("O", random.Next(3) == 0 ? null : AnyObject())),
            ("add component", () => AnyObject()?.AddComponent(AnyKind())),
            ("toggle enabled", () => { if (AnyComponent() is { } c) c.Enabled = !c.Enabled; }),
            ("toggle active", () => { var o = AnyObject()!; o.SetActive(!o.ActiveSelf); }),
            ("reparent", () => AnyObject()!.SetParent(random.Next(4) == 0 ? null : AnyObject())),
            ("keep alive", () => host.Scenes.KeepAlive(AnyObject()!)),
            ("copy", () => host.Instantiate(AnyObject()!, random.Next(2) == 0 ? null : AnyObject())),
            ("destroy component", () => host.Scenes.Destroy(AnyComponent())),
            ("destroy", () => host.Destroy(AnyObject())),
            ("load", () => host.Scenes.LoadFixture(Build)),
        };
        for (int round = 0; round < 1500; round++)
        {
            objects.Clear();
            objects.AddRange(host.Scenes.AllObjects());
            components.Clear();
            components.AddRange(objects.SelectMany(o => o.Components));
            // Loads and destroys are rarer, so that the scene grows and the kept objects pile up.
            int pick = random.Next(operations.Length * 4);
            var (what, act) = operations[pick < operations.Length ? pick : pick % (operations.Length - 2)];
            act();
            if (random.Next(5) == 0)
            {
                host.Step();
            }

            string when = $"after {what} in round {round}";
            Check<Station>(host, when);
            Check<PaintStation>(host, when);
            Check<SkinStation>(host, when);
            // A type first looked up late, in a scene that has changed a lot, starts from the same answers.
            if (round >= 700)
            {
                Check<IMarked>(host, when);
            }
        }
        Assert.True(host.Scenes.AllObjects().Count(o => o.KeptAlive) > 3);
        Assert.NotNull(host.Scenes.FindOfType<Station>());
    }
}
