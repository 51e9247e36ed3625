using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>A component on every object of the typed scene, so that a walk by type has components to look at.</summary>
internal sealed class TypedSpot : Component;
