using Sugarplum.WebPlayer.Page;
using Sugarplum.WebPlayer.Sound;
using Sugarplum.WebPlayer.Storage;
using Sugarplum.WebPlayer.Tests.Support;

namespace Sugarplum.WebPlayer.Tests.Page;

/// <summary>A visit of the page with the browser's side stood in for: its storage, and what it is asked to do.</summary>
public sealed class PageSessionTests
{
    private readonly FakeStorage storage = new();
    private readonly RecordingOutput output = new();
    private double now;

    private PageSession Open(string query = "seed=1") =>
        new(PageOptions.FromQuery(query), storage, output) { Letterbox = Letterbox.Fit(1000, 632, 1) };

    private void Play(PageSession session, double seconds)
    {
        for (double end = now + seconds * 1000; now < end; now += 1000.0 / 60)
        {
            session.Frame(now);
        }
    }

    private void Tap(PageSession session, string name)
    {
        var (x, y) = session.PagePointOf(name) ?? throw new Xunit.Sdk.XunitException($"no {name} shown");
        session.Pointer.Down(1, isPrimary: true, x, y);
        Play(session, 0.1);
        session.Pointer.Up(1, x, y);
        Play(session, 0.1);
    }

    [Fact]
    public void Consent_given_by_a_tap_is_saved_in_the_storage_and_the_next_visit_goes_straight_home()
    {
        var first = Open();
        Play(first, 0.5);
        Tap(first, "Accept_Button");
        Play(first, 20);
        Assert.Equal(1, first.Host.Scenes.ActiveSceneIndex);
        Assert.Contains("\"consent\": 1", storage.Items[LocalStorageSettingsStore.DefaultKey]);

        var second = Open();
        Play(second, 20);
        Assert.Equal(1, second.Host.Scenes.ActiveSceneIndex);
        Assert.DoesNotContain(output.Lines, l => l.Level == ConsoleLevel.Error);
    }

    [Theory]
    [InlineData(LocalStorageSettingsStore.DefaultKey, true, false)]
    [InlineData(PageSession.MuteKey, false, true)]
    [InlineData(null, true, true)]
    [InlineData("another.key", false, false)]
    public void Another_tabs_change_of_the_storage_is_taken_in_by_what_it_changed(string? key, bool settingsRead, bool muteRead)
    {
        var session = Open();
        storage.Items[LocalStorageSettingsStore.DefaultKey] = "{\"consent\": 1}";
        storage.Items[PageSession.MuteKey] = "1";

        session.StorageChanged(key);

        Assert.Equal((settingsRead ? 1 : 0, muteRead), (session.Settings.GetInt("consent"), session.Sounds.Muted));
    }

    [Fact]
    public void Each_sound_that_starts_plays_its_tone_but_looping_ones_and_a_muted_page_stay_silent()
    {
        var session = Open("scene=makeup&seed=1");
        Play(session, 2.5);
        Assert.Contains("bg_music", session.Sounds.Recent);
        Assert.DoesNotContain(Tone.Of("bg_music").Frequency, output.Tones);

        int heard = output.Tones.Count;
        Tap(session, "Lipstick_Icon");
        Assert.Equal(heard + 1, output.Tones.Count);
        Assert.Equal(Tone.Of(session.Sounds.Recent.Last()).Frequency, output.Tones[^1]);

        Assert.True(session.ToggleMute());
        Tap(session, "EyeSHade_Icon");
        Assert.Equal(heard + 1, output.Tones.Count);
        Assert.True(Open("scene=home").Sounds.Muted);
    }

    [Fact]
    public void A_sound_the_game_stops_has_its_tone_stopped()
    {
        var session = Open("scene=home&seed=1");
        Play(session, 1.5);
        Assert.Empty(output.StoppedTones);

        Tap(session, "Play_Button");

        Assert.Equal(["bg_music"], output.StoppedTones);
    }

    [Fact]
    public void A_test_can_open_a_scene_by_name_or_index_and_an_unknown_one_starts_at_the_start_up_scene()
    {
        Assert.Equal("Burger", Open("scene=Burger").Host.Scenes.ActiveSceneName);
        Assert.Equal(3, Open("scene=3").Host.Scenes.ActiveSceneIndex);
        Assert.Equal(0, Open("scene=Nowhere").Host.Scenes.ActiveSceneIndex);
        Assert.Contains(output.Lines, l => l.Level == ConsoleLevel.Warn && l.Line.Contains("Nowhere", StringComparison.Ordinal));
    }
}
