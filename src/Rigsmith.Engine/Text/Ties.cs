namespace Rigsmith.Engine.Text;

/// <summary>
/// Words that a text sets down as one unit, such as a name inside a sentence: their blanks are tied, so that a line
/// breaks inside them only where it can't hold them whole. A tied blank reads and draws as a plain one.
/// </summary>
public static class Ties
{
    /// <summary>The blank between two words of one unit.</summary>
    public const char Blank = '\u00A0';

    /// <summary>The words as one unit.</summary>
    public static string Unit(string words) => words.Replace(' ', Blank);

    /// <summary>The text with each of the names that it holds set down as a unit, as a list of titles is.</summary>
    public static string Within(string text, IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            if (name.Contains(' '))
                text = text.Replace(name, Unit(name), StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>The text as it reads, with its tied blanks as plain ones.</summary>
    public static string Plain(string text) => text.Replace(Blank, ' ');
}
