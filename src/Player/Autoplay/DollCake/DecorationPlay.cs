/*
 * Plays the decoration scene through three fixed steps of icon and panel pairs. Play first spends
 * a hint, if one is free, to learn the necklace's name, then calls Pick for each pair and taps the
 * step's Next button. Text coming back from Pick is a problem and ends the play as stuck, while a
 * failed hint only means a free choice of necklace. The steps must run in order, since each Next
 * button is awaited only after its step's picks.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>
/// Decoration: look the dreamed necklace up with a hint when one is left, then in each of the three steps open
/// every category's panel, pick the first item that is not locked (the hinted necklace where it was shown),
/// and press the step's Next button.
/// </summary>
public sealed class DecorationPlay : IStationPlay
{
    /// <summary>
    /// Row i belongs to the button "Next_Button" + (i + 1), so row 0 ends with Next_Button1. The
    /// strings are looked up as scene object names and must keep their exact spelling.
    /// </summary>
    private static readonly (string Icon, string Panel)[][] Steps =
    {
        new[] { ("Bottom_Icon", "Bottom_Panel"), ("Top_Icon", "Top_Panel") },
        new[] { ("Bouquet_Icon", "Bouquet_Panel"), ("Bow_Icon", "Bow_Panel"), ("Flower_Icon", "Flower_Panel"), ("Laces_Icon", "Laces_Panel") },
        new[] { ("Earing_Icon", "Earing_Panel"), ("EyeSHade_Icon", "Eyeshade_Panel"), ("Lens_Icon", "Lens_Panel"), ("Lipstick_Icon", "Lips_Panel"), ("Necklace_Icon", "Necklace_Panel") },
    };

    private const double GlideSeconds = 1.4;

    private readonly StationContext context;

    public DecorationPlay(StationContext context) => this.context = context;

    public PlayResult Play()
    {
        var host = context.Host;
        if (!Gestures.WaitSettled(host, host.Find("Top_Icon"), 5))
        {
            return PlayResult.Stuck("the first step's icons did not come in");
        }
        string? hinted = UseHint();
        for (int step = 0; step < Steps.Length; step++)
        {
            foreach (var (icon, panel) in Steps[step])
            {
                if (Pick(icon, panel, panel == "Necklace_Panel" ? hinted : null) is { } problem)
                {
                    return PlayResult.Stuck(problem);
                }
            }
            var next = host.Find("Next_Button" + (step + 1));
            if (!context.WaitFor(() => Gestures.ToolkitOn(next), 2))
            {
                return PlayResult.Stuck($"step {step + 1}'s Next button did not show");
            }
            context.Say($"decoration: step {step + 1} is done");
            // Only the last Next leaves the scene, so the end snapshot is taken just before that
            // tap.
            if (step == Steps.Length - 1)
            {
                context.SnapshotEnd();
            }
            context.Touch.Tap(next);
            if (step < Steps.Length - 1)
            {
                host.RunFor(1);
            }
        }
        // The 9 is the build index of the scene being left, not a time; the wait itself uses the
        // default limit of 30 s.
        return context.WaitForSceneChange(9) ? PlayResult.Left : PlayResult.Stuck("the last Next did not leave the decoration");
    }

    // Returns the sprite the answer panel showed for the necklace, or null when no free hint was left.
    private string? UseHint()
    {
        var host = context.Host;
        // The counter is found by position, as the Canvas's second child, so reordering those
        // children would break the hint.
        var counter = host.Find("Canvas")?.GetChild(1);
        var hint = host.Find("Hint_Button");
        if (counter is not { ActiveSelf: true } || !Gestures.ToolkitOn(hint))
        {
            context.Say("decoration: no free hint left; the video-hint offer shows");
            return null;
        }
        context.Say($"decoration: {counter.GetComponent<UIText>()?.Text} free hint(s) left; asking for the necklace");
        context.Touch.Tap(hint);
        var ask = host.Find("Necklace_Button");
        if (!Gestures.WaitSettled(host, ask, 3))
        {
            return null;
        }
        context.Touch.PressButton(ask);
        var close = host.Find("Cross");
        Gestures.WaitSettled(host, close, 3);
        // The sprite's name serves later as the name of the scene object to pick, and it stays
        // null if any link of this chain is missing.
        string? shown = host.Find("Guess")?.GetComponent<UIImage>()?.Sprite?.Name;
        context.Say($"decoration: the hint shows the dreamed necklace \"{shown}\"");
        context.Touch.PressButton(close);
        host.RunFor(0.4);
        // A counter that has been hidden is reported as 0 instead of by its old text.
        string left = counter.ActiveSelf ? counter.GetComponent<UIText>()?.Text ?? "" : "0";
        context.Say($"decoration: hints left after closing: {left}");
        return shown;
    }

    /// <summary>
    /// Returns null on success and a description of the problem otherwise, the reverse of
    /// PanelPicks.Pick, where null means failure.
    /// </summary>
    private string? Pick(string icon, string panelName, string? wanted)
    {
        var host = context.Host;
        var iconObject = host.Find(icon);
        if (!Gestures.WaitSettled(host, iconObject, 3) || !context.Touch.Tap(iconObject))
        {
            return $"the icon {icon} is not there to tap";
        }
        var panel = host.Find(panelName);
        if (!Gestures.WaitSettled(host, panel, 3))
        {
            return $"the panel {panelName} did not open";
        }
        // The panel previews its list with a glide; a child waits for it to stop before choosing.
        host.RunFor(GlideSeconds);
        // The hinted item is only a preference: when it is missing or cannot be pressed, the first
        // pressable item in the panel is taken, so a locked necklace does not stop the play.
        SceneObject? item = wanted is not null ? host.Find(wanted) : null;
        if (!Finger.IsPressable(item))
        {
            item = Gestures.FirstPressable(panel);
        }
        if (item is null)
        {
            return $"the panel {panelName} offers nothing to pick";
        }
        if (!context.Touch.PressButton(item))
        {
            return $"the item {item.Name} of {panelName} cannot be reached";
        }
        context.Say($"decoration: picked {item.Name} from {panelName}");
        host.RunFor(0.4);
        return null;
    }
}
