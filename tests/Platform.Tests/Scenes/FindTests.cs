/*
 * Checks the order and the filters of the look-ups on small scenes with known answers. Several
 * objects share a name or a component type, and a Marker's Id tells which of them was found. The
 * first test switches off each winner in turn to uncover the next, so its steps depend on one
 * another. The last test covers look-ups that start from one object instead of the whole scene.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Scenes;

public class FindTests
{
    private sealed class Marker : Component
    {
        public string Id = "";
    }

    [Fact]
    public void FindByNameTakesActiveObjectsKeptOnesFirstThenTheSceneDepthFirst()
    {
        var builds = new BuildList();
        builds.Add("One", s =>
        {
            s.Object("Dup").With<Marker>(m => m.Id = "kept second");
            s.Object("Dup").With<Marker>(m => m.Id = "kept first");
        });
        builds.Add("Two", s =>
        {
            var a = s.Object("A");
            s.Object("Dup", s.Object("Deep", a)).With<Marker>(m => m.Id = "scene deep");
            s.Object("Dup", a).With<Marker>(m => m.Id = "scene shallow");
            s.Object("Dup").With<Marker>(m => m.Id = "scene root");
            s.Object("Hidden").Active(false);
        });
        var t = new TestHost(buildList: builds).LoadScene("One");
        // Listed in the order they were made, so kept[0] is "kept second" and kept[1] is "kept
        // first". Keeping them in reverse below shows that the order of the KeepAlive calls
        // counts, not the order of creation.
        var kept = t.Host.Scenes.AllObjects().Where(o => o.Name == "Dup").ToList();
        t.Host.Scenes.KeepAlive(kept[1]);
        t.Host.Scenes.KeepAlive(kept[0]);
        t.LoadScene("Two");

        string FirstDup() => t.Find("Dup").GetComponent<Marker>()!.Id;
        Assert.Equal("kept first", FirstDup());
        kept[1].SetActive(false);
        Assert.Equal("kept second", FirstDup());
        kept[0].SetActive(false);
        // The deeper object wins because its branch is the first child of A and is searched to the
        // end before the next child.
        Assert.Equal("scene deep", FirstDup());
        // Only the parent is switched off, yet the object below it stops being found.
        t.Find("Deep").SetActive(false);
        Assert.Equal("scene shallow", FirstDup());

        Assert.Null(t.TryFind("Hidden"));
        Assert.NotNull(t.Host.Scenes.FindIncludingInactive("Hidden"));
        Assert.Null(t.TryFind("Nobody"));
    }

    [Fact]
    public void FindByTypeTakesTheFirstEnabledComponentOnAnActiveObject()
    {
        var t = new TestHost().Fixture(s =>
        {
            s.Object("Hidden").Active(false).With<Marker>(m => m.Id = "hidden");
            s.Object("Off").With<Marker>(m => { m.Id = "off"; m.Enabled = false; });
            var p = s.Object("P");
            s.Object("Child", p).With<Marker>(m => m.Id = "child");
            s.Object("Later").With<Marker>(m => m.Id = "later");
        });
        // Hidden fails for its inactive object and Off for its disabled component. Child comes
        // before Later, as a branch is finished before the next root.
        Assert.Equal("child", t.Host.Scenes.FindOfType<Marker>()!.Id);
        Assert.Equal(new[] { "child", "later" }, t.Host.Scenes.FindAllOfType<Marker>().Select(m => m.Id));
        Assert.Null(t.Host.Scenes.FindOfType<Probe>());
    }

    [Fact]
    public void ComponentLookUpsOnAnObject()
    {
        var t = new TestHost().Fixture(s =>
        {
            var root = s.Object("Root").With<Marker>(m => m.Id = "root");
            s.Object("Hidden", root).Active(false).With<Probe>();
            s.Object("Shown", root).With<Probe>().With<Probe>(p => p.Label = "2");
        });
        var root = t.Find("Root");
        Assert.Equal("root", root.GetComponent<Marker>()!.Id);
        // GetComponent looks at the object itself and not below it, though both children have
        // probes.
        Assert.Null(root.GetComponent<Probe>());
        Assert.Same(t.Find("Shown"), root.GetComponentInChildren<Probe>()!.Owner);
        // Hidden is the first child, so it wins once inactive objects count; the default search
        // passes over it to Shown.
        Assert.Same(t.Host.Scenes.FindIncludingInactive("Hidden"), root.GetComponentInChildren<Probe>(includeInactive: true)!.Owner);
        Assert.Equal(2, t.Find("Shown").GetComponents<Probe>().Count);
        // Asking for the base type finds a component of a derived one.
        Assert.IsType<Marker>(root.GetComponent<Component>());
    }
}
