/*
 * Holds the fixed positions and scales used to put dresses, glasses, hair and hair stickers on the
 * girl. The dress, hair and sticker tables are keyed by item id and answer null for an id they
 * lack, which LookRestore takes as leaving the layer's place and scale alone. They are filled
 * once, when the class is initialised, and a repeated id would replace the earlier row.
 */
using System.Globalization;
using System.Numerics;
using Sugarplum.Makeover.Common;

namespace Sugarplum.Makeover.Dressup;

/// <summary>The dress-up station's tables: dress slots by id, and where the hair and sticker sit on the smaller girl.</summary>
public static class DressupPlaces
{
    /// <summary>
    /// The four runs cover ids 1 to 19 without gap or overlap, so dress 12 takes the second row and
    /// dress 13 the third.
    /// </summary>
    public static readonly Placement Dress = new Placement()
        .Add(new Vector2(-0.128f, -0.853f), new Vector2(0.95f, 0.95f), Ids(1, 3))
        .Add(new Vector2(-0.11f, -0.75f), new Vector2(0.95f, 0.95f), Ids(4, 12))
        .Add(new Vector2(-0.11f, -0.9f), new Vector2(1f, 1.1f), Ids(13, 14))
        .Add(new Vector2(-0.11f, -0.72f), new Vector2(1f, 1f), Ids(15, 19));

    /// <summary>
    /// Plain vectors rather than a Placement, as the glasses' place does not depend on an item id.
    /// </summary>
    public static readonly Vector2 GlassesSlot = new(-0.052f, 1.976f);
    public static readonly Vector2 GlassesScale = new(0.95f, 0.95f);

    public static readonly Placement Hair = new Placement()
        .Add(new Vector2(0.025f, 1.886f), new Vector2(0.32f, 0.32f), "Hair1", "Hair2")
        .Add(new Vector2(0.022f, 1.864f), new Vector2(0.3f, 0.32f), "Hair3", "Hair4")
        .Add(new Vector2(0.011f, 1.864f), new Vector2(0.3f, 0.32f), "Hair5")
        .Add(new Vector2(0.014f, 1.87f), new Vector2(0.3f, 0.32f), "Hair6", "Hair7")
        .Add(new Vector2(0.029f, 1.86f), new Vector2(0.3f, 0.32f), "Hair8", "Hair9")
        .Add(new Vector2(0.01f, 1.891f), new Vector2(0.3f, 0.32f), "Hair10", "Hair11")
        .Add(new Vector2(0.01f, 1.881f), new Vector2(0.33f, 0.33f), "Hair12")
        .Add(new Vector2(-0.006f, 1.91f), new Vector2(0.32f, 0.32f), "Hair13", "Hair14", "Hair15");

    /// <summary>
    /// Keys are bare item ids, without StickerPlaces.SpritePrefix. Numbers left out, such as 2,
    /// have no row.
    /// </summary>
    public static readonly Placement Sticker = new Placement()
        .Add("1", -0.07f, 2.258f, 0.3f)
        .Add("3", -0.05f, 2.238f, 0.3f)
        .Add("4", -0.057f, 2.225f, 0.3f)
        .Add("7", -0.116f, 2.251f, 0.3f)
        .Add("8", -0.044f, 2.212f, 0.3f)
        .Add("10", -0.044f, 2.271f, 0.3f)
        .Add("13", -0.044f, 2.271f, 0.25f)
        .Add("16", -0.044f, 2.14f, 0.2f)
        .Add("18", -0.024f, 2.245f, 0.2f)
        .Add("19", 0.022f, 2.35f, 0.2f)
        .Add("20", -0.103f, 2.252f, 0.2f)
        .Add("23", -0.149f, 2.324f, 0.2f)
        .Add("24", -0.051f, 2.265f, 0.2f)
        .Add("26", -0.012f, 2.317f, 0.2f)
        .Add("27", 0.027f, 2.324f, 0.2f)
        .Add("27b", 0.191f, 2.416f, 0.2f);

    /// <summary>
    /// Both ends are included: Ids(4, 12) counts 12 - 4 + 1 = 9 names, "4" to "12". Invariant
    /// formatting matters because Placement compares ids exactly.
    /// </summary>
    private static string[] Ids(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();
}
