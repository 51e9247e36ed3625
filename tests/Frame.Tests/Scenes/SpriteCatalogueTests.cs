/*
 * Guards against two sprite catalogues registering one name for different pictures. The test fills
 * a separate catalogue per owner, compares each sprite with the first one seen under its name
 * through Alike, and gathers the clashes so that a failure lists them together.
 */
using Sugarplum.Platform.Rendering;
using Sugarplum.Scenes;

namespace Sugarplum.Frame.Tests.Scenes;

public class SpriteCatalogueTests
{
    [Fact]
    public void NoTwoCataloguesGiveOneNameDifferentPictures()
    {
        var seen = new Dictionary<string, (string Owner, Sprite Sprite)>();
        var clashes = new List<string>();
        foreach (var (owner, register) in GameSprites.Catalogues)
        {
            var own = new SpriteCatalogue();
            register(own);
            foreach (var sprite in own.All)
            {
                if (seen.TryGetValue(sprite.Name, out var first) && !Alike(first.Sprite, sprite))
                {
                    clashes.Add($"\"{sprite.Name}\": {first.Owner} {Describe(first.Sprite)}, {owner} {Describe(sprite)}");
                }
                // TryAdd keeps the first owner, so later sprites are compared with that one.
                seen.TryAdd(sprite.Name, (owner, sprite));
            }
        }
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }

    /// <summary>
    /// Equal size, scale and pivot count as the same picture; pixels are not compared.
    /// </summary>
    private static bool Alike(Sprite a, Sprite b) =>
        a.Width == b.Width && a.Height == b.Height && a.PixelsPerUnit == b.PixelsPerUnit && a.Pivot == b.Pivot;

    private static string Describe(Sprite s) => $"{s.Width}x{s.Height}@{s.PixelsPerUnit}";
}
