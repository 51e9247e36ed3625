/*
 * Carries one finger event from Pointer's queue to PointerDispatcher; releases and cancels get
 * their Position in BeginFrame.
 */
using System.Numerics;

namespace Sugarplum.Platform.Input;

internal readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position, int Finger);
