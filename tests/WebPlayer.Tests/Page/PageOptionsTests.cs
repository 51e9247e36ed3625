using Sugarplum.WebPlayer.Page;

namespace Sugarplum.WebPlayer.Tests.Page;

public sealed class PageOptionsTests
{
    [Theory]
    [InlineData("", 1, null, null)]
    [InlineData("?speed=4&scene=makeup&seed=12", 4, "makeup", 12)]
    [InlineData("scene=Burger", 1, "Burger", null)]
    [InlineData("?scene=makeover%20makeup&speed=0.5", 0.5, "makeover makeup", null)]
    [InlineData("?speed=0&seed=x&scene=", 1, null, null)]
    [InlineData("?speed=-2&speed=1e9&speed=NaN", 1, null, null)]
    [InlineData("?other=1&speed", 1, null, null)]
    public void The_address_asks_for_a_speed_a_scene_and_a_seed_and_anything_else_is_ignored(string query, double speed, string? scene, int? seed)
    {
        var options = PageOptions.FromQuery(query);

        Assert.Equal((speed, scene, seed), (options.Speed, options.Scene, options.Seed));
    }
}
