namespace Sugarplum.Platform.Input;

/// <summary>
/// Marks a component whose press call must come after every other component's press call on the same
/// object, so that press recorders have run when it acts (toolkit buttons).
/// </summary>
public interface IPressAfterOthers
{
}
