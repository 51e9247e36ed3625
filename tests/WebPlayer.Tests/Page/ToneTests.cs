using Sugarplum.WebPlayer.Sound;

namespace Sugarplum.WebPlayer.Tests.Page;

public sealed class ToneTests
{
    [Fact]
    public void A_sounds_name_always_gives_the_same_short_note_and_names_spread_over_the_scale()
    {
        string[] names = ["Win_Sound1", "s_btn", "Cam_Sound", "come", "pop", "coin", "splash", "bell", "drum", "woosh", "click", "ding"];

        var tones = names.Select(Tone.Of).ToList();

        Assert.Equal(tones, names.Select(Tone.Of));
        Assert.All(tones, t => Assert.InRange(t.Frequency, 523, 2 * 1047));
        Assert.All(tones, t => Assert.True(t.Seconds is > 0 and < 0.5));
        Assert.True(tones.Select(t => t.Frequency).Distinct().Count() >= 4);
    }
}
