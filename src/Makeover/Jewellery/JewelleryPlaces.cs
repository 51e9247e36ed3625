using System.Numerics;
using Sugarplum.Makeover.Common;

namespace Sugarplum.Makeover.Jewellery;

/// <summary>The jewellery station's tables: where the girl's hair sits by hair id, where a sticker flies by sticker id.</summary>
public static class JewelleryPlaces
{
    public static readonly Placement Hair = new Placement()
        .Add(new Vector2(0.13f, -0.325f), new Vector2(0.95f, 0.95f), "Hair1", "Hair2")
        .Add(new Vector2(0.1f, -0.326f), new Vector2(1f, 0.95f), "Hair3", "Hair4")
        .Add(new Vector2(0.09f, -0.414f), new Vector2(1f, 1f), "Hair5")
        .Add(new Vector2(0.12f, -0.38f), new Vector2(1f, 1f), "Hair6", "Hair7")
        .Add(new Vector2(0.09f, -0.34f), new Vector2(1f, 0.95f), "Hair8", "Hair9")
        .Add(new Vector2(0.1f, -0.301f), new Vector2(1f, 1f), "Hair10", "Hair11", "Hair12")
        .Add(new Vector2(0.111f, -0.262f), new Vector2(1f, 1f), "Hair13", "Hair14", "Hair15");

    /// <summary>World slots and scales of the stickers as they fly onto the girl's hair.</summary>
    public static readonly Placement Sticker = new Placement()
        .Add("1", -0.12f, 0.75f, 1f)
        .Add("3", 0.08f, 0.79f, 1f)
        .Add("4", -0.01f, 0.73f, 1f)
        .Add("7", -0.18f, 0.76f, 1f)
        .Add("8", -0.09f, 0.74f, 1f)
        .Add("10", -0.06f, 0.91f, 1f)
        .Add("13", -0.01f, 0.86f, 0.8f)
        .Add("16", -0.01f, 0.56f, 0.6f)
        .Add("18", -0.01f, 0.83f, 0.6f)
        .Add("19", -0.09f, 1.25f, 0.6f)
        .Add("20", -0.14f, 1.02f, 0.6f)
        .Add("23", -0.12f, 1.11f, 0.6f)
        .Add("24", -0.03f, 0.78f, 0.6f)
        .Add("26", 0.15f, 0.78f, 0.6f)
        .Add("27", 0.21f, 0.67f, 0.6f)
        .Add("27b", 0.62f, 1.24f, 0.5f);
}
