using Sugarplum.Platform.Rendering;

namespace Sugarplum.Makeover.Common;

/// <summary>One part of the girl's look shown again: the chosen name, its catalogue and the scene object that wears it.</summary>
public readonly record struct LookLayer(string? Chosen, IReadOnlyList<Sprite?>? Catalogue, string Target);
