/*
 * Checks how scenes replace one another. A request through Host.Scenes.LoadScene waits for the end
 * of the running step, while LoadScene on the test host loads at once and throws for an unknown
 * scene. The tests tell which scene is active from its name, its index and the one object each
 * scene of ThreeScenes creates. They also cover what outlives a load: objects passed to KeepAlive,
 * callbacks already scheduled, and the UI selection, which does not.
 */
using Sugarplum.Platform.Diagnostics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Scenes;

public class SceneLoadTests
{
    /// <summary>
    /// A scene's index is its place in the order of the Add calls, so Zero is 0, One is 1 and Two
    /// is 2.
    /// </summary>
    private static BuildList ThreeScenes()
    {
        var builds = new BuildList();
        builds.Add("Zero", s => s.Object("InZero").With<Probe>());
        builds.Add("One", s => s.Object("InOne").With<Probe>());
        builds.Add("Two", s => s.Object("InTwo").With<Probe>());
        return builds;
    }

    [Theory]
    [InlineData("index")]
    [InlineData("name")]
    public void LoadHappensAtTheEndOfTheFrameAndTheRestOfTheFrameRuns(string by)
    {
        var t = new TestHost(buildList: ThreeScenes()).LoadScene(0);
        var later = new List<string>();
        t.Find("InZero").GetComponent<Probe>()!.WhenFrame = p =>
        {
            // The request comes from inside a frame call. The old scene must still be there on the
            // next line, with the load only pending.
            if (by == "index") p.Host.Scenes.LoadScene(2); else p.Host.Scenes.LoadScene("Two");
            later.Add($"still here: {p.Host.Find("InZero") is not null}, pending: {p.Host.Scenes.LoadPending}");
            p.Host.Schedule(0f, () => later.Add("callback after the frame"));
        };
        t.Step();
        // A delay of zero does not run the callback within the same step. It comes in the next
        // one, so it has to survive the change of scene.
        Assert.Equal(new[] { "still here: True, pending: True" }, later);
        Assert.Equal(2, t.Host.Scenes.ActiveSceneIndex);
        Assert.Equal("Two", t.ActiveSceneName);
        Assert.NotNull(t.TryFind("InTwo"));
        Assert.Null(t.TryFind("InZero"));
        Assert.Equal(new[] { "Zero", "Two" }, t.ScenesLoaded);
        t.Step();
        Assert.Equal("callback after the frame", later[^1]);
    }

    [Fact]
    public void TheLastRequestOfTheFrameWins()
    {
        var t = new TestHost(buildList: ThreeScenes()).LoadScene("Zero");
        // Each request replaces the one before, whether made by index or by name. Zero is listed
        // twice, once for the set-up load and once for this step, so asking for the active scene
        // loads it again.
        t.Host.Scenes.LoadScene(1);
        t.Host.Scenes.LoadScene("Two");
        t.Host.Scenes.LoadScene(0);
        t.Step();
        Assert.Equal("Zero", t.ActiveSceneName);
        Assert.Equal(new[] { "Zero", "Zero" }, t.ScenesLoaded);
        t.Host.Scenes.LoadScene("Two");
        t.Host.Scenes.LoadScene(1);
        t.Step();
        Assert.Equal((1, "One"), (t.Host.Scenes.ActiveSceneIndex, t.ActiveSceneName));
    }

    /// <summary>
    /// A null name selects the load by index. In the last row the name is used and the index plays
    /// no part.
    /// </summary>
    [Theory]
    [InlineData(7, null)]
    [InlineData(-1, null)]
    [InlineData(0, "Nowhere")]
    public void AnUnknownTargetLoadsNothingAndLeavesALogLine(int index, string? name)
    {
        var t = new TestHost(buildList: ThreeScenes()).LoadScene("One");
        t.Step();
        if (name is null) t.Host.Scenes.LoadScene(index); else t.Host.Scenes.LoadScene(name);
        t.Step(2);
        Assert.Equal("One", t.ActiveSceneName);
        Assert.NotNull(t.TryFind("InOne"));
        // The one entry is the set-up load of One. The bad request is not recorded as a load, and
        // its log line must name the target that was asked for.
        Assert.Single(t.ScenesLoaded);
        Assert.Contains(t.LogLines, l => l.Contains(name ?? index.ToString()) && l.Contains("nothing loads"));
        t.AssertNoErrors();
    }

