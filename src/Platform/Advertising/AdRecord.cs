namespace Sugarplum.Platform.Advertising;

/// <summary>One ask of the game to an advertising network, as the network's history keeps it.</summary>
/// <param name="Micros">Game time of the ask.</param>
/// <param name="Network">The network asked.</param>
/// <param name="Action">What was asked.</param>
/// <param name="Format">The kind of advertisement concerned.</param>
/// <param name="Unit">The unit id, placement id, or the app or game id of an initialisation.</param>
/// <param name="ChildDirected">The child-directed tag of a load's request: null when the request had none.</param>
/// <param name="Detail">Extra detail: a banner position, a test-mode switch, why a show showed nothing; or "".</param>
public sealed record AdRecord(long Micros, AdNetwork Network, AdAction Action, AdFormat Format, string Unit, bool? ChildDirected, string Detail)
{
    /// <inheritdoc />
    public override string ToString() => $"{Network} {Describe()}";

    /// <summary>The record without its network: what was asked, of which format and unit.</summary>
    public string Describe()
    {
        var tag = ChildDirected is { } t ? $" child-directed={(t ? "true" : "false")}" : "";
        var detail = Detail.Length > 0 ? " " + Detail : "";
        return $"{Action} {Format} '{Unit}'{tag}{detail}";
    }
}
