/*
 * Names the build indices of the salon scenes and opens one with a chosen girl already set.
 */
using Sugarplum.Frame.State;
using Sugarplum.TestKit;

namespace Sugarplum.Makeover.Tests.Support;

/// <summary>Opens salon scenes on a fresh test host.</summary>
public static class Salon
{
    public const int SubGameMenu = 12;
    public const int GirlChoice = 13;
    public const int Spa = 14;
    public const int Makeup = 15;
    public const int Jewellery = 16;
    public const int Dressup = 17;

    public static TestHost Open(int index, int girl = 1, IEnumerable<KeyValuePair<string, int>>? settings = null)
    {
        var t = TestHost.OfGame(settings: settings);
        t.Host.MakeCurrent();
        // Set before the load so the scene finds the choice when it starts. The number isn't
        // checked, so tests can pass 0 or 7.
        New_GameManager.Instance.new_girl_select = girl;
        t.LoadScene(index);
        return t;
    }
}
