using System.Numerics;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Physics;

namespace Sugarplum.Makeover.Tests.Makeup;

public class MakeupToolTableTests
{
    public static TheoryData<string, string, string, float, float, float, float, float, float> Tools => new()
    {
        // icon, item, tool, tip size and centre while held, resting size after release
        { "Blushon_Icon", "Blushon1", "Blushon_Brush", 0.08f, 0.08f, -0.41f, 0.37f, 1.13f, 1.03f },
        { "Lipstick_Icon", "Lipstick2", "Lipstick_Real", 0.05f, 0.04f, -0.01f, 0.37f, 0.3f, 0.82f },
        { "Eye_Lash_Icon", "Eye_Lash3", "Eye_Lash_Brush", 0.07f, 0.12f, -0.02f, 0.9f, 0.31f, 1.9f },
    };

    [Theory]
    [MemberData(nameof(Tools))]
    public void A_held_tool_paints_with_its_tip_and_rests_with_its_box(
        string icon, string item, string tool, float tipW, float tipH, float tipX, float tipY, float restW, float restH)
    {
        var t = Salon.Open(Salon.Makeup);
        t.RunFor(2);
        t.Pick(icon, item);
        t.RunFor(0.4);
        var box = t.Find(tool).GetComponent<BoxCollider>()!;

        t.PressAt(t.ScreenPointOf(tool));
        Assert.Equal((new Vector2(tipW, tipH), new Vector2(tipX, tipY)), (Flat(box.Size), Flat(box.Center)));
        Assert.Contains("Button_Down_Sound", t.SoundsPlayed);
        t.RunFor(0.3);
        t.Release();
        Assert.Equal((new Vector2(restW, restH), Vector2.Zero), (Flat(box.Size), Flat(box.Center)));
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
