namespace Sugarplum.Makeover.Common;

/// <summary>The hair sticker's sprites carry a prefix that its item ids do not.</summary>
public static class StickerPlaces
{
    public const string SpritePrefix = "mosp_hat_";
}
