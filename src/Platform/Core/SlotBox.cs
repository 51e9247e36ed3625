/*
 * Wraps one slot's value in one host, so a stored null still counts as initialised.
 */
namespace Sugarplum.Platform.Core;

internal sealed class SlotBox<T>
{
    public T Value = default!;
}
