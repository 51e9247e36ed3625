namespace Sugarplum.Platform.Tweening.Chained;

/// <summary>The transform vector a chained vector tween drives.</summary>
internal enum ChainedVectorProperty
{
    WorldPosition,
    LocalPosition,
    LocalScale,
}
