namespace Sugarplum.Platform.Core;

/// <summary>Something that can be destroyed and then reads as gone in every reference.</summary>
public interface IGoneAware
{
    /// <summary>True once the thing has been destroyed.</summary>
    bool IsGone { get; }
}
