using System.Numerics;
using Sugarplum.WebPlayer.Page;

namespace Sugarplum.WebPlayer.Tests.Page;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(800, 512, 1, 0, 32, 800, 480)]
    [InlineData(1000, 632, 1, 0, 32, 1000, 600)]
    [InlineData(1600, 512, 1, 400, 32, 800, 480)]
    [InlineData(400, 1000, 2, 0, 396, 400, 240)]
    public void The_screen_keeps_its_shape_centred_below_the_bar(double width, double height, double ratio,
        double left, double top, double boxWidth, double boxHeight)
    {
        var box = Letterbox.Fit(width, height, ratio);

        Assert.Equal((left, top, boxWidth, boxHeight), (box.Left, box.Top, box.Width, box.Height));
        Assert.Equal(((int)(boxWidth * ratio), (int)(boxHeight * ratio)), (box.BackingWidth, box.BackingHeight));
    }

    [Fact]
    public void Page_points_map_to_screen_points_with_y_up_and_back()
    {
        var box = Letterbox.Fit(1000, 700, 2);

        Assert.Equal(new Vector2(0, 480), box.ToScreen(box.Left, box.Top));
        Assert.Equal(new Vector2(800, 0), box.ToScreen(box.Left + box.Width, box.Top + box.Height));
        var p = new Vector2(123.5f, 401.25f);
        var (x, y) = box.ToPage(p);
        Assert.True(Vector2.Distance(p, box.ToScreen(x, y)) < 1e-3f);
    }

    [Fact]
    public void A_point_off_the_canvas_maps_off_the_screen_for_the_pointer_to_keep_on_it()
    {
        var box = Letterbox.Fit(800, 512, 1);

        Assert.Equal(new Vector2(-50, 500), box.ToScreen(-50, 12));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(double.NaN, double.PositiveInfinity, double.NaN)]
    public void A_window_with_no_size_still_gives_a_box_to_draw_in(double width, double height, double ratio)
    {
        var box = Letterbox.Fit(width, height, ratio);

        Assert.True(box.Width >= 1 && box.Height >= 1 && box.PixelRatio == 1);
        Assert.True(box.BackingWidth >= 1 && box.BackingHeight >= 1);
    }
}
