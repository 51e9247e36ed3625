namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// The item catalogues of the doll's choices, by category: the sprite names that the doll stations record
/// and that the decoration station's pieces and the result screen's dream doll show. Lipstick sprites carry
/// the prefix "Lips" before their item id.
/// </summary>
public static class DollCakeItems
{
    /// <summary>Items per category.</summary>
    public const int PerCategory = 4;

    /// <summary>The lipstick sprites' prefix, which their item buttons leave out.</summary>
    public const string LipsPrefix = "Lips";

    /// <summary>The categories whose sprites are named category + number.</summary>
    public static readonly string[] Categories =
    {
        "dress", "top", "bouquet", "bow", "flower", "laces", "necklace", "earing", "eyeshade", "lens",
    };

    /// <summary>The sprite names of <paramref name="category"/> ("lips" gives "Lips1", "Lips2", ...).</summary>
    public static string[] Of(string category)
    {
        var names = new string[PerCategory];
        for (int i = 0; i < PerCategory; i++)
        {
            names[i] = (category == "lips" ? LipsPrefix : category) + (i + 1);
        }
        return names;
    }
}
