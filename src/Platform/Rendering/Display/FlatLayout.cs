namespace Sugarplum.Platform.Rendering.Display;

/// <summary>
/// Offsets of the flat display list that <see cref="DisplayList.WriteFlat"/> writes: one array of floats made
/// of a header, then the items, then the clips, then the lines, each a record of a fixed stride. Whole numbers
/// (kinds, counts, indices, string numbers) are written as floats and are exact. String numbers refer to
/// <see cref="DisplayList.Strings"/>; -1 means none. docs/display-list.md describes how to draw it.
/// </summary>
public static class FlatLayout
{
    /// <summary>The layout's version, the header's first value.</summary>
    public const int Version = 1;

    /// <summary>Floats in the header.</summary>
    public const int HeaderLength = 20;

    /// <summary>Header: the version.</summary>
    public const int HeaderVersion = 0;

    /// <summary>Header: bitmap width and height in pixels (two floats).</summary>
    public const int HeaderSize = 1;

    /// <summary>Header: the clear colour, red, green and blue from 0 to 1 (three floats).</summary>
    public const int HeaderClear = 3;

    /// <summary>Header: number of items, their stride and the offset of the first.</summary>
    public const int HeaderItems = 6;

    /// <summary>Header: number of clips, their stride and the offset of the first.</summary>
    public const int HeaderClips = 9;

    /// <summary>Header: number of lines, their stride and the offset of the first.</summary>
    public const int HeaderLines = 12;

    /// <summary>Header: the string table's epoch and its count after this frame.</summary>
    public const int HeaderStrings = 15;

    /// <summary>Floats per item.</summary>
    public const int ItemStride = 36;

    /// <summary>Item: kind (0 image, 1 placeholder, 2 rectangle, 3 text).</summary>
    public const int ItemKind = 0;

    /// <summary>Item: transform a, b, c, d, e, f (six floats).</summary>
    public const int ItemTransform = 1;

    /// <summary>Item: local rectangle x0, y0, x1, y1 (four floats).</summary>
    public const int ItemRect = 7;

    /// <summary>Item: fill amount.</summary>
    public const int ItemFill = 11;

    /// <summary>Item: tint red, green, blue, alpha from 0 to 1 (four floats).</summary>
    public const int ItemTint = 12;

    /// <summary>Item: paint red, green, blue, alpha from 0 to 1 (four floats).</summary>
    public const int ItemPaint = 16;

    /// <summary>Item: placeholder colour red, green, blue from 0 to 255 (three floats).</summary>
    public const int ItemPlaceholder = 20;

    /// <summary>Item: string number of the sprite's name.</summary>
    public const int ItemSpriteName = 23;

    /// <summary>Item: string number of the sprite's image path.</summary>
    public const int ItemImagePath = 24;

    /// <summary>Item: font size in pixels of its lines (0 when none).</summary>
    public const int ItemFontSize = 25;

    /// <summary>Item: text colour red, green, blue, alpha from 0 to 1 (four floats).</summary>
    public const int ItemTextColor = 26;

    /// <summary>Item: index of its first line, then the number of lines (two floats).</summary>
    public const int ItemLines = 30;

    /// <summary>Item: index of its first clip, then the number of clips (two floats).</summary>
    public const int ItemClips = 32;

    /// <summary>Floats per clip: transform a, b, c, d, e, f, then the rectangle x0, y0, x1, y1.</summary>
    public const int ClipStride = 10;

    /// <summary>Clip: transform a, b, c, d, e, f (six floats).</summary>
    public const int ClipTransform = 0;

    /// <summary>Clip: local rectangle x0, y0, x1, y1 (four floats).</summary>
    public const int ClipRect = 6;

    /// <summary>Floats per line: centre x, centre y, string number, first character, length, ellipsis (1 or 0).</summary>
    public const int LineStride = 6;

    /// <summary>Line: centre x and y in bitmap pixels (two floats).</summary>
    public const int LineCentre = 0;

    /// <summary>Line: string number of the text the line is cut from.</summary>
    public const int LineString = 2;

    /// <summary>Line: first character of the line in that text, then its length (two floats).</summary>
    public const int LineCharacters = 3;

    /// <summary>Line: 1 when the line ends in an ellipsis, otherwise 0.</summary>
    public const int LineEllipsis = 5;

    /// <summary>The number of floats a list of these sizes takes.</summary>
    public static int LengthOf(int items, int clips, int lines) => HeaderLength + items * ItemStride + clips * ClipStride + lines * LineStride;
}
