namespace Sugarplum.Platform.Audio;

/// <summary>A sound clip: a name and a length in seconds.</summary>
/// <param name="Name">The clip's name.</param>
/// <param name="Length">Length in seconds.</param>
public sealed record SoundClip(string Name, float Length);
