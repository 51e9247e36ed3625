/*
 * Checks when a SoundSource counts as playing and what the host records when it starts. Make
 * builds a one-object scene with a half-second clip, and the tests then drive simulated time with
 * RunFor and Step, so no real waiting is involved.
 */
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Diagnostics;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Audio;

public class SoundSourceTests
{
    private static (TestHost, SoundSource) Make(bool loop = false)
    {
        var t = new TestHost().Fixture(s => s.Object("Bell").With<SoundSource>(a => { a.Clip = new SoundClip("ding", 0.5f); a.Loop = loop; }));
        return (t, t.Component<SoundSource>("Bell"));
    }

    [Fact]
    public void ANonLoopingClipPlaysForItsLength()
    {
        var (t, a) = Make();
        Assert.False(a.IsPlaying);
        a.Play();
        // 0.49 s stops just short of the 0.5 s clip, so the single frame after it is enough to end
        // the sound.
        t.RunFor(0.49);
        Assert.True(a.IsPlaying);
        t.Step();
        Assert.False(a.IsPlaying);
    }

    [Fact]
    public void PlayRestartsAndStopStops()
    {
        var (t, a) = Make();
        a.Play();
        t.RunFor(0.3);
        a.Play();
        // The two runs add up to 0.6 s, longer than the clip, so it can still be playing only if
        // the second Play restarted it.
        t.RunFor(0.3);
        Assert.True(a.IsPlaying);
        a.Stop();
        Assert.False(a.IsPlaying);
        // SoundsPlayed names the owning object, while the event's Detail below names the clip.
        Assert.Equal(new[] { "Bell", "Bell" }, t.SoundsPlayed);
        var played = t.Host.Events.Entries.Where(e => e.Kind == GameEventKind.SoundPlayed).ToList();
        Assert.Equal(new[] { 0L, 300_000L }, played.Select(e => e.Micros));
        Assert.All(played, e => Assert.Equal("ding", e.Detail));
    }

    [Fact]
    public void ALoopingClipPlaysUntilStopped()
    {
        var (t, a) = Make(loop: true);
        a.Play();
        t.RunFor(5);
        Assert.True(a.IsPlaying);
        t.Host.Destroy(a.Owner);
        Assert.False(a.IsPlaying);
    }

    [Fact]
    public void PlayOnCreateStartsWithTheObject()
    {
        var t = new TestHost().Fixture(s => s.Object("Music").With<SoundSource>(a => { a.Clip = new SoundClip("tune", 2f); a.PlayOnCreate = true; }));
        Assert.True(t.Component<SoundSource>("Music").IsPlaying);
        Assert.Equal(new[] { "Music" }, t.SoundsPlayed);
    }
}
