using Sugarplum.Platform;

namespace Sugarplum.Player.Autoplay.Kitchen;

/// <summary>The stations a kitchen level is played with; each group of stations adds itself in a partial file.</summary>
public static partial class KitchenStationPlays
{
    /// <summary>The station plays for the active kitchen scene, in the order they are asked.</summary>
    public static IReadOnlyList<IKitchenStationPlay> Create(GameHost host, Finger finger, Narrator narrator)
    {
        var list = new List<IKitchenStationPlay>();
        AddGrill(list, host, finger, narrator);
        AddSides(list, host, finger, narrator);
        return list;
    }

    static partial void AddGrill(List<IKitchenStationPlay> list, GameHost host, Finger finger, Narrator narrator);

    static partial void AddSides(List<IKitchenStationPlay> list, GameHost host, Finger finger, Narrator narrator);
}
