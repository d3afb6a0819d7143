namespace Rigsmith.Core.Reference;

/// <summary>One fact on a data sheet, with the sheet of the chip that it names, if any.</summary>
public sealed record SheetLine(string Label, string Value, ChipSheet? Chip = null)
{
    internal const string No = "No";
    internal const string None = "None";

    internal SheetLine(string label, bool value) : this(label, value.ToString())
    {
    }

    internal SheetLine(string label, int value) : this(label, value.Text())
    {
    }

    /// <summary>The line is a remark of its own, with no value beside it.</summary>
    public bool IsNote { get; private init; }

    /// <summary>The line only says that the part lacks something.</summary>
    public bool IsLack => Value is "" or No or None or "False" or "0x" or "0.0" or "0 Mbit/s" or "0 MB/s";

    internal static SheetLine Note(string text) => new(text, "") { IsNote = true };

    internal static SheetLine Count(string label, int count) => new(label, $"{count}x");

    internal static SheetLine Watts(string label, int watts) => new(label, $"{watts}W");

    internal static SheetLine Degrees(string label, float degrees) => new(label, $"{degrees.Text()} C");

    internal static SheetLine Listing(string label, string[]? items) => new(label, MiniLib.GetStringToArray(items ?? []));

    internal static SheetLine Silence(int rating) => new("Silent", $"{rating}/10");

    internal static SheetLine ReleaseCost(int cost) => new("Release Cost", $"{cost}$");
}
