using Sugarplum.Platform.Rendering;

namespace Sugarplum.Makeover.Common;

/// <summary>The salon's own colour for its tools.</summary>
public static class SalonTint
{
    /// <summary>The colour a finished tool and its companion sprite take: black at alpha 150/255.</summary>
    public static readonly Color Spent = new(0f, 0f, 0f, 150f / 255f);
}
