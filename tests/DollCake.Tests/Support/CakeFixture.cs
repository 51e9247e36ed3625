using System.Numerics;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Support;

/// <summary>A decorated cake built straight into a fixture scene and kept alive, as the decoration scene leaves it.</summary>
internal static class CakeFixture
{
    /// <summary>The nine single pieces by category, in the order the table rows use them.</summary>
    public static readonly string[] Singles = { "earing", "eyeshade", "lens", "lips", "necklace", "bouquet", "bow", "laces", "dress" };

    /// <summary>Where each category's piece lies under "Plate": a container's first child, or a face sprite.</summary>
    public static string Holder(string category) => category switch
    {
        "earing" => "Earing_Container",
        "necklace" => "Necklace_Container",
        "bouquet" => "Bouquet_Container",
        "bow" => "Bow_Container",
        "laces" => "Laces_Container",
        "dress" => "Bottom_Container",
        "eyeshade" => "EyeShade_Doll",
        "lens" => "Lens_Doll",
        "lips" => "Lips_Doll",
        _ => throw new ArgumentException(category),
    };

    /// <summary>The dreamed doll chose the first sprite of every category.</summary>
    public static void DreamOfFirstItems()
    {
        var g = GameManager.Instance;
        g.necklace = "necklace1";
        g.earings = "earing1";
        g.lips = "Lips1";
        g.lens = "lens1";
        g.eyeshades = "eyeshade1";
        g.dress = "dress1";
        g.laces = "laces1";
        g.bouquet = "bouquet1";
        g.flower = "flower1";
        g.bow = "bow1";
    }

    /// <summary>
    /// Builds "Plate" with every container and face sprite, the pieces of <paramref name="shown"/> (category to
    /// sprite name; null: a piece without a sprite; absent: no piece) and one flower per entry of
    /// <paramref name="flowers"/>, keeps it alive, and opens the result scene.
    /// </summary>
    public static TestHost ResultWith(IReadOnlyDictionary<string, string?> shown, IEnumerable<string> flowers, string? top = "top1")
    {
        var t = TestHost.OfGame();
        t.Fixture(s =>
        {
            SceneKit.MainCamera(s);
            var plate = s.Object("Plate", 6f, 3f);
            foreach (var category in Singles)
            {
                var holder = Holder(category);
                bool face = holder.EndsWith("_Doll", StringComparison.Ordinal);
                var o = s.Object(holder, plate);
                if (face)
                {
                    o.With<SpriteRenderer>(r => r.Sprite = shown.TryGetValue(category, out var n) ? SceneKit.Sprite(s, n ?? "") : null);
                }
                else if (shown.TryGetValue(category, out var name))
                {
                    Piece(s, o, name);
                }
            }
            var top_ = s.Object("Top_Container", plate);
            if (top is not null)
            {
                Piece(s, top_, top);
            }
            var flowerHolder = s.Object("Flower_Container", plate);
            foreach (var f in flowers)
            {
                Piece(s, flowerHolder, f);
            }
            s.Host.Scenes.KeepAlive(plate);
        });
        t.LoadScene(10);
        return t;
    }

    /// <summary>A cake whose first <paramref name="matching"/> single pieces show the dreamed sprite and the rest the second one.</summary>
    public static Dictionary<string, string?> Matching(int matching)
    {
        var shown = new Dictionary<string, string?>();
        for (int i = 0; i < Singles.Length; i++)
        {
            var category = Singles[i];
            shown[category] = (category == "lips" ? "Lips" : category) + (i < matching ? "1" : "2");
        }
        return shown;
    }

    private static void Piece(SceneBuilder s, SceneObject container, string? sprite) =>
        s.Object("piece", container, Vector3.Zero).With<SpriteRenderer>(r => r.Sprite = sprite is null ? null : SceneKit.Sprite(s, sprite));
}
