using System.Numerics;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Platform.Tests.Capture;

/// <summary>
/// Scenes whose captures were recorded as PNG files under Capture/Reference with the renderer that drew the
/// scene model directly, before captures were drawn from the display list. Each exercises what that renderer
/// drew: image files (tinted, flipped, turned, under a scaled parent, wobbling), placeholders by draw order,
/// depth and alpha, plain and filled UI rectangles, raw images, world-space UI and scroll-list clipping.
/// </summary>
internal static class ReferenceScenes
{
    /// <summary>The image every scene draws from: a 4 x 4 picture of four coloured quarters with a dark dot.</summary>
    public const string ImageFile = "quarters.png";

    public static readonly TheoryData<string> Names = new() { "images", "placeholders", "interface" };

    /// <summary>Writes the image file into <paramref name="folder"/>.</summary>
    public static void WriteImage(string folder)
    {
        var image = new CapturedImage(4, 4);
        var colours = new[] { new Rgb(230, 40, 40), new Rgb(40, 90, 230), new Rgb(40, 200, 80), new Rgb(250, 240, 200) };
        for (int y = 0; y < 4; y++)
        {
            for (int x = 0; x < 4; x++)
            {
                image.SetPixel(x, y, colours[(y >= 2 ? 0 : 2) + (x >= 2 ? 1 : 0)]);
            }
        }
        image.SetPixel(0, 3, new Rgb(20, 20, 20));
        File.WriteAllBytes(Path.Combine(folder, ImageFile), image.EncodePng());
    }

