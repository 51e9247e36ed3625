using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Diagnostics;

namespace Sugarplum.Platform.Gallery;

/// <summary>
/// The device's photo gallery: saves PNG pictures into named album folders under the pictures folder. Names
/// come from a format with one "{0}", which takes the smallest number from <see cref="FirstNumber"/> up whose
/// file the album does not hold yet, so a number freed by deleting its picture is used again. A file is never
/// overwritten. Bad names, a missing permission and file-system faults come back as a result; nothing throws.
/// </summary>
public sealed class DeviceGallery
{
    /// <summary>The first number tried in a file-name format.</summary>
    public const int FirstNumber = 1;

    /// <summary>The last number tried; an album holding every name up to it takes no more pictures.</summary>
    public const int LastNumber = 99_999;

    private readonly GameHost host;
    private string? picturesFolder;
    private int partialCount;

    internal DeviceGallery(GameHost host) => this.host = host;

    /// <summary>The answer the gallery's permission request gets (granted unless a test or the player says otherwise).</summary>
    public GalleryPermission Permission { get; set; } = GalleryPermission.Granted;

    /// <summary>Shorthand for <see cref="Permission"/>: true for granted; setting false denies.</summary>
    public bool PermissionGranted
    {
        get => Permission == GalleryPermission.Granted;
        set => Permission = value ? GalleryPermission.Granted : GalleryPermission.Denied;
    }

    /// <summary>
    /// The folder holding the albums: the host options' pictures folder, or else a new folder under the system's
    /// temporary folder, named once per host. It is created by the first save, not before.
    /// </summary>
    public string PicturesFolder => picturesFolder ??= host.Options.PicturesFolder
        ?? Path.Combine(Path.GetTempPath(), "sugarplum-pictures-" + Path.GetRandomFileName().Replace(".", "", StringComparison.Ordinal));

    /// <summary>Encodes <paramref name="image"/> as PNG and saves it; see <see cref="Save(byte[], string, string)"/>.</summary>
    public GallerySaveResult Save(CapturedImage? image, string? album, string? fileNameFormat)
    {
        if (Permission != GalleryPermission.Granted)
        {
            return GallerySaveResult.NotPermitted(Permission);
        }
        if (image is null)
        {
            return GallerySaveResult.Failed("there is no image");
        }
        byte[] png;
        try
        {
            png = image.EncodePng();
        }
        catch (InvalidOperationException e)
        {
            return GallerySaveResult.Failed($"the image could not be encoded: {e.Message}");
        }
        return Save(png, album, fileNameFormat);
    }

    /// <summary>
    /// Saves PNG bytes into <paramref name="album"/> as <paramref name="fileNameFormat"/> with its "{0}" replaced by
    /// the smallest free number. Without permission nothing is checked or written.
    /// </summary>
    public GallerySaveResult Save(byte[]? png, string? album, string? fileNameFormat)
    {
        if (Permission != GalleryPermission.Granted)
        {
            return GallerySaveResult.NotPermitted(Permission);
        }
        if (png is null || png.Length == 0)
        {
            return GallerySaveResult.Failed("there is no picture data");
        }
        var problem = GalleryNames.Problem(album, "album name")
            ?? GalleryNames.FormatProblem(fileNameFormat)
            ?? GalleryNames.Problem(GalleryNames.Format(fileNameFormat!, FirstNumber), "file name");
        if (problem is not null)
        {
            return GallerySaveResult.Failed(problem);
        }

        string folder;
        try
        {
            folder = Path.Combine(PicturesFolder, album!);
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (IsFileSystemFault(e))
        {
            return GallerySaveResult.Failed($"the album folder cannot be created: {e.Message}");
        }

        // The picture is written whole under a name no format produces, then moved into place, so a
        // half-written file never shows in the album.
        if (WritePartial(folder, png, out var partial) is { } writeProblem)
        {
            return GallerySaveResult.Failed(writeProblem);
        }
        for (int n = FirstNumber; n <= LastNumber; n++)
        {
            var target = Path.Combine(folder, GalleryNames.Format(fileNameFormat!, n));
            if (File.Exists(target) || Directory.Exists(target))
            {
                continue;
            }
            try
            {
                File.Move(partial, target, overwrite: false);
            }
            catch (IOException) when (File.Exists(target) || Directory.Exists(target))
            {
                // Another writer took this number between the look and the move.
                continue;
            }
            catch (Exception e) when (IsFileSystemFault(e))
            {
                TryDelete(partial);
                return GallerySaveResult.Failed($"the picture could not be put in place: {e.Message}");
            }
            host.Events.Record(GameEventKind.GallerySaved, album + "/" + Path.GetFileName(target), target);
            host.Outlet.PictureSaved(album!, Path.GetFileName(target), png);
            return GallerySaveResult.Saved(target, n);
        }
        TryDelete(partial);
        return GallerySaveResult.Failed($"the album holds every number up to {LastNumber}");
    }

    private string? WritePartial(string folder, byte[] png, out string path)
    {
        while (true)
        {
            path = Path.Combine(folder, $".partial-{++partialCount}.sugarplum");
            bool created = false;
            try
            {
                using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                created = true;
                stream.Write(png);
                stream.Flush(flushToDisk: true);
                return null;
            }
            catch (IOException) when (!created && File.Exists(path) && partialCount < 1000)
            {
                // Left by an earlier run that stopped half-way; take the next name.
            }
            catch (Exception e) when (IsFileSystemFault(e))
            {
                if (created)
                {
                    TryDelete(path);
                }
                return $"the picture could not be written: {e.Message}";
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (IsFileSystemFault(e))
        {
            // Nothing more can be done; the leftover has a name no format produces.
        }
    }

    private static bool IsFileSystemFault(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException or System.Security.SecurityException;
}
