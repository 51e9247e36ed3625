using Sugarplum.Platform;
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Rendering.Display;

namespace Sugarplum.TestKit.Drivers;

/// <summary>What a test reads of, and tells, the simulated advertising networks.</summary>
public static class AdvertisingDrivers
{
    /// <summary>Everything asked of both networks, in the order it was asked.</summary>
    public static IReadOnlyList<AdRecord> AdsAsked(this GameHost h) => h.AdRecords.All.ToList();

    /// <summary>The asks of one action and format, e.g. every interstitial load, in order.</summary>
    public static IReadOnlyList<AdRecord> AdsAsked(this GameHost h, AdAction action, AdFormat format) =>
        h.AdRecords.All.Where(r => r.Action == action && r.Format == format).ToList();

    /// <summary>How many loads of <paramref name="format"/> were asked of the Corra network.</summary>
    public static int AdLoads(this GameHost h, AdFormat format) => h.AdsAsked(AdAction.Load, format).Count;

    /// <summary>How many shows of <paramref name="format"/> were asked (whether or not something could be shown).</summary>
    public static int AdShows(this GameHost h, AdFormat format) => h.AdsAsked(AdAction.Show, format).Count;

    /// <summary>Makes Velto placements ready (the network still has to be initialised by the game).</summary>
    public static void ReadyVelto(this GameHost h, params string[] placementIds)
    {
        foreach (var id in placementIds)
        {
            h.Velto.Script.SetReady(id);
        }
    }

    /// <summary>
    /// The lines of the full-screen advertisement's panel as the screen draws them now, top to bottom; empty when no
    /// such advertisement is on screen.
    /// </summary>
    public static IReadOnlyList<string> AdPanelLines(this GameHost h)
    {
        var list = h.Screen.CollectDisplayList();
        var lines = new List<string>();
        foreach (ref readonly var item in list.Items)
        {
            if (item.Owner.Name == DisplayCollector.AdPanelName)
            {
                foreach (var line in list.LinesOf(item))
                {
                    lines.Add(line.Text);
                }
            }
        }
        return lines;
    }
}
