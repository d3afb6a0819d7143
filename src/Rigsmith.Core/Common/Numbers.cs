using System.Globalization;

namespace Rigsmith.Core.Common;

/// <summary>Parses and prints numbers the same way on every machine.</summary>
public static class Numbers
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Text(this int value) => value.ToString(Invariant);

    /// <summary>Prints at most seven significant digits, which hides single-precision noise.</summary>
    public static string Text(this float value) => WithoutNegativeZero(value.ToString("G7", Invariant));

    public static string Text(this double value) => WithoutNegativeZero(value.ToString("G15", Invariant));

    /// <summary>Prints with a .NET number format such as "F2" or "0.###".</summary>
    public static string Text(this float value, string format) => value.ToString(format, Invariant);

    /// <inheritdoc cref="Text(float, string)"/>
    public static string Text(this double value, string format) => value.ToString(format, Invariant);

    public static bool TryParseInt(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, Invariant, out value);

    /// <summary>Accepts finite numbers only: "NaN" and "Infinity" are refused.</summary>
    public static bool TryParseFloat(
        ReadOnlySpan<char> text, out float value, NumberStyles styles = NumberStyles.Float) =>
        float.TryParse(text, styles, Invariant, out value) && float.IsFinite(value);

    private static string WithoutNegativeZero(string text) => text == "-0" ? "0" : text;
}
