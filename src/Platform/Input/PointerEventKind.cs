/*
 * Sorts finger events by kind; Cancel ends a hold like Release but clicks no button.
 */
namespace Sugarplum.Platform.Input;

internal enum PointerEventKind : byte
{
    Press,
    Move,
    Release,
    Cancel,
}
