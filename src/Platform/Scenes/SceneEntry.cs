namespace Sugarplum.Platform.Scenes;

/// <summary>One scene of the build list: its index, its name and the builder that creates its objects.</summary>
/// <param name="Index">Build index.</param>
/// <param name="Name">Scene name.</param>
/// <param name="Build">Creates the scene's objects.</param>
public sealed record SceneEntry(int Index, string Name, Action<SceneBuilder> Build);
