using Sugarplum.Platform.Core;

namespace Sugarplum.Frame.State;

/// <summary>
/// What one scene leaves for a later one: the loading router's scene key, the dreamed doll's choices and the
/// kitchen's level state. One per host (per run of the game), created on first use, never saved or cleared.
/// </summary>
public class GameManager
{
    private static readonly HostSlot<GameManager?> instance = new();

    public int coins;
    public string? name;
    public int TargetMoney;
    public string? SceneName;
    public string? pref;
    public string? scene;
    public string? necklace;
    public string? lens;
    public string? eyeshades;
    public string? lips;
    public string? earings;
    public string? dress;
    public string? laces;
    public string? bouquet;
    public string? flower;
    public string? bow;

    /// <summary>The single instance of the running host, created on the first call.</summary>
    public static GameManager Instance => instance.Value ??= new GameManager();
}
