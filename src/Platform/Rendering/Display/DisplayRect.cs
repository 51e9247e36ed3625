namespace Sugarplum.Platform.Rendering.Display;

/// <summary>A rectangle of an item's local plane, y up: (X0, Y0) the lower left corner, (X1, Y1) the upper right.</summary>
/// <param name="X0">Left edge.</param>
/// <param name="Y0">Lower edge.</param>
/// <param name="X1">Right edge.</param>
/// <param name="Y1">Upper edge.</param>
public readonly record struct DisplayRect(float X0, float Y0, float X1, float Y1)
{
    /// <summary>Width in local units.</summary>
    public float Width => X1 - X0;

    /// <summary>Height in local units.</summary>
    public float Height => Y1 - Y0;

    /// <summary>The rectangle of <paramref name="width"/> x <paramref name="height"/> centred on the origin.</summary>
    public static DisplayRect Centred(float width, float height) => new(-width / 2f, -height / 2f, width / 2f, height / 2f);
}
