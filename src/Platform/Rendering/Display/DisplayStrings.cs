namespace Sugarplum.Platform.Rendering.Display;

/// <summary>
/// The strings of the flat display list (sprite names, image paths, texts), each numbered once in the order it
/// was first written, so that a reader fetches only the strings it has not seen: those from its last
/// <see cref="Count"/> on. When the table has grown past <see cref="Limit"/> (texts that keep changing), it
/// starts again from empty before the next frame is written and <see cref="Epoch"/> moves on: a reader that
/// sees a new epoch fetches the table from the start.
/// </summary>
public sealed class DisplayStrings
{
    /// <summary>The size past which the table starts again.</summary>
    public const int Limit = 4096;

    private readonly Dictionary<string, int> ids = new(StringComparer.Ordinal);
    private readonly List<string> table = new();

    /// <summary>Number of strings in the table.</summary>
    public int Count => table.Count;

    /// <summary>Moves on each time the table starts again.</summary>
    public int Epoch { get; private set; }

    /// <summary>The string numbered <paramref name="id"/>.</summary>
    public string this[int id] => table[id];

    /// <summary>The number of <paramref name="text"/>, adding it when it is new.</summary>
    public int IdOf(string text)
    {
        if (!ids.TryGetValue(text, out int id))
        {
            id = table.Count;
            table.Add(text);
            ids.Add(text, id);
        }
        return id;
    }

    /// <summary>Starts the table again when it has grown past its limit; called before a frame is written.</summary>
    internal void BeginFrame()
    {
        if (table.Count > Limit)
        {
            table.Clear();
            ids.Clear();
            Epoch++;
        }
    }
}
