/*
 * Walks the path from choosing a girl through the whole spa to the makeup scene by touch, checking
 * the scene index at each change.
 */
using Sugarplum.Frame.Effects;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Makeover.Tests.Spa;

public class SpaStationTests
{
    [Fact]
    public void Every_step_played_by_touch_leads_on_to_the_makeup_station_with_the_music_kept()
    {
        var t = Salon.Open(Salon.GirlChoice, girl: 2);
        t.RunFor(2.2);
        t.Host.TapObject("Girl2");
        Assert.True(t.RunUntil(() => t.Host.Scenes.ActiveSceneIndex == Salon.Spa, 2));

        // Checked before the spa is played, because the last tap of PlayWholeSpa leaves this
        // scene.
        Assert.True(t.Find("Girl2").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(t.Find("Girl2").GetComponent<BlinkAnimation>()!.Enabled);
        Assert.False(t.Find("Girl1").GetComponent<SpriteRenderer>()!.Enabled);

        t.PlayWholeSpa();
        Assert.True(t.RunUntil(() => t.Host.Scenes.ActiveSceneIndex == Salon.Makeup, 1));
        Assert.True(t.Find("BG_Sound").GetComponent<Platform.Audio.SoundSource>()!.IsPlaying);
        t.AssertNoErrors();
    }
}
