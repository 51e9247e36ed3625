using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Input;

/// <summary>The pointer reports what a touch screen can: points on the 800 x 480 screen, and none that is not a number.</summary>
public class ScreenPointTests
{
    private static readonly Vector2 Held = new(300f, 200f);

    /// <summary>x, y told to the pointer; whether a screen reports it, and where.</summary>
    public static TheoryData<float, float, bool, float, float> Points => new()
    {
        { float.NaN, 100f, false, 0f, 0f },
        { 100f, float.NaN, false, 0f, 0f },
        { float.PositiveInfinity, 100f, false, 0f, 0f },
        { 100f, float.NegativeInfinity, false, 0f, 0f },
        { float.NegativeInfinity, float.PositiveInfinity, false, 0f, 0f },
        { 1e30f, 100f, true, 800f, 100f },
        { -1e30f, 1e30f, true, 0f, 480f },
        { 100f, -1e30f, true, 100f, 0f },
        { 0f, 0f, true, 0f, 0f },
        { 800f, 480f, true, 800f, 480f },
        { 800.01f, -0.01f, true, 800f, 0f },
        { -3f, 483f, true, 0f, 480f },
        { 123.5f, 321.25f, true, 123.5f, 321.25f },
    };

    // A wall wider than the screen, so every screen point presses it; each call notes where the pointer stood.
    private static (TestHost Host, List<string> Seen) Wall()
    {
        var seen = new List<string>();
        var t = new TestHost().Fixture(s => s.Object("Wall").With<BoxCollider>(b => b.Size = new Vector3(40f, 30f, 1f)).With<Probe>(p =>
        {
            p.WhenPress = q => seen.Add($"press {q.Host.Pointer.Position}");
            p.WhenDragStep = q => seen.Add($"drag {q.Host.Pointer.Position}");
            p.WhenRelease = q => seen.Add($"release {q.Host.Pointer.Position}");
        })).Step();
        return (t, seen);
    }

    [Theory]
    [MemberData(nameof(Points))]
    public void APressLandsOnTheScreenOrNotAtAll(float x, float y, bool reported, float atX, float atY)
    {
        var (t, seen) = Wall();
        var p = t.Host.Pointer;
        p.Press(x, y);
        t.Step();
        Assert.Equal(reported, p.Held);
        Assert.Equal(reported, p.WentDown);
        var at = reported ? new Vector2(atX, atY) : Vector2.Zero;
        Assert.Equal(at, p.Position);

        p.Release();
        t.Step();
        Assert.False(p.Held);
        Assert.Equal(reported, p.CameUp);
        Assert.Equal(reported ? new[] { $"press {at}", $"release {at}" } : Array.Empty<string>(), seen);

        // A finger whose press was ignored has nothing to lift: the next finger presses as usual.
        t.PressAt(Held).Release();
        Assert.Equal($"press {Held}", seen[^2]);
        t.AssertNoErrors();
    }

    [Theory]
    [MemberData(nameof(Points))]
    public void AMoveGoesToTheScreenPointOrKeepsTheLastOneAndTheReleaseFollows(float x, float y, bool reported, float atX, float atY)
    {
        var (t, seen) = Wall();
        var p = t.Host.Pointer;
        var at = reported ? new Vector2(atX, atY) : Held;
        // A mouse hovering before any press is held to the screen as well.
        t.MoveTo(Held);
        p.Move(x, y);
        t.Step();
        Assert.Equal(at, p.Position);
        Assert.False(p.Held);

        t.PressAt(Held);
        p.Move(x, y);
        t.Step();
        Assert.Equal(at, p.Position);
        Assert.True(p.Held);

        p.Release();
        t.Step();
        Assert.Equal(new[] { $"press {Held}", $"drag {at}", $"release {at}" }, seen);
        Assert.Equal(at, p.Position);
    }

    [Fact]
    public void APressMoveAndReleaseToldInOneFrameAreEachHandedOutWhereTheyHappened()
    {
        var (t, seen) = Wall();
        var p = t.Host.Pointer;
        p.Press(100f, 100f);
        p.Move(160f, 100f);
        p.Move(float.NaN, 5f);
        t.Step();
        Assert.Equal(new Vector2(160f, 100f), p.Position);
        p.Move(1e30f, 200f);
        p.Release();
        p.Press(50f, 60f);
        t.Step();
        Assert.Equal(new Vector2(50f, 60f), p.Position);
        t.Release();
        Assert.Equal(new[]
        {
            "press <100, 100>",
            "release <800, 200>",
            "press <50, 60>",
            "release <50, 60>",
        }, seen);
    }
}
