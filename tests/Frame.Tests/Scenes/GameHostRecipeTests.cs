/*
 * Checks that GameHostRecipe.Build passes the options of a head through to the host, and what the
 * host holds when no options are given. The first test sets distinct values and compares the
 * finished host part by part, by identity for objects and by effect for the seed and the link
 * output. The second builds with no options and reads the defaults.
 */
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Randomness;
using Sugarplum.Platform.Settings;
using Sugarplum.Scenes;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Frame.Tests.Scenes;

/// <summary>The one recipe every head builds its host with: the game's own parts, and each choice a head made.</summary>
public class GameHostRecipeTests
{
    [Fact]
    public void TheHostHoldsTheGamesScenesAndSpritesAndEveryChoiceOfTheHead()
    {
        using var pictures = new TempFolder(create: false);
        var settings = new MemorySettingsStore();
        var rasterizer = new SkiaRasterizer();
        var output = new RecordedOutput();

        var host = GameHostRecipe.Build(new GameRunOptions
        {
            Settings = settings,
            Seed = 7,
            Rasterizer = rasterizer,
            FrameTime = 0.02,
            ScriptedAdvertising = true,
            PicturesFolder = pictures.Path,
            Output = output,
        });

        Assert.Equal(GameScenes.CreateBuildList().Entries.Select(e => e.Name), host.Scenes.BuildList.Entries.Select(e => e.Name));
        Assert.NotNull(host.Sprites.Find("bg_home"));
        Assert.Same(settings, host.Settings);
        // A seed can't be read back, so the first number drawn from the host is compared with that
        // of a fresh generator with seed 7. An extra draw while the host is built would break
        // this.
        Assert.Equal(new GameRandom(7).NextUInt(), host.Random.NextUInt());
        Assert.Same(rasterizer, host.Options.Rasterizer);
        // The clock counts whole microseconds: 0.02 s is 20,000.
        Assert.Equal(20_000, host.Clock.FrameMicros);
        Assert.True(host.Options.ScriptedAdvertising);
        Assert.Equal(pictures.Path, host.Gallery.PicturesFolder);
        host.Links.Open("https://example.com");
        Assert.Equal(["https://example.com"], output.AddressesOpened);
    }

    [Fact]
    public void UnchosenTheHostRunsAsOnADeviceWithTheSimulatedNetworksAndNoSceneYet()
    {
        var host = GameHostRecipe.Build();

        Assert.False(host.Options.ScriptedAdvertising);
        // The default frame is a sixtieth of a second, 16,666.67 microseconds rounded up to
        // 16,667.
        Assert.Equal(16_667, host.Clock.FrameMicros);
        Assert.Equal(-1, host.Scenes.ActiveSceneIndex);
    }
}
