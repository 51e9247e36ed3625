using Sugarplum.Makeover.Makeup;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Makeover.Tests.Support;

/// <summary>Plays the makeup station by touch: icons, item buttons, and painting a tool over its spots.</summary>
public static class MakeupSteps
{
    public static bool HasPaintDrag(this TestHost t, string tool) => t.Host.Find(tool)?.GetComponent<New_Makeup_Drag>() is not null;

    /// <summary>Opens the category's panel and presses the item button named <paramref name="item"/>.</summary>
    public static void Pick(this TestHost t, string icon, string item)
    {
        t.Host.TapObject(icon);
        t.PressButton(item);
    }

    /// <summary>Paints with the tool over its holder's active spots until the category completes.</summary>
    public static void PaintUntilDone(this TestHost t, string tool, string holder)
    {
        t.RunFor(0.4);
        for (int pass = 0; pass < 3 && t.HasPaintDrag(tool); pass++)
        {
            t.Rub(tool, t.ActiveChildren(holder));
        }
        Assert.False(t.HasPaintDrag(tool), $"{tool} did not complete its category");
    }

    public static void PlayWholeMakeup(this TestHost t)
    {
        t.RunFor(2);
        t.Pick("Blushon_Icon", "Blushon2");
        t.PaintUntilDone("Blushon_Brush", "Blushon_Mask");
        t.Pick("Eye_Color_Icon", "Eye_Color3");
        t.Pick("Hair_Icon", "Hair2");
        t.Pick("Eye_Lash_Icon", "Eye_Lash1");
        t.PaintUntilDone("Eye_Lash_Brush", "Eye_Lash_Mask");
        t.Pick("Lipstick_Icon", "Lipstick4");
        t.PaintUntilDone("Lipstick_Real", "Lipstick_Mask");
    }
}
