using System.Text.Json;
using Sugarplum.Platform;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Rendering.Display;
using Sugarplum.Platform.Scenes;
using Sugarplum.WebPlayer.Drawing;
using Sugarplum.WebPlayer.Tests.Browser;

namespace Sugarplum.WebPlayer.Tests.Drawing;

/// <summary>
/// The page's drawing script in Chromium, fed display lists that a game host wrote through the page's feed: it
/// refuses, loudly and once, a list of a layout it does not know, and tints an image once per tint, not per frame.
/// </summary>
[Collection(BrowserCollection.Name)]
public sealed class DrawScriptTests(BrowserFixture browser)
{
    // A white square image that needs no file: what a sprite's image looks like to the script.
    private const string WhiteImage = "data:image/svg+xml,%3Csvg xmlns='http://www.w3.org/2000/svg' width='8' height='8'%3E%3Crect width='8' height='8' fill='white'/%3E%3C/svg%3E";

    // Draws the frames on a canvas of its own, the others once the first has had its image loaded; reports the canvases the script made,
    // the console's errors and the colour at the screen's centre.
    private const string DrawFrames = """
        async frames => {
          const { createDrawer } = await import('./draw.js');
          const screen = document.createElement('canvas');
          screen.width = 800;
          screen.height = 480;
          const context = screen.getContext('2d', { alpha: false });
          const drawer = createDrawer();
          const view = floats => { const bytes = new Uint8Array(new Float32Array(floats).buffer); return { _unsafe_create_view: () => bytes }; };
          const draw = frame => drawer.draw(screen, context, view(frame.flat), frame.epoch, frame.added);
          draw(frames[0]);
          const image = new Image();
          image.src = frames[0].image;
          await image.decode();
          await new Promise(r => setTimeout(r, 100));
          draw(frames[0]);
          let made = 0;
          const create = document.createElement;
          document.createElement = function (name, ...rest) { if (name === 'canvas') { made++; } return create.call(this, name, ...rest); };
          const errors = [];
          const error = console.error;
          console.error = (...args) => { errors.push(args.join(' ')); error.apply(console, args); };
          try {
            for (let i = 1; i < frames.length; i++) {
              draw(frames[i]);
            }
          } finally {
            document.createElement = create;
            console.error = error;
          }
          return { made, errors, centre: Array.from(context.getImageData(400, 240, 1, 1).data.slice(0, 3)) };
        }
        """;

    private sealed record Frame(float[] Flat, int Epoch, string[]? Added);

    private static readonly Color Red = new(1f, 0f, 0f), Blue = new(0f, 0f, 1f), White = Color.White;

    public static TheoryData<string, Color[], int, int[]> Tints => new()
    {
        { "no tint", [White, White, White, White, White, White], 0, [255, 255, 255] },
        { "one tint for every frame", [Red, Red, Red, Red, Red, Red], 1, [255, 0, 0] },
        { "two tints in turn", [Red, Blue, Red, Blue, Red, Blue], 2, [0, 0, 255] },
    };

    [Theory]
    [MemberData(nameof(Tints))]
    public async Task A_tinted_image_is_tinted_once_per_tint_and_drawn_in_it(string what, Color[] tints, int canvases, int[] centre)
    {
        var result = await Draw(Frames(tints));

        Assert.True(canvases == result.GetProperty("made").GetInt32(), what);
        Assert.Equal(centre, result.GetProperty("centre").EnumerateArray().Select(c => c.GetInt32()));
        Assert.Empty(result.GetProperty("errors").EnumerateArray());
    }

    [Theory]
    [InlineData(2f, 36)]
    [InlineData(0f, 36)]
    [InlineData(1f, 12)]
    public async Task A_list_of_a_layout_the_page_does_not_know_is_not_drawn_and_said_once(float version, int length)
    {
        var frames = Frames([Red, Red, Red]).Select((f, i) => i == 0 ? f : Unknown(f, version, length)).ToList();

        var result = await Draw(frames);

        var errors = result.GetProperty("errors").EnumerateArray().Select(e => e.GetString()!).ToArray();
        var error = Assert.Single(errors);
        Assert.Contains("layout version", error, StringComparison.Ordinal);
        Assert.Equal([255, 255, 255], result.GetProperty("centre").EnumerateArray().Select(c => c.GetInt32()));
    }

    private async Task<JsonElement> Draw(List<Frame> frames)
    {
        await using var context = await browser.NewContextAsync();
        var game = await GamePage.OpenAsync(context, browser.Address, "speed=0.0001");
        // Sent as doubles: the browser's side has no float to take them as; each is a float exactly.
        var sent = frames.Select(f => new { flat = Array.ConvertAll(f.Flat, x => (double)x), epoch = f.Epoch, added = f.Added, image = WhiteImage }).ToArray();
        return await game.Page.EvaluateAsync<JsonElement>(DrawFrames, sent);
    }

    private static Frame Unknown(Frame frame, float version, int length)
    {
        var flat = frame.Flat[..Math.Min(length, frame.Flat.Length)];
        flat[FlatLayout.HeaderVersion] = version;
        return frame with { Flat = flat };
    }

    // The first frame is white, so a later frame that draws nothing leaves the white image on the screen.
    private static List<Frame> Frames(Color[] tints)
    {
        SpriteRenderer sprite = null!;
        var host = new GameHost();
        host.Scenes.LoadFixture(s => sprite = s.Object("Square", 0f, 0f).AddComponent<SpriteRenderer>());
        sprite.Sprite = new Sprite("Square", 200, 200, imagePath: WhiteImage);
        var feed = new DisplayFeed();
        var frames = new List<Frame>();
        foreach (var tint in tints.Prepend(White))
        {
            sprite.Color = tint;
            feed.Take(host.Screen.CollectDisplayList());
            frames.Add(new Frame(feed.Flat.ToArray(), feed.Epoch, feed.NewStrings));
        }
        return frames;
    }
}
