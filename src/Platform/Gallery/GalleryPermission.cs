namespace Sugarplum.Platform.Gallery;

/// <summary>The answer to the gallery's request for permission to write.</summary>
public enum GalleryPermission
{
    /// <summary>The user refused; nothing may be written.</summary>
    Denied,

    /// <summary>Writing is allowed.</summary>
    Granted,

    /// <summary>The user has not answered yet and should be asked; nothing is written meanwhile.</summary>
    ShouldAsk,
}
