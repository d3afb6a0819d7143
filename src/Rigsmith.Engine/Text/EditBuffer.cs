using System.Globalization;

namespace Rigsmith.Engine.Text;

/// <summary>One line of text being edited, with its caret and selection.</summary>
internal sealed class EditBuffer
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>The places where the caret can stand: never inside a character.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public int Previous => Stops.LastOrDefault(stop => stop < Caret);

    public int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void Reset(string text) => (Text, Caret, anchor) = (text, text.Length, text.Length);

    public void MoveTo(int place, bool extendsSelection) =>
        (Caret, anchor) = (place, extendsSelection ? anchor : place);

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of the text as fits, leaving out control characters.</summary>
    public void Insert(string text, int maxLength)
    {
        var room = maxLength - (Text.Length - Selection.Length);
        var fitting = string.Concat(text.EnumerateRunes()
            .Where(rune => !System.Text.Rune.IsControl(rune))
            .TakeWhile(rune => (room -= rune.Utf16SequenceLength) >= 0));
        var start = SelectionStart;
        Text = Text[..start] + fitting + Text[SelectionEnd..];
        MoveTo(start + fitting.Length, false);
    }

    /// <summary>Erases the selection or, when there is none, from the caret to the given place.</summary>
    public void Erase(int towards)
    {
        if (anchor == Caret)
            anchor = towards;

        Insert("", int.MaxValue);
    }
}
