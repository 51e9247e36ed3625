/*
 * Tells the scheduler which field of a popped item to run.
 */
namespace Sugarplum.Platform.Timing;

internal enum ScheduledKind : byte
{
    Sequence,
    Repeat,
    Callback,
}
