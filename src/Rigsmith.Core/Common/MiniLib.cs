namespace Rigsmith.Core.Common;

/// <summary>Turns a list into one line of display text, "None" when it is empty.</summary>
public static class MiniLib
{
    private const string None = "None";

    public static string GetStringToArray(string[] tbl, string separator = ", ") =>
        tbl.Length == 0 ? None : string.Join(separator, tbl);

    public static string GetStringToArray(int[] tbl) => GetStringToArray(Array.ConvertAll(tbl, Numbers.Text));

    public static string GetIntFromArray(int[] tbl) => GetStringToArray(tbl);

    /// <summary>Lists names with their counts, each closed by a comma: "HDMI 2x, DVI 1x,".</summary>
    public static string GetStringToDictionary(IReadOnlyDictionary<string, int> dict) =>
        GetStringToArray([.. dict.Select(entry => $"{entry.Key} {entry.Value.Text()}x,")], " ");
}
