using SkiaSharp;

namespace Sugarplum.Platform.Capture;

/// <summary>
/// The typeface for names and texts in captures: Skia's default when it has glyphs, else a TrueType font found
/// in the system font folders, else none (captures then carry no text). Looked up once per process; a typeface
/// is immutable, so hosts on several test threads may share it.
/// </summary>
internal static class LabelTypeface
{
    private static readonly string[] FontFolders = { "/usr/share/fonts", "/usr/local/share/fonts" };

    // Plain sans faces first, so snapshots look alike on machines that have them.
    private static readonly string[] Preferred = { "DejaVuSans.ttf", "LiberationSans-Regular.ttf", "FreeSans.ttf", "NotoSans-Regular.ttf" };

    private static readonly Lazy<SKTypeface?> Shared = new(Find);

    /// <summary>The typeface, or null when the machine has none.</summary>
    public static SKTypeface? Value => Shared.Value;

    private static SKTypeface? Find()
    {
        try
        {
            var fallback = SKTypeface.Default;
            if (fallback is not null && fallback.GlyphCount > 0)
            {
                return fallback;
            }
            foreach (var file in CandidateFiles())
            {
                var face = SKTypeface.FromFile(file);
                if (face is not null && face.GlyphCount > 0)
                {
                    return face;
                }
                face?.Dispose();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException)
        {
            // Text is a nicety of captures; a machine without fonts still captures.
        }
        return null;
    }

    private static IEnumerable<string> CandidateFiles()
    {
        var files = new List<string>();
        foreach (var folder in FontFolders)
        {
            if (Directory.Exists(folder))
            {
                files.AddRange(Directory.EnumerateFiles(folder, "*.ttf", SearchOption.AllDirectories));
            }
        }
        files.Sort(StringComparer.Ordinal);
        foreach (var name in Preferred)
        {
            foreach (var f in files)
            {
                if (Path.GetFileName(f) == name)
                {
                    yield return f;
                }
            }
        }
        foreach (var f in files)
        {
            yield return f;
        }
    }
}
