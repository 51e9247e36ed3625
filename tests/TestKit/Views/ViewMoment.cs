namespace Sugarplum.TestKit.Views;

/// <summary>
/// A moment of a scene as a child sees it: how a finger gets there, what the game has sent out of view by
/// then, and what the player must be able to press next.
/// </summary>
public sealed record ViewMoment(string Name, Func<TestHost> Reach, IReadOnlyList<string> Gone, IReadOnlyList<string> Pressed);
