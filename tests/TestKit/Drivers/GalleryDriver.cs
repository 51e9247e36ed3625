using System.Globalization;
using Sugarplum.Platform;

namespace Sugarplum.TestKit.Drivers;

/// <summary>Reads and prepares a host's gallery albums on disk, for tests of the pictures a game saves.</summary>
public static class GalleryDriver
{
    /// <summary>The folder of <paramref name="album"/> under the host's pictures folder.</summary>
    public static string AlbumFolder(this GameHost host, string album) => Path.Combine(host.Gallery.PicturesFolder, album);

    /// <summary>The names of the files in <paramref name="album"/> (none when it does not exist), sorted; partial writes excluded.</summary>
    public static List<string> AlbumFiles(this GameHost host, string album)
    {
        var folder = host.AlbumFolder(album);
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder)
                .Select(f => Path.GetFileName(f))
                .Where(n => !n.StartsWith(".partial-", StringComparison.Ordinal))
                .OrderBy(n => n, StringComparer.Ordinal)
                .ToList()
            : new List<string>();
    }

    /// <summary>Puts placeholder files for <paramref name="numbers"/> into <paramref name="album"/>, as pictures saved earlier.</summary>
    public static void TakeGalleryNumbers(this GameHost host, string album, string fileNameFormat, params int[] numbers)
    {
        var folder = host.AlbumFolder(album);
        Directory.CreateDirectory(folder);
        foreach (var n in numbers)
        {
            var name = fileNameFormat.Replace("{0}", n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            File.WriteAllText(Path.Combine(folder, name), $"old {n}");
        }
    }
}
