using Sugarplum.Platform;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Player.Autoplay.Kitchen;

/// <summary>
/// The fryer or the soup pots: when customers ask for more of the content than the trays hold ready, and no
/// batch is cooking (its clock is not shown), press the button once and wait for the batch.
/// </summary>
public sealed class FryerPlay : IKitchenStationPlay
{
    private const int Trays = 3;

    private readonly GameHost host;
    private readonly Finger finger;
    private readonly Narrator narrator;
    private readonly string button;
    private readonly string trayPrefix;
    private readonly string content;

    public FryerPlay(GameHost host, Finger finger, Narrator narrator, string button, string trayPrefix, string content)
    {
        this.host = host;
        this.finger = finger;
        this.narrator = narrator;
        this.button = button;
        this.trayPrefix = trayPrefix;
        this.content = content;
    }

    public bool Work(IReadOnlyList<string> wanted)
    {
        int asked = wanted.Count(w => w == content);
        if (asked == 0 || IsShown(host.Find("fries_canvas")))
        {
            return false;
        }
        int ready = 0;
        for (int i = 1; i <= Trays; i++)
        {
            if (host.Find(trayPrefix + i)?.GetChild(0) is { } item && IsShown(item))
            {
                ready++;
            }
        }
        if (ready >= asked || ready == Trays)
        {
            return false;
        }
        narrator.Say($"station: {content} asked for {asked} times, {ready} ready; pressing {button}");
        return finger.Tap(host.Find(button));
    }

    private static bool IsShown(SceneObject? o) => o is { IsGone: false } && o.ActiveInHierarchy && o.Transform.LocalScale.X > 0f;
}
