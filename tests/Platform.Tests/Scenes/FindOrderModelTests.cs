/*
 * Runs random operations on a scene and after each one compares the two finds by name with a plain
 * walk over the roots. Walk is the reference: it keeps no state, so it cannot go stale. The list
 * of objects is refreshed at the start of each round, so operations pick from those that exist at
 * that time. Messages name the operation and round, and the fixed seed repeats them.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Scenes;

/// <summary>
/// Find by name answers from an index; whatever happens to the hierarchy, it must answer what a plain walk in find
/// order answers: kept-alive roots first in the order they were kept, then the scene, depth first in child order.
/// </summary>
public class FindOrderModelTests
{
    /// <summary>
    /// Five names for dozens of objects give many duplicates, so the order of the search decides
    /// the answer. The last is the name a copy of A gets, so copies compete with objects that were
    /// built with it.
    /// </summary>
    private static readonly string[] Names = { "A", "B", "C", "D", "A (Clone)" };

    private static SceneObject? Walk(GameHost host, string name, bool includeInactive)
    {
        SceneObject? In(SceneObject o)
        {
            // An inactive object hides its whole branch, so the walk need not look at the parents
            // of a match.
            if (!includeInactive && !o.ActiveSelf)
            {
                return null;
            }
            if (o.Name == name)
            {
                return o;
            }
            foreach (var c in o.Children)
            {
                if (In(c) is { } hit)
                {
                    return hit;
                }
            }
            return null;
        }
        foreach (var r in host.Scenes.Roots)
        {
            if (In(r) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }

    [Fact]
    public void Find_answers_as_a_plain_walk_under_renames_activation_reparenting_keeping_copies_destroys_and_loads()
    {
        var random = new Random(5);
        var t = new TestHost();
        var host = t.Host;
        var objects = new List<SceneObject>();
        SceneObject? AnyObject() => objects.Count == 0 ? null : objects[random.Next(objects.Count)];
        string AnyName() => Names[random.Next(Names.Length)];
        // Used for the first scene and again by the load operation. About one object in four
        // becomes a root, and the rest go under one made earlier.
        void Build(SceneBuilder s)
        {
            var made = new List<SceneObject>();
            for (int i = 0; i < 25; i++)
            {
                made.Add(s.Object(AnyName(), made.Count == 0 || random.Next(4) == 0 ? null : made[random.Next(made.Count)]));
            }
        }
        t.Fixture(Build);

        var operations = new (string What, Action Act)[]
        {
            ("create", () => host.CreateObject(AnyName(), random.Next(3) == 0 ? null : AnyObject())),
            ("rename", () => AnyObject()!.Name = AnyName()),
            ("toggle active", () => { var o = AnyObject()!; o.SetActive(!o.ActiveSelf); }),
            ("reparent", () => AnyObject()!.SetParent(random.Next(4) == 0 ? null : AnyObject())),
            ("keep alive", () => host.Scenes.KeepAlive(AnyObject()!)),
            ("destroy", () => host.Destroy(AnyObject())),
            ("copy", () => host.Instantiate(AnyObject()!, random.Next(2) == 0 ? null : AnyObject())),
            ("load", () => host.Scenes.LoadFixture(Build)),
        };
        for (int round = 0; round < 1200; round++)
        {
            objects.Clear();
            objects.AddRange(host.Scenes.AllObjects());
            // Loads and destroys are rarer, so that the scene grows and the kept objects pile up.
            int pick = random.Next(operations.Length * 4);
            // The position in the array sets how often an operation runs. Of the 32 possible
            // picks, 0 to 7 index it directly and the other 24 wrap over the first six entries, so
            // each of those gets five picks and each of the last two gets one.
            var (what, act) = operations[pick < operations.Length ? pick : pick % (operations.Length - 2)];
            act();

            // No object is ever given the name Nobody, so both finds must also answer null for a
            // name missing from the index.
            foreach (var name in Names.Append("Nobody"))
            {
                Assert.True(Walk(host, name, false) == host.Find(name), $"'{name}' after {what} in round {round}");
                Assert.True(Walk(host, name, true) == host.Scenes.FindIncludingInactive(name), $"'{name}' including inactive after {what} in round {round}");
            }
        }
        // Makes sure the run really built up kept objects; without them the rule that they come
        // first would go untested.
        Assert.True(host.Scenes.AllObjects().Count(o => o.KeptAlive) > 3);
    }
}
