/*
 * Checks what a finished spa tool leaves behind: its resting place, its tint, a sound and a Next
 * button. Instead of rubbing spots, the tests write a counter of New_Spa_Script directly and let
 * the station notice it while it runs. The theory covers the eight counters by table, and the fact
 * adds the towel's own sprites and the cleared dust.
 */
using System.Numerics;
using Sugarplum.Makeover.Spa;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Makeover.Tests.Spa;

public class SpaCompletionTableTests
{
    /// <summary>
    /// A null switches off the matching check, except that a null companion also means the tool
    /// must stay fully opaque. Both brushes have nulls throughout and share one home.
    /// </summary>
    public static TheoryData<string, string, float, float, string?, string?, string?> Completions => new()
    {
        // counter, tool, its home, companion tinted with it (none: no tint), sound played, Next button shown
        { nameof(New_Spa_Script.w_mask), "Water_Pipe", -0.08f, 0.9f, "Water_Pipe (1)", null, null },
        { nameof(New_Spa_Script.t_mask), "Towel", -0.04f, -0.9f, "Towel1", "Sound1", "Next1" },
        { nameof(New_Spa_Script.s_mask), "Soap", -0.0299f, -0.13f, "Soap (1)", null, null },
        { nameof(New_Spa_Script.w1_mask), "Water1_Pipe", 0f, -1.44f, "Water_Pipe (2)", "Sound2", "Next2" },
        { nameof(New_Spa_Script.r_mask), "Red_Brush", -3.3f, -4.41f, null, null, null },
        { nameof(New_Spa_Script.w2_mask), "Water2_Pipe", -0.04f, -1f, "Water_Pipe (3)", "Sound3", "Next3" },
        { nameof(New_Spa_Script.b_mask), "Blue_Brush", -3.3f, -4.41f, null, null, null },
        { nameof(New_Spa_Script.w3_mask), "Water3_Pipe", -0.04f, -1f, "Water_Pipe (4)", "Sound4", "Next4" },
    };

    [Theory]
    [MemberData(nameof(Completions))]
    public void A_finished_tool_goes_home_with_its_tint_its_sound_and_its_Next_button(
        string counter, string tool, float x, float y, string? companion, string? sound, string? next)
    {
        var t = Salon.Open(Salon.Spa);
        t.Step(2);
        var station = t.Host.Scenes.FindOfType<New_Spa_Script>()!;
        // Counted before the counter is set, since the sound might have been heard already;
        // exactly one more is expected afterwards.
        int before = sound is null ? 0 : t.SoundsPlayed.Count(s => s == sound);
        // 60 lies above the highest threshold in SpaCompletionTests, 45, so one value completes
        // whichever step the row names.
        typeof(New_Spa_Script).GetField(counter)!.SetValue(station, 60);
        t.RunFor(0.3);

        var o = t.Find(tool);
        Assert.Equal(new Vector3(x, y, 0f), o.Transform.LocalPosition);
        float alpha = o.GetComponent<SpriteRenderer>()!.Color.A;
        // 150f / 255f is about 0.588, compared to three decimals; without a companion the tool
        // keeps an alpha of 1.
        Assert.Equal(companion is null ? 1f : 150f / 255f, alpha, 3);
        if (companion is not null)
        {
            Assert.Equal(Platform.Rendering.Color.Black.WithAlpha(150f / 255f), t.Find(companion).GetComponent<SpriteRenderer>()!.Color);
        }
        if (sound is not null)
        {
            Assert.Equal(before + 1, t.SoundsPlayed.Count(s => s == sound));
        }
        if (next is not null)
        {
            Assert.True(t.Find(next).GetComponent<SpriteRenderer>()!.Enabled);
        }
    }

    [Fact]
    public void The_towel_rests_with_sprite_eleven_and_the_dust_is_cleared()
    {
        var t = Salon.Open(Salon.Spa);
        t.Step(2);
        t.Host.Scenes.FindOfType<New_Spa_Script>()!.t_mask = 32;
        // One step has to be enough, as the results are read straight after it.
        t.Step();

        var towel = t.Find("Towel");
        Assert.Equal("11", towel.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        // The towel's first child must change sprite along with the towel itself.
        Assert.Equal("11", towel.GetChild(0)!.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(Platform.Rendering.Color.White.WithAlpha(0f), t.Find("Dust").GetComponent<SpriteRenderer>()!.Color);
        Assert.Contains("Button_Appear", t.SoundsPlayed);
    }
}
