/*
 * Tests the scene verbs, which find an object by name through the host or take the object
 * directly, then change one of its components. A shared fixture holds one object for each kind of
 * target plus an empty one, and is built anew for each test that asks for it. One theory runs the
 * by-name verbs against missing targets and checks that nothing changed; the remaining tests check
 * what the verbs do when the target exists.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Helpers;

/// <summary>The verbs every mode, the drag skeleton and the item panel station act on scene objects with.</summary>
public class SceneVerbsTests
{
    /// <summary>
    /// A sound "S" (2 s clip), a particle "P", a sprite button "B" (renderer and toolkit button), a collider
    /// "C", a text "T", a group "G" of three children (two of one name) and "Bare", an object with nothing.
    /// </summary>
    private static TestHost Scene() => new TestHost().Fixture(s =>
    {
        s.Object("S").With<SoundSource>(a => a.Clip = new SoundClip("ding", 2f));
        s.Object("P").With<ParticleEffect>();
        s.Object("B").With<SpriteRenderer>(r => r.Sprite = new Sprite("btn", 100, 100)).With<ToolkitButton>();
        s.Object("C").With<BoxCollider>();
        s.Object("T").With<UIText>(t => t.Text = "before");
        var group = s.Object("G");
        s.Object("Piece", group);
        s.Object("Piece", group);
        s.Object("Other", group);
        s.Object("Bare");
    });

    /// <summary>
    /// Lets the theory data carry plain strings, with the verb looked up when the test runs. The
    /// values passed differ from the fixture's state where that state is checked afterwards, for
    /// example false for enabled parts and "after" for a text that reads "before", so a verb that
    /// hit the wrong object would show. A new by-name verb joins the theory by being added here.
    /// </summary>
    private static readonly Dictionary<string, Action<GameHost, string?>> ByName = new()
    {
        ["KeepAlive"] = (h, n) => h.KeepAlive(n),
        ["PlaySound"] = (h, n) => h.PlaySound(n),
        ["PlaySoundUnlessPlaying"] = (h, n) => h.PlaySoundUnlessPlaying(n),
        ["StopSound"] = (h, n) => h.StopSound(n),
        ["PlayParticle"] = (h, n) => h.PlayParticle(n),
        ["StopParticle"] = (h, n) => h.StopParticle(n),
        ["Particles"] = (h, n) => h.Particles(n, true),
        ["ShowSprite"] = (h, n) => h.ShowSprite(n, false),
        ["SetSprite"] = (h, n) => h.SetSprite(n, new Sprite("other", 10, 10)),
        ["Tint"] = (h, n) => h.Tint(n, Color.White),
        ["SwitchToolkitButton"] = (h, n) => h.SwitchToolkitButton(n, false),
        ["ShowButton"] = (h, n) => h.ShowButton(n, false),
        ["SwitchCollider"] = (h, n) => h.SwitchCollider(n, false),
        ["SetChildrenActive"] = (h, n) => h.SetChildrenActive(n, false),
        ["SetText"] = (h, n) => h.SetText(n, "after"),
        ["MoveLocal"] = (h, n) => h.MoveLocal(n, 1f, 1f, 0f),
        ["TurnLocal"] = (h, n) => h.TurnLocal(n, 90f, 0f),
    };

    /// <summary>
    /// Gives each verb a null name and an unknown name, and adds "Bare" for the verbs that need a
    /// component. With 17 verbs, 13 of them needing one, that makes 17 * 2 + 13 = 47 cases. A new
    /// verb that works on a bare object must be added to the exclusion list below, or its "Bare"
    /// case will expect nothing to happen.
    /// </summary>
    public static TheoryData<string, string?> MissingTargets()
    {
        var data = new TheoryData<string, string?>();
        foreach (var verb in ByName.Keys)
        {
            data.Add(verb, null);
            data.Add(verb, "Nowhere");
            if (verb is not ("MoveLocal" or "TurnLocal" or "KeepAlive" or "SetChildrenActive"))
            {
                // These act on the object itself; every other verb needs a component "Bare" lacks.
                data.Add(verb, "Bare");
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(MissingTargets))]
    public void AVerbWithNothingToActOnDoesNothingAndThrowsNothing(string verb, string? name)
    {
        var t = Scene();
        // Taken after the fixture is built, so events from the set-up don't count against the
        // verb.
        var events = t.Host.Events.Entries.Total;

        ByName[verb](t.Host, name);
        t.Step();

        Assert.Equal(events, t.Host.Events.Entries.Total);
        Assert.Empty(t.Errors);
        // The named target is missing, so the fixture's other objects must be as they were built.
        // This catches a verb that falls back to some other object with the right component.
        Assert.True(t.Component<SpriteRenderer>("B").Enabled);
        Assert.Equal("btn", t.Component<SpriteRenderer>("B").Sprite!.Name);
        Assert.True(t.Component<ToolkitButton>("B").Enabled);
        Assert.True(t.Component<BoxCollider>("C").Enabled);
        Assert.Equal("before", t.Component<UIText>("T").Text);
        Assert.Equal(3, t.Find("G").Children.Count(c => c.ActiveSelf));
    }

    [Fact]
    public void PlaySoundRestartsAPlayingSourceWhilePlaySoundUnlessPlayingLeavesItAlone()
    {
        var t = Scene();
        t.Host.PlaySound("S");
        t.RunFor(0.5);

        // The 2 s clip is 0.5 s in, so this call adds no play, while PlaySound below starts it
        // again and brings the count to 2.
        t.Host.PlaySoundUnlessPlaying("S");
        Assert.Single(t.SoundsPlayed);

        t.Host.PlaySound("S");
        Assert.Equal(2, t.SoundsPlayed.Count);

        // Counted from the restart, not from the first play, 2.01 s is just past the end of the
        // clip, so the source is silent and the careful verb plays it.
        t.RunFor(2.01);
        t.Host.PlaySoundUnlessPlaying("S");
        Assert.Equal(3, t.SoundsPlayed.Count);
    }

    [Fact]
    public void PlayMusicUnlessPlayingStartsTheKeptMusicOnce()
    {
        var t = new TestHost().Fixture(s => s.Object("Bg_Sound1").With<SoundSource>(a =>
        {
            a.Clip = new SoundClip("bg_music", 32f);
            a.Loop = true;
        }));

        // The verb takes no name, so the fixture must use "Bg_Sound1" for it to find. The clip
        // loops and lasts 32 s, so it is still playing when the second call comes a second later.
        t.Host.PlayMusicUnlessPlaying();
        t.RunFor(1);
        t.Host.PlayMusicUnlessPlaying();

        Assert.Equal(new[] { "Bg_Sound1" }, t.SoundsPlayed);
    }

    [Fact]
    public void ParticlesPlayAndStopByNameOrByObject()
    {
        var t = Scene();
        var effect = t.Component<ParticleEffect>("P");

        t.Host.PlayParticle("P");
        Assert.True(effect.IsPlaying);
        // The static form takes the object itself and the host form takes a name; both must reach
        // the same effect, so the calls alternate between them.
        SceneVerbs.Particles(t.Find("P"), false);
        Assert.False(effect.IsPlaying);
        t.Host.Particles("P", true);
        Assert.True(effect.IsPlaying);
        t.Host.StopParticle("P");
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void NoSpriteLeavesTheRendererAsItIs()
    {
        var t = Scene();
        var renderer = t.Component<SpriteRenderer>("B");

        // A null sprite means no change, not a blank renderer, in both the by-name and the
        // by-object form.
        t.Host.SetSprite("B", null);
        SceneVerbs.SetSprite(t.Find("B"), null);
        Assert.Equal("btn", renderer.Sprite!.Name);

        t.Host.SetSprite("B", new Sprite("pressed", 100, 100));
        Assert.Equal("pressed", SceneVerbs.SpriteName(t.Find("B")));
    }

    [Fact]
    public void ShowButtonSwitchesTheRendererAndTheToolkitButtonTogether()
    {
        var t = Scene();

        // Hiding a button must switch both parts: the renderer controls what is drawn, and the
        // toolkit button is a separate component with its own flag.
        t.Host.ShowButton("B", false);
        Assert.False(t.Component<SpriteRenderer>("B").Enabled);
        Assert.False(t.Component<ToolkitButton>("B").Enabled);

        t.Host.ShowButton("B", true);
        Assert.True(t.Component<SpriteRenderer>("B").Enabled);
        Assert.True(t.Component<ToolkitButton>("B").Enabled);
    }

    [Fact]
    public void SetChildrenActiveReachesEveryChildWhateverItsName()
    {
        var t = Scene();
        var group = t.Find("G");

        // Two of the three children are called "Piece", so a look-up by child name could miss one.
        // The group is fetched beforehand and its children are read from it directly.
        t.Host.SetChildrenActive("G", false);
        Assert.All(group.Children, c => Assert.False(c.ActiveSelf));

        t.Host.SetChildrenActive("G", true);
        Assert.All(group.Children, c => Assert.True(c.ActiveSelf));
    }

    [Fact]
    public void AGoneObjectReadsAsNothing()
    {
        var t = Scene();
        var group = t.Find("G");
        var button = t.Find("B");
        // The same look-ups must succeed while the objects exist, so that the nulls below can be
        // put down to the destroy.
        Assert.Same(group.GetChild(2), SceneVerbs.Child(group, 2));
        Assert.Equal("btn", SceneVerbs.SpriteName(button));

        // The local variables still hold references after this, so a plain null check would not
        // notice that the objects are gone. Live, Child and SpriteName must answer null for them.
        t.Host.Destroy(group);
        t.Host.Destroy(button);

        Assert.Null(SceneVerbs.Live(group));
        Assert.Null(SceneVerbs.Child(group, 0));
        Assert.Null(SceneVerbs.SpriteName(button));
    }

    [Fact]
    public void TintSwitchColliderSetTextAndRemoveActOnWhatTheyName()
    {
        var t = Scene();

        t.Host.Tint("B", new Color(0f, 0f, 0f, 0.5f));
        // The second tint replaces the whole colour, so the alpha of 0.5 set by name becomes 1.
        SceneVerbs.Tint(t.Find("B"), new Color(1f, 0f, 0f, 1f));
        t.Host.SwitchCollider("C", false);
        t.Host.SetText("T", "after");
        t.Host.Remove<ToolkitButton>(t.Find("B"));

        Assert.Equal(new Color(1f, 0f, 0f, 1f), t.Component<SpriteRenderer>("B").Color);
        Assert.False(t.Component<BoxCollider>("C").Enabled);
        Assert.Equal("after", t.Component<UIText>("T").Text);
        Assert.Null(t.Find("B").GetComponent<ToolkitButton>());
    }

    [Fact]
    public void MoveLocalAndTurnLocalTweenTheNamedObject()
    {
        var t = Scene();

        // Both tweens run on one object at the same time and must not disturb each other. 0.6 s
        // outlasts their 0.5 s, and the turn is about Z.
        t.Host.MoveLocal("Bare", 2f, -1f, 0.5f);
        t.Host.TurnLocal("Bare", 90f, 0.5f);
        t.RunFor(0.6);

        Assert.Equal(new Vector3(2f, -1f, 0f), t.Find("Bare").Transform.LocalPosition);
        Assert.Equal(90f, t.Find("Bare").Transform.LocalEulerAngles.Z, 3);
    }
}
