using Sugarplum.Platform;

namespace Sugarplum.Player.Autoplay.Kitchen;

/// <summary>
/// The kitchen road: one level in each of the four kitchens, each scene opened directly, played to its
/// result panel.
/// </summary>
public sealed class KitchenRoad
{
    /// <summary>The kitchens in the order the road plays them.</summary>
    public static readonly string[] Kitchens = { "Burger", "FishKitchen", "PizzaKitchen", "DonutKitchen" };

    private readonly GameHost host;
    private readonly Finger finger;
    private readonly Narrator narrator;
    private readonly Snapshots? snapshots;

    public KitchenRoad(GameHost host, Finger finger, Narrator narrator, Snapshots? snapshots)
    {
        this.host = host;
        this.finger = finger;
        this.narrator = narrator;
        this.snapshots = snapshots;
    }

    /// <summary>Plays every kitchen's level; false at the first that does not reach its result panel.</summary>
    public bool Run()
    {
        foreach (var kitchen in Kitchens)
        {
            narrator.Say($"road kitchen: opening \"{kitchen}\"");
            host.Scenes.LoadScene(kitchen);
            host.Step();
            if (host.Scenes.ActiveSceneName != kitchen)
            {
                narrator.Say($"road kitchen: \"{kitchen}\" did not open; road ends");
                return false;
            }
            if (!new KitchenLevelPlay(host, finger, narrator, snapshots).Run())
            {
                return false;
            }
        }
        return true;
    }
}