    [Fact]
    public void KeptObjectsSurviveWithTheirSubtreeAndAreFoundInTheNextScene()
    {
        var t = new TestHost(buildList: ThreeScenes()).Fixture(s =>
        {
            var keeper = s.Object("Keeper").With<Probe>();
            s.Object("KeptChild", keeper).With<Probe>();
            s.Object("Gone").With<Probe>();
        });
        var keeper = t.Find("Keeper");
        t.Host.Scenes.KeepAlive(keeper);
        t.Step();
        var trace = Probe.TraceOf(t.Host);
        trace.Clear();

        t.LoadScene(1);
        Assert.True(keeper.KeptAlive);
        Assert.False(keeper.IsGone);
        Assert.Same(keeper, t.Find("Keeper"));
        Assert.NotNull(t.TryFind("KeptChild"));
        Assert.Null(t.TryFind("Gone"));
        // The kept objects get no calls at all from the load, and the old scene is torn down
        // before the new one is created.
        Assert.Equal(new[] { "Gone.disabled", "Gone.destroyed", "InOne.created", "InOne.enabled" }, trace);
        // A second load shows that keeping lasts beyond the first change of scene.
        t.LoadScene(2);
        Assert.Same(keeper, t.Find("Keeper"));
        t.Step();
        Assert.Contains("KeptChild.frame", trace);
    }

    [Fact]
    public void KeepingAMissingOrDestroyedObjectAliveDoesNothing()
    {
        // A station opened on its own has no "BG_Sound" to keep.
        var t = new TestHost(buildList: ThreeScenes()).Fixture(s => s.Object("Old"));
        var old = t.Find("Old");
        t.Host.Destroy(old);

        // TryFind gives null here, and KeepAlive must accept that as well as an object already
        // destroyed.
        t.Host.Scenes.KeepAlive(t.TryFind("BG_Sound"));
        t.Host.Scenes.KeepAlive(old);
        t.LoadScene(1);

        Assert.False(old.KeptAlive);
        Assert.Equal(new[] { "InOne" }, t.Host.Scenes.AllObjects().Select(o => o.Name));
        t.AssertNoErrors();
    }

    [Fact]
    public void AKeptChildMovesToTheRootsAndSurvivesWithoutItsParent()
    {
        var t = new TestHost(buildList: ThreeScenes()).Fixture(s => s.Object("Child", s.Object("Parent", 5, 0, 0)));
        var child = t.Find("Child");
        // Keeping a child takes it out of its parent at once, or it would go down with the parent.
        // Its world x of 5, which came from the parent, is preserved.
        t.Host.Scenes.KeepAlive(child);
        Assert.Null(child.Parent);
        Assert.Equal(5f, child.Transform.Position.X);
        t.LoadScene(0);
        Assert.Same(child, t.Find("Child"));
        Assert.Null(t.TryFind("Parent"));
    }

    [Fact]
    public void ObjectsMadeWhileTheOldSceneIsTornDownDoNotLeakIntoTheNextOne()
    {
        SceneObject? leftover = null;
        var t = new TestHost(buildList: ThreeScenes()).Fixture(s =>
            s.Object("Leaver").With<Probe>(p => p.WhenDestroyed = x => leftover = x.Host.CreateObject("Leftover")));
        t.LoadScene(1);
        Assert.True(leftover!.IsGone);
        Assert.Equal(new[] { "InOne" }, t.Host.Scenes.AllObjects().Select(o => o.Name));
    }

    [Fact]
    public void ALoadClearsTheUISelectionAndIsRecordedWithItsTime()
    {
        var t = new TestHost(buildList: ThreeScenes()).Fixture(s => s.Object("Button").With<UIButton>());
        t.Step(3);
        t.Component<UIButton>("Button").Click();
        Assert.Same(t.Find("Button"), t.Host.UI.CurrentSelection);
        var loaded = new List<SceneEntry>();
        t.Host.Scenes.SceneLoaded += loaded.Add;
        t.Host.Scenes.LoadScene("One");
        t.Step();
        Assert.Null(t.Host.UI.CurrentSelection);
        Assert.Equal("One", Assert.Single(loaded).Name);
        var e = t.Host.Events.Entries.Last(x => x.Kind == GameEventKind.SceneLoaded);
        // Detail holds the scene index. Three steps came before the request and one carried it
        // out, so the time is four frames of 10,000 microseconds.
        Assert.Equal(("One", "1", 40_000L), (e.Subject, e.Detail, e.Micros));
    }

    [Fact]
    public void LoadNowRefusesAnUnknownScene()
    {
        var t = new TestHost(buildList: ThreeScenes());
        Assert.Throws<ArgumentOutOfRangeException>(() => t.LoadScene(3));
        Assert.Throws<ArgumentException>(() => t.LoadScene("Nowhere"));
        // The failed loads leave no scene active, and the index is still -1.
        Assert.Equal((-1, ""), (t.Host.Scenes.ActiveSceneIndex, t.ActiveSceneName));
    }
}
