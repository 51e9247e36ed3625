namespace Sugarplum.Platform.Tweening.Table;

/// <summary>The property a table tween drives; one running tween per object and kind.</summary>
internal enum TableTweenKind
{
    Move,
    Scale,
    Rotate,
}
