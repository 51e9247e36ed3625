using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Stations.Fryer;

/// <summary>What sets one kitchen's fryer apart: whether a ready pot hides its own sprite, and which list of the kitchen's controller holds the trays.</summary>
public sealed record FryerRow(bool HidesPotSprite, Func<Component, List<SceneObject>> Trays);
