using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>The handlers a toolkit button calls by name.</summary>
internal sealed class PressTarget : Component
{
    public int Presses { get; private set; }

    public int Releases { get; private set; }

    private void ButtonDown() => Presses++;

    private void ButtonUp() => Releases++;
}
