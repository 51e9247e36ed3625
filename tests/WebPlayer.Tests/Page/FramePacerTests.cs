using Sugarplum.WebPlayer.Page;

namespace Sugarplum.WebPlayer.Tests.Page;

public sealed class FramePacerTests
{
    private const double Frame = 1.0 / 60;

    private static List<int> Run(FramePacer pacer, IEnumerable<double> times) => times.Select(pacer.FramesDue).ToList();

    [Fact]
    public void A_display_at_the_games_rate_runs_one_frame_per_callback_even_when_its_times_wobble()
    {
        var pacer = new FramePacer(Frame);
        var wobble = new[] { 0.0, 0.9, -0.8, 1.4, -1.2, 0.3 };
        var times = Enumerable.Range(0, 600).Select(i => i * 1000.0 / 60 + wobble[i % wobble.Length]);

        var frames = Run(pacer, times);

        Assert.All(frames, n => Assert.Equal(1, n));
    }

    [Theory]
    [InlineData(120, 1, 300)]
    [InlineData(30, 1, 300)]
    [InlineData(60, 4, 1200)]
    [InlineData(144, 1, 300)]
    public void Over_five_seconds_the_game_runs_its_frames_whatever_the_displays_rate(int hertz, double speed, int expected)
    {
        var pacer = new FramePacer(Frame, speed);
        var frames = Run(pacer, Enumerable.Range(0, 5 * hertz + 1).Select(i => i * 1000.0 / hertz));

        Assert.InRange(frames.Sum(), expected - 1, expected + 1);
        Assert.All(frames, n => Assert.InRange(n, 0, pacer.MaxFrames));
    }

    [Fact]
    public void A_tab_hidden_for_minutes_runs_a_few_frames_and_then_goes_on_at_its_rate()
    {
        var pacer = new FramePacer(Frame);
        Run(pacer, [0, 16.7, 33.3]);

        Assert.Equal(FramePacer.MaxFramesPerCallback, pacer.FramesDue(5 * 60_000));
        Assert.Equal([1, 1, 1], Run(pacer, [5 * 60_000 + 16.7, 5 * 60_000 + 33.3, 5 * 60_000 + 50]));
    }

    /// <summary>A timestamp that leaps by more frames than an int holds (a broken clock, a resumed device) runs one callback's steps, and the pace goes on.</summary>
    [Theory]
    [InlineData(1, 2147483648.0)]
    [InlineData(4, 2147483648.0)]
    [InlineData(1, 1099511627776.0)]
    public void A_jump_of_more_frames_than_an_int_holds_runs_one_callbacks_steps(double speed, double frames)
    {
        var pacer = new FramePacer(Frame, speed);
        Run(pacer, [0, 1000.0 / 60]);
        double at = 1000.0 / 60 + frames * 1000.0 / 60 / speed;

        Assert.Equal(pacer.MaxFrames, pacer.FramesDue(at));
        int perCallback = (int)speed;
        Assert.Equal([perCallback, perCallback, perCallback], Run(pacer, new[] { 1, 2, 3 }.Select(i => at + i * 1000.0 / 60)));
    }

    [Fact]
    public void A_clock_from_one_end_of_the_doubles_to_the_other_runs_one_callbacks_steps()
    {
        var pacer = new FramePacer(Frame);
        Run(pacer, [-double.MaxValue]);

        Assert.Equal(pacer.MaxFrames, pacer.FramesDue(double.MaxValue));
        Assert.Equal([0, 1], Run(pacer, [0, 1000.0 / 60]));
    }

    [Fact]
    public void A_clock_that_steps_back_owes_no_frames()
    {
        var pacer = new FramePacer(Frame);
        Run(pacer, [1000, 1016.7]);

        Assert.Equal(0, pacer.FramesDue(500));
        Assert.Equal(1, pacer.FramesDue(516.7));
    }
}
