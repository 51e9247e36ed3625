using System.Numerics;
using Sugarplum.Platform;
using Sugarplum.WebPlayer.Page;

namespace Sugarplum.WebPlayer.Tests.Page;

public sealed class PointerFeedTests
{
    private readonly GameHost host = new();
    private readonly PointerFeed feed;

    public PointerFeedTests()
    {
        feed = new PointerFeed(host.Pointer) { Letterbox = Letterbox.Fit(1000, 632, 2) };
    }

    [Fact]
    public void A_touch_reaches_the_game_at_the_start_of_the_next_frame_at_its_screen_point()
    {
        feed.Down(7, isPrimary: true, 500, 332);
        Assert.False(host.Pointer.Held);

        host.Step();

        Assert.True(host.Pointer.WentDown);
        Assert.Equal(new Vector2(400, 240), host.Pointer.Position);
    }

    [Fact]
    public void The_primary_pointer_is_finger_0_and_a_second_touch_is_another_finger()
    {
        feed.Down(7, isPrimary: true, 100, 100);
        feed.Down(9, isPrimary: false, 900, 600);
        host.Step();
        feed.Move(9, 800, 500);
        feed.Move(7, 600, 392);
        feed.Up(9, 800, 500);
        host.Step();

        Assert.True(host.Pointer.Held);
        Assert.Equal(1, host.Pointer.ExtraTouches);
        Assert.Equal(new Vector2(480, 192), host.Pointer.Position);

        feed.Up(7, 650, 452);
        host.Step();
        Assert.True(host.Pointer.CameUp);
        Assert.Equal(new Vector2(520, 144), host.Pointer.Position);
    }

    [Fact]
    public void A_hovering_mouse_moves_the_pointer_but_presses_nothing()
    {
        feed.Move(1, 500, 332);
        host.Step();

        Assert.False(host.Pointer.Held);
        Assert.Equal(new Vector2(400, 240), host.Pointer.Position);
    }

    [Fact]
    public void A_cancelled_pointer_cancels_its_finger_where_it_last_was_and_frees_finger_0()
    {
        feed.Down(3, isPrimary: true, 500, 332);
        host.Step();
        feed.Cancel(3);
        feed.Down(4, isPrimary: true, 100, 632);
        host.Step();

        Assert.True(host.Pointer.Cancelled);
        Assert.False(host.Pointer.CameUp);
        Assert.True(host.Pointer.WentDown);
        Assert.Equal(new Vector2(80, 0), host.Pointer.Position);
    }
}
