using Sugarplum.Platform.Rendering;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// The packaged sprites of the doll-cake story, by name, with their sizes in pixels (100 pixels per unit): the
/// doll's (the cut-scenes, makeup and dress-up) and the cake's (weighing to result, and the stirring test
/// scene), each in a partial file. The catalogues of the doll's choices are named category + number
/// ("earing1", "Lips1").
/// </summary>
public static partial class DollCakeSprites
{
    /// <summary>Items per catalogue.</summary>
    public const int ItemsPerCategory = 4;

    /// <summary>The catalogues whose items are named category + number; the painted lips are "Lips" + number.</summary>
    public static readonly string[] ItemCategories =
    {
        "earing", "necklace", "lens", "eyeshade", "Lips", "lipstick", "bouquet", "bow", "dress", "flower", "laces",
    };

    /// <summary>The catalogue names of <paramref name="category"/>: category + 1 to category + <see cref="ItemsPerCategory"/>.</summary>
    public static string[] Items(string category)
    {
        var names = new string[ItemsPerCategory];
        for (int i = 0; i < names.Length; i++)
        {
            names[i] = category + (i + 1);
        }
        return names;
    }

    private static void Add(SpriteCatalogue catalogue, string name, int width, int height)
    {
        if (catalogue.Find(name) is null)
        {
            catalogue.Add(new Sprite(name, width, height));
        }
    }
}
