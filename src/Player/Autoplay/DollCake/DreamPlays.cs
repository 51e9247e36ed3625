using Sugarplum.Platform;

namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>
/// The station plays of the doll-cake story by build index; a scene played in phases lists them in order.
/// The doll's scenes and the cake's add their plays in a partial file each.
/// </summary>
public sealed partial class DreamPlays
{
    private readonly Dictionary<int, List<IStationPlay>> byScene = new();

    private DreamPlays() { }

    /// <summary>Every play of the story.</summary>
    public static DreamPlays Create(GameHost host, Finger finger, Narrator narrator, Snapshots? snapshots = null)
    {
        var plays = new DreamPlays();
        var context = new StationContext(host, finger, narrator, snapshots);
        AddDollPlays(plays, context);
        AddCakePlays(plays, context);
        return plays;
    }

    /// <summary>Adds a play (or the next phase) for build index <paramref name="scene"/>.</summary>
    public void Add(int scene, IStationPlay play)
    {
        if (!byScene.TryGetValue(scene, out var list))
        {
            byScene[scene] = list = new List<IStationPlay>();
        }
        list.Add(play);
    }

    /// <summary>The phases of build index <paramref name="scene"/>, or null when none is known.</summary>
    public IReadOnlyList<IStationPlay>? For(int scene) => byScene.TryGetValue(scene, out var list) ? list : null;
}
