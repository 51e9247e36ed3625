/*
 * Creates the table tweens on first use and lets each frame advance them.
 */
using Sugarplum.Platform.Tweening.Table;

namespace Sugarplum.Platform;

public sealed partial class GameHost
{
    private TableTweens? tableTweens;

    /// <summary>The table-driven tween library.</summary>
    public TableTweens TableTweens => tableTweens ??= new TableTweens(this);

    /// <summary>
    /// Runs after the chained tweens and before a pending scene load.
    /// </summary>
    partial void AdvanceTableTweens() => tableTweens?.Advance();
}
