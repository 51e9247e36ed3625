/*
 * Checks what a spa tool does to its collider box, water effects, indicator and the system pointer
 * when it is pressed and released. Armed opens a fresh spa, brings the tool into view and makes
 * sure it can be dragged, so a tool from a late step is tested without playing up to it. Rubbing
 * tools change their box between held and resting values, while drop tools keep theirs.
 */
using System.Numerics;
using Sugarplum.Makeover.Spa;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.TestKit;

namespace Sugarplum.Makeover.Tests.Spa;

public class SpaToolTableTests
{
    /// <summary>
    /// Box values are compared exactly, without tolerance, so a row must hold the same float
    /// literals as the tool's own settings. A null water name skips the water checks.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float, float, string?> Tools => new()
    {
        // tool, tip size and centre while held, resting size after release, its water (pipes)
        { "Water_Pipe", 0.3f, 0.27f, -0.99f, -1.29f, 0.9f, 1.13f, "Water" },
        { "Water3_Pipe", 0.3f, 0.27f, -0.99f, -1.29f, 0.9f, 1.13f, "Water3" },
        { "Towel", 0.3498523f, 0.2797779f, -0.06311119f, 0.8520001f, 1.57f, 2.11f, null },
        { "Soap", 0.25f, 0.27f, 0.09f, 0.04f, 1.03f, 0.91f, null },
        { "Blue_Brush", 0.2f, 0.2f, -0.43f, -0.17f, 1.28f, 0.76f, null },
    };

    [Theory]
    [MemberData(nameof(Tools))]
    public void A_held_tool_has_its_tip_and_its_water_and_at_rest_its_resting_box(
        string tool, float tipW, float tipH, float tipX, float tipY, float restW, float restH, string? water)
    {
        var (t, box) = Armed(tool);
        // Hidden beforehand so that the last assertion can tell if pressing or releasing the tool
        // turned the pointer on.
        t.Host.Pointer.CursorVisible = false;

        t.PressAt(t.ScreenPointOf(tool));
        Assert.Equal((new Vector3(tipW, tipH, 0f), new Vector3(tipX, tipY, 0f)), (box.Size, box.Center));
        Assert.Contains("Button_Down_Sound", t.SoundsPlayed);
        if (water is not null)
        {
            Assert.True(Water(t, water).All(on => on));
        }

        t.Release();
        Assert.Equal((new Vector3(restW, restH, 0f), Vector3.Zero), (box.Size, box.Center));
        if (water is not null)
        {
            // Asks that each part is off; negating the earlier check would pass with only one of
            // the three stopped.
            Assert.True(Water(t, water).All(on => !on));
        }
        Assert.False(t.Host.Pointer.CursorVisible, "a spa tool showed the system pointer");
    }

    [Theory]
    [InlineData("Soap_Liquid")]
    [InlineData("Orange_Eyes")]
    public void A_drop_tool_shows_its_indicator_only_while_held_and_keeps_its_box(string tool)
    {
        var (t, box) = Armed(tool);
        // Taken before the press, as the values the box must still have while held and after
        // release.
        var (size, centre) = (box.Size, box.Center);
        var indicator = t.Host.Scenes.FindIncludingInactive(tool + "_Ind")!.GetComponent<SpriteRenderer>()!;
        t.Host.Pointer.CursorVisible = false;

        t.PressAt(t.ScreenPointOf(tool));
        Assert.True(indicator.Enabled);
        Assert.Equal((size, centre), (box.Size, box.Center));
        t.Release();
        Assert.False(indicator.Enabled);
        Assert.Equal((size, centre), (box.Size, box.Center));
        Assert.False(t.Host.Pointer.CursorVisible, "a spa tool showed the system pointer");
    }

    // The station's arming, with the tool's bar brought into view.
    private static (TestHost, BoxCollider) Armed(string tool)
    {
        var t = Salon.Open(Salon.Spa);
        t.Step(2);
        var o = t.Find(tool);
        // Moves the tool's parent bar, not the tool, so the tool keeps its place on the bar and
        // the press can reach it.
        o.Parent!.Transform.LocalPosition = new Vector3(3.43f, -0.39f, 0f);
        // The spa arms Water_Pipe by itself at the start; a tool not yet armed gets the drag
        // component here, and the frames below let it start.
        if (o.GetComponent<New_Spa_Drag>() is null)
        {
            o.AddComponent<New_Spa_Drag>();
        }
        t.Step(2);
        return (t, o.GetComponent<BoxCollider>()!);
    }

    /// <summary>
    /// Builds the names from the prefix: Water3 gives Water3_Particle, Water3_Particle1 and
    /// Water3_Sound.
    /// </summary>
    private static bool[] Water(TestHost t, string water) => new[]
    {
        t.Find(water + "_Particle").GetComponent<ParticleEffect>()!.IsPlaying,
        t.Find(water + "_Particle1").GetComponent<ParticleEffect>()!.IsPlaying,
        t.Find(water + "_Sound").GetComponent<SoundSource>()!.IsPlaying,
    };
}
