using SkiaSharp;

namespace Sugarplum.Platform.Capture;

/// <summary>Reading pictures back, for tests and tools: the core platform writes PNG files but does not read them.</summary>
public static class PngDecoding
{
    extension(CapturedImage)
    {
        /// <summary>Decodes a PNG (or any image the capture library reads); alpha is dropped. Null when the bytes are not an image.</summary>
        public static CapturedImage? FromPng(ReadOnlySpan<byte> encoded)
        {
            using var data = SKData.CreateCopy(encoded);
            using var codec = data is null ? null : SKCodec.Create(data);
            if (codec is null)
            {
                return null;
            }
            var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var bitmap = SKBitmap.Decode(codec, info);
            return bitmap is null ? null : CapturedImage.FromRgba(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        }
    }
}
