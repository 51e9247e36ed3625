namespace Sugarplum.Platform.Tweening;

/// <summary>The transform vector a chained vector tween drives.</summary>
internal enum ChainedVectorProperty
{
    WorldPosition,
    LocalPosition,
    LocalScale,
}