    /// <summary>A host showing the scene named <paramref name="name"/>, its images found in <paramref name="imageFolder"/>.</summary>
    public static GameHost Host(string name, string imageFolder)
    {
        var host = CaptureFixture.Host(name switch
        {
            "images" => Images,
            "placeholders" => Placeholders,
            "interface" => Interface,
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, "no such scene"),
        });
        host.Screen.ImageFolder = imageFolder;
        // Far enough into the jelly's wobble that it shows.
        host.RunFor(0.13);
        return host;
    }

    private static Sprite Picture(string name, float w, float h, Vector2? pivot = null) =>
        CaptureFixture.Sprite(name, w, h, pivot, ImageFile);

    private static void Images(SceneBuilder s)
    {
        s.Object("Plain", -6f, 2.5f).With<SpriteRenderer>(r => r.Sprite = Picture("Plain", 2f, 2f));
        s.Object("Tinted", -3f, 2.5f).With<SpriteRenderer>(r =>
        {
            r.Sprite = Picture("Tinted", 2f, 1.5f);
            r.Color = new Color(1f, 0.6f, 0.3f, 0.8f);
            r.FlipX = true;
        });
        var turned = s.Object("Turned", 0.5f, 2.5f).With<SpriteRenderer>(r =>
        {
            r.Sprite = Picture("Turned", 2.5f, 1.5f, new Vector2(0.2f, 0.3f));
            r.FlipY = true;
            r.SortingOrder = 2;
        });
        turned.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        var parent = s.Object("Parent", 4.5f, 2f).Scaled(1.5f, 0.7f);
        s.Object("Child", parent, new Vector3(0.5f, 0.5f, 0f)).With<SpriteRenderer>(r => r.Sprite = Picture("Child", 2f, 2f));
        var mirrored = s.Object("Mirrored", -5f, -2.5f).With<SpriteRenderer>(r => r.Sprite = Picture("Mirrored", 2f, 2f));
        mirrored.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        s.Object("Wobbly", -1.5f, -2.5f)
            .With<SpriteRenderer>(r => r.Sprite = Picture("Wobbly", 2f, 2f))
            .With<JellyEffect>(j => j.Damping = 0f);
        s.Object("Kit", 2f, -2.5f).With<ToolkitSprite>(t =>
        {
            t.Sprite = Picture("Kit", 1.5f, 2.5f);
            t.Color = new Color(0.5f, 1f, 1f);
        });
        // Over "Kit" by draw order although nearer in z.
        s.Object("Over", 2.5f, -2f, -1f).With<SpriteRenderer>(r =>
        {
            r.Sprite = Picture("Over", 1.5f, 1.5f);
            r.SortingOrder = 3;
            r.Color = new Color(1f, 1f, 1f, 0.5f);
        });
    }

    private static void Placeholders(SceneBuilder s)
    {
        // Labels differ between the renderers; these scenes are compared away from the boxes' middles.
        s.Object("Back", -3f, 1f, 2f).With<SpriteRenderer>(r => { r.Sprite = CaptureFixture.Sprite("Back", 5f, 4f); r.SortingOrder = 1; });
        s.Object("Front", -1f, 0f, -2f).With<SpriteRenderer>(r => { r.Sprite = CaptureFixture.Sprite("Front", 3f, 2f); r.SortingOrder = 1; });
        s.Object("Low", 0f, -1f).With<SpriteRenderer>(r => r.Sprite = CaptureFixture.Sprite("Low", 4f, 4f));
        s.Object("Ghost", 3f, 1f).With<SpriteRenderer>(r =>
        {
            r.Sprite = CaptureFixture.Sprite("Ghost", 4f, 3f);
            r.Color = new Color(0.4f, 1f, 0.7f, 0.6f);
            r.SortingOrder = 4;
        });
        var tilted = s.Object("Tilted", 5.5f, -2.5f).With<SpriteRenderer>(r => r.Sprite = CaptureFixture.Sprite("Tilted", 3f, 1.5f));
        tilted.Transform.LocalEulerAngles = new Vector3(0f, 0f, -20f);
    }

    private static void Interface(SceneBuilder s)
    {
        s.Object("Floor", 0f, 0f, 5f).With<SpriteRenderer>(r => r.Sprite = Picture("Floor", 16f, 9f));
        s.Object("WorldSign", -5f, 2.5f).With<UIImage>(i =>
        {
            i.Size = new Vector2(3f, 2f);
            i.Sprite = Picture("WorldSign", 3f, 2f);
        });
        var ui = s.Object("UI").With<Canvas>();
        s.Object("Bar", ui, new Vector3(-150f, -170f, 0f)).With<UIImage>(i =>
        {
            i.Size = new Vector2(300f, 40f);
            i.Color = new Color(0.7f, 0.2f, 0.9f);
            i.FillAmount = 0.4f;
        });
        s.Object("Meter", ui, new Vector3(200f, -170f, 0f)).With<UIImage>(i =>
        {
            i.Size = new Vector2(200f, 60f);
            i.Sprite = Picture("Meter", 2f, 0.6f);
            i.FillAmount = 0.7f;
        });
        var tilted = s.Object("Photo", ui, new Vector3(250f, 120f, 0f)).With<RawImage>(i =>
        {
            i.Size = new Vector2(160f, 120f);
            i.Texture = Picture("Photo", 1.6f, 1.2f);
        });
        tilted.Transform.LocalEulerAngles = new Vector3(0f, 0f, 20f);
        s.Object("Blank", ui, new Vector3(-300f, 40f, 0f)).With<RawImage>(i => i.Size = new Vector2(60f, 60f));

        var listObject = s.Object("List", ui, new Vector3(0f, 30f, 0f));
        var list = listObject.AddComponent<ScrollList>();
        list.Size = new Vector2(180f, 150f);
        var content = s.Object("Items", listObject);
        for (int i = 0; i < 4; i++)
        {
            var item = s.Object("Item" + i, content, new Vector3(i % 2 == 0 ? -20f : 20f, 150f - 90f * i, 0f));
            item.With<UIImage>(im =>
            {
                im.Size = new Vector2(200f, 80f);
                im.Sprite = Picture("Item" + i, 2f, 0.8f);
                im.Color = new Color(1f, 1f - 0.2f * i, 1f);
            });
        }
        list.Content = content;
        list.ContentHeight = 360f;
        list.VerticalPosition = 0.6f;
    }
}
