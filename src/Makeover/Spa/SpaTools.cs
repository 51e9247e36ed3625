using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Makeover.Common;
using Sugarplum.Platform;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Makeover.Spa;

/// <summary>
/// The eleven spa tools, one row each, in the order of the station's steps; the station checks the counted
/// steps in this order once per frame. The shower and the brushes switch off each spot they count and are done
/// three spots short of their range; the towel and the rinses count repeated contacts with the same spots.
/// </summary>
public static class SpaTools
{
    private static readonly Vector2 PipeRest = new(0.9f, 1.13f);
    private static readonly (Vector2, Vector2) PipeTip = (new Vector2(0.3f, 0.27f), new Vector2(-0.99f, -1.29f));
    private static readonly (Vector2, Vector2) BrushTip = (new Vector2(0.2f, 0.2f), new Vector2(-0.43f, -0.17f));
    private static readonly Vector2 BrushRest = new(1.28f, 0.76f);

    public static readonly IReadOnlyList<SpaToolRow> Rows = new[]
    {
        Pipe("Water_Pipe", "Water", new SpotRange("WM_Box", 32), off: true, null,
            new(s => ref s.w_mask, 29, s => ref s.w_mask_helper, s => s.ShowerDone())),
        new SpaToolRow("Towel", SpaToolKind.Rubbed)
        {
            Tip = (new Vector2(0.3498523f, 0.2797779f), new Vector2(-0.06311119f, 0.8520001f)),
            Rest = new Vector2(1.57f, 2.11f),
            Sprites = ("towel", "11"),
            Spots = new SpotRange("WM1_Box", 32),
            Further = FadeDust,
            Step = new(s => ref s.t_mask, 32, s => ref s.t_mask_helper, s => s.TowelDone()),
        },
        Drop("Soap_Liquid", s => s.soap_liquid_fun()),
        new SpaToolRow("Soap", SpaToolKind.Rubbed)
        {
            Tip = (new Vector2(0.25f, 0.27f), new Vector2(0.09f, 0.04f)),
            Rest = new Vector2(1.03f, 0.91f),
            Spots = new SpotRange("WM_Box", 32),
            SwitchesSpotOff = true,
            Step = new(s => ref s.s_mask, 32, s => ref s.s_mask_helper, s => s.SoapDone()),
        },
        Pipe("Water1_Pipe", "Water1", new SpotRange("WM1_Box", 32), off: false, Acne(0.7f),
            new(s => ref s.w1_mask, 32, s => ref s.w1_mask_helper, s => s.RinseDone(0))),
        Brush("Red_Brush", new SpotRange("WM_Box", 38),
            new(s => ref s.r_mask, 35, s => ref s.r_mask_helper, s => s.BrushDone("Red_Brush", "Yellow_Eyes"))),
        Drop("Yellow_Eyes", s => s.yellow_eyes_fun()),
        Pipe("Water2_Pipe", "Water2", new SpotRange("WM1_Box", 32), off: false, Acne(0.4f),
            new(s => ref s.w2_mask, 32, s => ref s.w2_mask_helper, s => s.RinseDone(1))),
        Brush("Blue_Brush", new SpotRange("WM_Box", 48),
            new(s => ref s.b_mask, 45, s => ref s.b_mask_helper, s => s.BrushDone("Blue_Brush", "Orange_Eyes"))),
        Drop("Orange_Eyes", s => s.orange_eyes_fun()),
        Pipe("Water3_Pipe", "Water3", new SpotRange("WM1_Box", 48), off: false, Acne(0f),
            new(s => ref s.w3_mask, 45, s => ref s.w3_mask_helper, s => s.RinseDone(2))),
    };

    private static readonly Dictionary<string, SpaToolRow> ByTool = Rows.ToDictionary(r => r.Tool, StringComparer.Ordinal);

    /// <summary>The row of the tool named <paramref name="tool"/>, compared exactly; null for any other name.</summary>
    public static SpaToolRow? Of(string tool) => ByTool.GetValueOrDefault(tool);

    private static SpaToolRow Pipe(string tool, string water, SpotRange spots, bool off, Action<GameHost>? further, SpaStep step) =>
        new(tool, SpaToolKind.Rubbed)
        {
            Tip = PipeTip,
            Rest = PipeRest,
            Water = (water + "_Particle", water + "_Particle1", water + "_Sound"),
            Spots = spots,
            SwitchesSpotOff = off,
            Further = further,
            Step = step,
        };

    private static SpaToolRow Brush(string tool, SpotRange spots, SpaStep step) =>
        new(tool, SpaToolKind.Rubbed)
        {
            Tip = BrushTip,
            Rest = BrushRest,
            Spots = spots,
            SwitchesSpotOff = true,
            Step = step,
        };

    private static SpaToolRow Drop(string tool, Action<New_Spa_Script> handler) =>
        new(tool, SpaToolKind.Dropped) { Indicator = tool + "_Ind", Dropped = handler };

    private static Action<GameHost> Acne(float alpha) => host => host.Tint("Acni", new Color(1f, 1f, 1f, alpha));

    // The dirt fades by a twentieth per counted wipe; it stops at clear rather than going negative.
    private static void FadeDust(GameHost host)
    {
        if (host.Renderer("Dust") is { } dust)
        {
            dust.Color = Color.White.WithAlpha(MathF.Max(0f, dust.Color.A - 0.05f));
        }
    }
}
