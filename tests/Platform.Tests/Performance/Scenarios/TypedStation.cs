using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>The one component of its type in the typed scene, on an object near the end of the find order.</summary>
internal sealed class TypedStation : Component;
