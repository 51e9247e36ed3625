using Sugarplum.Platform.Core;

namespace Sugarplum.Frame.State;

/// <summary>
/// The makeover salon's counterpart of <see cref="GameManager"/>: the chosen girl and look, and the counters
/// of the cream-wipe game. One per host, created on first use, never saved or cleared.
/// </summary>
public class New_GameManager
{
    private static readonly HostSlot<New_GameManager?> instance = new();

    public int new_girl_select;
    public int Raycast;
    public int CountRay;
    public string? blushon;
    public string? eye_lash;
    public string? lipstick;
    public string? eye_color;
    public string? hair;
    public string? earing;
    public string? necklace;
    public string? hair_sticker;
    public int scene_select;
    public string? scene_name;

    /// <summary>The single instance of the running host, created on the first call.</summary>
    public static New_GameManager Instance => instance.Value ??= new New_GameManager();
}
