namespace Sugarplum.Platform.Tests.Settings;

/// <summary>
/// Keys that a careless file format would mangle, by a readable name (test names must stay printable,
/// and some of these keys are not).
/// </summary>
internal static class OddKeys
{
    public static readonly IReadOnlyDictionary<string, string> ByName = new Dictionary<string, string>
    {
        ["empty"] = "",
        ["space"] = " ",
        ["quote"] = "\"",
        ["quoted word"] = "\"consent\"",
        ["backslash"] = "\\",
        ["escape-looking"] = "\\u0041",
        ["newline"] = "a\nb",
        ["crlf"] = "\r\n",
        ["tab"] = "\t",
        ["nul"] = "\0",
        ["equals"] = "a=b",
        ["only equals"] = "=",
        ["json inside"] = "{\"a\":1}",
        ["accents"] = "crème brûlée",
        ["kana"] = "ケーキ",
        ["right to left"] = "كعكة",
        ["emoji"] = "🍰",
        ["precomposed e acute"] = "\u00E9",
        ["combining e acute"] = "e\u0301",
        ["byte order mark"] = "\uFEFF",
        ["noncharacter"] = "\uFFFF",
        ["replacement char"] = "\uFFFD",
        ["lower case"] = "consent",
        ["upper case"] = "CONSENT",
        ["long"] = new string('k', 10_000),
    };

    public static TheoryData<string> Names => new(ByName.Keys);
}
