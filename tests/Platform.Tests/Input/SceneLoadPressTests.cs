using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Input;

/// <summary>A scene load ends what the finger was doing in the old scene.</summary>
public class SceneLoadPressTests
{
    private static void Board(SceneBuilder s, string suffix)
    {
        s.Object("Thing" + suffix, -2f, 0f).With<BoxCollider>().With<Probe>();
        s.Object("Button" + suffix, 2f, 0f).With<UIButton>(b => b.OnClick(() => Probe.TraceOf(s.Host).Add("Button" + suffix + ".click"))).With<Probe>();
    }

    [Theory]
    [InlineData(-2f)]
    [InlineData(2f)]
    public void AHeldPressAndTheSelectionDoNotSurviveALoad(float x)
    {
        var t = new TestHost().Fixture(s => Board(s, "")).Step();
        var at = new Vector2(400f + 48f * x, 240f);
        t.PressAt(at).MoveTo(at + new Vector2(2f, 0f));
        Assert.True(t.Host.PressedObject is not null || t.Host.UI.CurrentSelection is not null);

        t.Fixture(s => Board(s, "2"));
        Assert.Null(t.Host.UI.CurrentSelection);
        Assert.Null(t.Host.PressedObject);
        t.MoveTo(at).Release().Step();

        var trace = Probe.TraceOf(t.Host);
        Assert.DoesNotContain(trace, c => c.StartsWith("Thing2.") && c is "Thing2.press" or "Thing2.drag" or "Thing2.release");
        Assert.DoesNotContain("Button2.click", trace);
        Assert.DoesNotContain("Button.click", trace);
        Assert.Null(t.Host.UI.CurrentSelection);
    }

    [Fact]
    public void ALoadClearsTheSelectionEvenWhenTheSelectedButtonIsKeptAlive()
    {
        var t = new TestHost().Fixture(s => Board(s, "")).Step();
        t.Host.Scenes.KeepAlive(t.Find("Button"));
        t.PressButton("Button");
        Assert.Equal("Button", t.Host.UI.CurrentSelection?.Name);
        t.Fixture(s => Board(s, "2"));
        Assert.Null(t.Host.UI.CurrentSelection);
        Assert.False(t.Find("Button").IsGone);
    }
}
