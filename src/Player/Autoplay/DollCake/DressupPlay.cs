namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>The doll dress-up as a child plays it: a piece from every category, one flower thrown into the bin, then Next.</summary>
public sealed class DressupPlay : IStationPlay
{
    private const double IntroSeconds = 2.2;

    private readonly StationContext context;
    private readonly PanelPicks picks;

    public DressupPlay(StationContext context)
    {
        this.context = context;
        picks = new PanelPicks(context);
    }

    public PlayResult Play()
    {
        var host = context.Host;
        int scene = host.Scenes.ActiveSceneIndex;
        host.RunFor(IntroSeconds);
        foreach (var (icon, panel) in new[]
        {
            ("Bouquet_Icon", "Bouquet_Panel"), ("Bow_Icon", "Bow_Panel"), ("Dress_Icon", "Dress_Panel"),
            ("Flowers_Icon", "Flower_Panel"), ("Flowers_Icon", "Flower_Panel"), ("Laces_Icon", "Laces_Panel"),
        })
        {
            if (picks.Pick(icon, panel) is not { } item)
            {
                return PlayResult.Stuck($"nothing to press in {panel}");
            }
            context.Say($"dress-up: {item} chosen");
            host.RunFor(0.7);
        }
        if (BinOneFlower() is { } problem)
        {
            return PlayResult.Stuck(problem);
        }
        return context.LeaveByNext(scene, "dress-up", 5, "the Next button did not show after all five categories");
    }

    private string? BinOneFlower()
    {
        var host = context.Host;
        var aimed = host.Find("Flower_Container")?.Children.FirstOrDefault(c => c.Tag == "Fl");
        if (aimed is null)
        {
            return "no flower on the doll to throw away";
        }
        // Flowers may land on top of one another: the press takes the topmost under the finger, which need not
        // be the one aimed at, so the drag follows what the press took.
        if (!context.Touch.Press(aimed))
        {
            return "the flower could not be picked up";
        }
        if (host.PressedObject is not { Tag: "Fl" } flower)
        {
            context.Touch.Release();
            return $"the press on the flower took {host.PressedObject?.Name ?? "nothing"}";
        }
        // The bin rises once a piece is held.
        context.Touch.Dwell(12);
        if (host.Find("DustBin") is not { } bin)
        {
            context.Touch.Release();
            return "no DustBin";
        }
        context.Touch.MoveBy(bin.Transform.Position - flower.Transform.Position, () => flower.IsGone);
        context.Touch.Release();
        if (!flower.IsGone)
        {
            return "the flower let go over the bin was not thrown away";
        }
        context.Say("dress-up: a flower is in the bin");
        host.RunFor(1.1);
        return null;
    }
}
