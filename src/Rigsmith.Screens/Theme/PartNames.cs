using Rigsmith.Core.Catalogue;

namespace Rigsmith.Screens.Theme;

/// <summary>
/// How a part's name is set down on a row: its maker and the rest of the name as two units, so that a line breaks
/// after the maker wherever that costs no line, as in "Cooler Master / Hyper 212 Spectrum", and keeps the rest whole
/// where the line can hold it. A name that opens with no known maker, as "GeForce GTX 1080" or "Mining Farm Case (x10)"
/// do, keeps the breaks between all its words: its first word belongs with the rest.
/// </summary>
public static class PartNames
{
    public static string Tied(string name)
    {
        var maker = MakerWords.Count(name);
        if (maker == 0)
            return name;

        var words = name.Split(' ');
        if (words.Length <= maker)
            return Ties.Unit(name);

        return Ties.Unit(string.Join(' ', words[..maker])) + " " + Ties.Unit(string.Join(' ', words[maker..]));
    }
}
