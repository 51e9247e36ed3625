/*
 * Holds what the scheduler needs to run one method repeatedly; the same object is queued again
 * after each run.
 */
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Timing;

internal sealed class RepeatingCall
{
    public RepeatingCall(Component owner, string methodName, Action call, long intervalMicros)
    {
        Owner = owner;
        MethodName = methodName;
        Call = call;
        IntervalMicros = intervalMicros;
    }

    public Component Owner { get; }
    public string MethodName { get; }
    public Action Call { get; }
    public long IntervalMicros { get; }
    /// <summary>
    /// Checked before and after each run, so a call can cancel itself.
    /// </summary>
    public bool Cancelled { get; set; }
}
