namespace Sugarplum.Platform.Gallery;

/// <summary>
/// Checks that album names and file names stay inside their folder on every device: one plain name, no path,
/// no parent steps, nothing a common file system refuses.
/// </summary>
internal static class GalleryNames
{
    /// <summary>The number placeholder of a file-name format.</summary>
    public const string Placeholder = "{0}";

    // The characters some device file system refuses, beyond what this machine's own rules list.
    private static readonly char[] Refused = "<>:\"|?*/\\".ToCharArray();

    /// <summary>Null when <paramref name="name"/> is a safe single file or folder name, else why not.</summary>
    public static string? Problem(string? name, string what)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            return $"the {what} is empty";
        }
        if (HasLoneSurrogate(name))
        {
            // The file system would store it as a replacement character, so two such names could meet in one.
            return $"the {what} holds a lone surrogate";
        }
        if (name.Contains('/') || name.Contains('\\'))
        {
            return $"the {what} \"{name}\" holds a path separator";
        }
        if (name.Contains(".."))
        {
            return $"the {what} \"{name}\" holds \"..\"";
        }
        if (name == "." || Path.IsPathRooted(name))
        {
            return $"the {what} \"{name}\" is not a plain name";
        }
        if (name.IndexOfAny(Refused) >= 0 || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name.Any(char.IsControl))
        {
            return $"the {what} \"{name}\" holds a character file names may not hold";
        }
        if (name != name.Trim() || name.EndsWith('.'))
        {
            return $"the {what} \"{name}\" starts or ends with a space or ends with a dot";
        }
        return null;
    }

    private static bool HasLoneSurrogate(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Null when <paramref name="format"/> holds "{0}" exactly once and no other braces, else why not.</summary>
    public static string? FormatProblem(string? format)
    {
        if (string.IsNullOrEmpty(format))
        {
            return "the file-name format is empty";
        }
        int first = format.IndexOf(Placeholder, StringComparison.Ordinal);
        if (first < 0 || format.IndexOf(Placeholder, first + 1, StringComparison.Ordinal) >= 0)
        {
            return $"the file-name format \"{format}\" must hold {Placeholder} exactly once";
        }
        var rest = format.Remove(first, Placeholder.Length);
        if (rest.Contains('{') || rest.Contains('}'))
        {
            return $"the file-name format \"{format}\" holds braces other than {Placeholder}";
        }
        return null;
    }

    /// <summary>The file name for <paramref name="number"/>.</summary>
    public static string Format(string format, int number) =>
        format.Replace(Placeholder, number.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
