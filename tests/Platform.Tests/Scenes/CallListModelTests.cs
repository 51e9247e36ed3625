/*
 * Changes a hierarchy at random between frames and checks which probes the next frame calls, and
 * in what order. Walk works out the expected calls from the object tree alone, and the trace that
 * the probes write gives the real ones. The expectation is taken after the changes and before the
 * step, so it describes the state the frame starts from.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Scenes;

/// <summary>
/// The frame calls go to a list kept between frames; whatever happens to the hierarchy between two frames, a frame
/// must call exactly the live components a walk in object order finds, in that order.
/// </summary>
public class CallListModelTests
{
    private static List<string> Walk(GameHost host)
    {
        var calls = new List<string>();
        void In(SceneObject o)
        {
            // Stopping here drops the whole branch, so children that are active themselves are
            // left out under an inactive parent.
            if (!o.ActiveSelf)
            {
                return;
            }
            calls.AddRange(o.Components.OfType<Probe>().Where(p => p.Enabled).Select(p => $"{o.Name}{p.Label}.frame"));
            foreach (var c in o.Children)
            {
                In(c);
            }
        }
        foreach (var r in host.Scenes.Roots)
        {
            In(r);
        }
        return calls;
    }

    [Fact]
    public void A_frame_calls_what_a_walk_finds_after_any_change_to_the_hierarchy()
    {
        var random = new Random(3);
        // The running number gives each created object and each added probe a different name or
        // label, so two swapped calls cannot look alike in the trace.
        int made = 0;
        var t = new TestHost().Fixture(s =>
        {
            for (int i = 0; i < 10; i++)
            {
                s.Object("P" + made++).With<Probe>();
            }
        });
        var host = t.Host;
        // Needs at least one object, as ElementAt throws on an empty sequence; the loop below
        // checks that before each operation.
        SceneObject Any() => host.Scenes.AllObjects().ElementAt(random.Next(host.Scenes.AllObjects().Count()));
        var operations = new Action[]
        {
            () => host.CreateObject("P" + made++, random.Next(2) == 0 ? null : Any()).AddComponent<Probe>(),
            () => Any().AddComponent<Probe>().Label = "+" + made++,
            () => Any().SetParent(random.Next(3) == 0 ? null : Any()),
            () => { var o = Any(); o.SetActive(!o.ActiveSelf); },
            () => { if (Any().GetComponent<Probe>() is { } p) p.Enabled = !p.Enabled; },
            () => host.Scenes.KeepAlive(Any()),
            () => host.Destroy(Any().GetComponent<Probe>()),
            () => { if (random.Next(3) == 0) host.Destroy(Any()); },
        };
        for (int round = 0; round < 400; round++)
        {
            // Runs zero, one or two operations, so some frames follow no change at all and must
            // repeat the same calls.
            for (int k = random.Next(3); k > 0 && host.Scenes.AllObjects().Any(); k--)
            {
                operations[random.Next(operations.Length)]();
            }
            var expected = Walk(host);
            Probe.TraceOf(host).Clear();

            t.Step();

            // Only frame entries are compared, because new probes also write entries such as
            // created and started.
            Assert.Equal(expected, Probe.TraceOf(host).Where(x => x.EndsWith(".frame")));
        }
    }
}
