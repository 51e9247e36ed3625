using System.Text;

namespace Sugarplum.Player.CommandLine;

/// <summary>
/// Passes text on to a writer until a write fails (a full disk, a closed or broken pipe); from then on it keeps
/// only why and drops everything, so that no printed line can end the run with a fault of its own.
/// </summary>
public sealed class GuardedWriter(TextWriter inner) : TextWriter(inner.FormatProvider)
{
    /// <summary>Why the first failed write failed, or null while every write has gone through.</summary>
    public string? Failure { get; private set; }

    public override Encoding Encoding => inner.Encoding;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public override string NewLine
    {
        get => inner.NewLine;
        set => inner.NewLine = value;
    }

    public override void Write(char value) => Guard(() => inner.Write(value));

    public override void Write(char[] buffer, int index, int count) => Guard(() => inner.Write(buffer, index, count));

    public override void Write(string? value) => Guard(() => inner.Write(value));

    public override void WriteLine() => Guard(inner.WriteLine);

    // One call for the line and its end, so that a line goes out whole where the writer flushes per call.
    public override void WriteLine(string? value) => Guard(() => inner.WriteLine(value));

    public override void Flush() => Guard(inner.Flush);

    private void Guard(Action write)
    {
        if (Failure is not null)
        {
            return;
        }
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException)
        {
            // A closed descriptor comes as "access denied" around the system's own, plainer reason.
            Failure = (e.InnerException ?? e).Message.TrimEnd('.');
        }
    }
}
