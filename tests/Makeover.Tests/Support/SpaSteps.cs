using Sugarplum.Makeover.Spa;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Makeover.Tests.Support;

/// <summary>Plays the spa's steps by touch: rubbing a tool over a spot group, dropping a tool on its indicator, the buttons.</summary>
public static class SpaSteps
{
    public static bool IsArmed(this TestHost t, string tool) => t.Host.Find(tool)?.GetComponent<New_Spa_Drag>() is not null;

    /// <summary>Waits for the tool to be armed and at rest, then rubs it over the group's active spots until its step is done.</summary>
    public static void RubUntilDone(this TestHost t, string tool, string group)
    {
        Assert.True(t.RunUntil(() => t.IsArmed(tool), 10), $"{tool} was never armed");
        t.RunFor(0.5);
        for (int pass = 0; pass < 4 && t.IsArmed(tool); pass++)
        {
            t.Rub(tool, t.ActiveChildren(group));
        }
        Assert.False(t.IsArmed(tool), $"{tool} did not finish its step");
    }

    /// <summary>Waits for the tool to be armed and at rest, then drags it onto its indicator.</summary>
    public static void DropOnIndicator(this TestHost t, string tool)
    {
        Assert.True(t.RunUntil(() => t.IsArmed(tool), 10), $"{tool} was never armed");
        t.RunFor(0.5);
        var o = t.Find(tool);
        t.PressAt(t.ScreenPointOf(o));
        t.BringBoxTo(o, t.Host.Scenes.FindIncludingInactive(tool + "_Ind")!.Transform.Position);
        t.Release();
    }

    /// <summary>Waits for a toolkit button to come on and taps it.</summary>
    public static void TapWhenOn(this TestHost t, string name)
    {
        Assert.True(t.RunUntil(() => t.Host.Find(name)?.GetComponent<Platform.Toolkit.ToolkitButton>() is { Enabled: true }
            && t.Host.Find(name)!.GetComponent<Platform.Physics.BoxCollider>() is { Enabled: true }, 10), $"{name} never came on");
        t.Host.TapObject(name);
    }

    /// <summary>Every step of the spa, as a child plays them, up to the last Next button's press.</summary>
    public static void PlayWholeSpa(this TestHost t)
    {
        t.RubUntilDone("Water_Pipe", SpotGroups.First);
        t.RubUntilDone("Towel", SpotGroups.Second);
        t.TapWhenOn("Next1");
        t.DropOnIndicator("Soap_Liquid");
        t.RubUntilDone("Soap", SpotGroups.First);
        t.RubUntilDone("Water1_Pipe", SpotGroups.Second);
        t.TapWhenOn("Next2");
        t.TapWhenOn("Mask1_Bottle");
        t.RubUntilDone("Red_Brush", SpotGroups.First);
        t.DropOnIndicator("Yellow_Eyes");
        t.RubUntilDone("Water2_Pipe", SpotGroups.Second);
        t.TapWhenOn("Next3");
        t.TapWhenOn("Mask2_Bottle");
        t.RubUntilDone("Blue_Brush", SpotGroups.First);
        t.DropOnIndicator("Orange_Eyes");
        t.RubUntilDone("Water3_Pipe", SpotGroups.Second);
        t.TapWhenOn("Next4");
    }
}
