using SkiaSharp;

namespace Sugarplum.Platform.Capture;

/// <summary>
/// Decoded sprite image files by full path. A file that decodes is kept until the cache is cleared; one that
/// does not exist is looked for again next time (the files may be written later); one that exists but does
/// not decode is not tried again.
/// </summary>
internal sealed class SpriteImageCache : IDisposable
{
    private readonly Dictionary<string, SKImage?> images = new(StringComparer.Ordinal);

    /// <summary>The decoded image of the file at <paramref name="fullPath"/>, or null.</summary>
    public SKImage? Get(string fullPath)
    {
        if (images.TryGetValue(fullPath, out var cached))
        {
            return cached;
        }
        if (!File.Exists(fullPath))
        {
            return null;
        }
        SKImage? image;
        try
        {
            image = SKImage.FromEncodedData(File.ReadAllBytes(fullPath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        images[fullPath] = image;
        return image;
    }

    /// <summary>Releases every decoded image.</summary>
    public void Dispose()
    {
        foreach (var image in images.Values)
        {
            image?.Dispose();
        }
        images.Clear();
    }
}
