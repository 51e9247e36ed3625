namespace Sugarplum.Makeover.Common;

/// <summary>
/// A run of numbered spot names: <see cref="Prefix"/> followed by 1 to <see cref="Last"/> in plain decimal, so
/// "WM_Box7" is in "WM_Box" 1 to 32 and "WM_Box07" or "WM_Box33" is not.
/// </summary>
public readonly record struct SpotRange(string Prefix, int Last)
{
    public bool Contains(string? name)
    {
        if (name is null || !name.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return false;
        }
        var digits = name.AsSpan(Prefix.Length);
        if (digits.Length == 0 || digits[0] == '0' || digits.Length > 3)
        {
            return false;
        }
        int n = 0;
        foreach (char c in digits)
        {
            if (c < '0' || c > '9')
            {
                return false;
            }
            n = n * 10 + (c - '0');
        }
        return n >= 1 && n <= Last;
    }

    /// <summary>The names of the range, first to last.</summary>
    public IEnumerable<string> Names()
    {
        for (int i = 1; i <= Last; i++)
        {
            yield return Prefix + i;
        }
    }
}
