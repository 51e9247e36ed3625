namespace Sugarplum.Platform.Gallery;

/// <summary>What a gallery save did: whether a file was written, where, and why not when it was not.</summary>
public sealed record GallerySaveResult
{
    private GallerySaveResult(bool success, GalleryPermission permission, string message, string? path, int number)
    {
        Success = success;
        Permission = permission;
        Message = message;
        Path = path;
        Number = number;
    }

    /// <summary>True when the picture was written.</summary>
    public bool Success { get; }

    /// <summary>The permission answer the save met; anything but granted means nothing was tried.</summary>
    public GalleryPermission Permission { get; }

    /// <summary>"saved" on success, else why nothing was saved.</summary>
    public string Message { get; }

    /// <summary>The full path of the written file, or null.</summary>
    public string? Path { get; }

    /// <summary>The file's name inside its album, or null.</summary>
    public string? FileName => Path is null ? null : System.IO.Path.GetFileName(Path);

    /// <summary>The number put into the name format, or 0 when nothing was written.</summary>
    public int Number { get; }

    internal static GallerySaveResult Saved(string path, int number) => new(true, GalleryPermission.Granted, "saved", path, number);

    internal static GallerySaveResult NotPermitted(GalleryPermission permission) =>
        new(false, permission, $"permission {(permission == GalleryPermission.Denied ? "denied" : "not yet given")}", null, 0);

    internal static GallerySaveResult Failed(string message) => new(false, GalleryPermission.Granted, message, null, 0);

    /// <inheritdoc />
    public override string ToString() => Success ? $"saved {Path}" : $"not saved: {Message}";
}
