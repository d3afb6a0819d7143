namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// Why a file is no save that the game makes, naming the field where reading stopped, so that a log says what broke.
/// A refusal is an <see cref="InvalidDataException"/> like every other, with the field that it names in its data.
/// </summary>
internal static class SaveRefusal
{
    /// <summary>Enough of a text to tell it apart, short enough that a hostile one can't swamp the log.</summary>
    private const int ShownCharacters = 40;

    private const string FieldKey = "Field";

    private const string PlaceKey = "Place";

    public static InvalidDataException Of(string field, string what) => Named(field, $"{field} {what}");

    public static InvalidDataException Of(Breach breach) => Of(breach.Field, breach.What);

    /// <summary>A failure deeper down that named no field of its own is told as the field that it lies in.</summary>
    public static InvalidDataException In(string field, Exception inner) =>
        Named(field, $"In {field}: {inner.Message}", inner);

    /// <summary>The field, as Class.Field, that the refusal names; null when it names none.</summary>
    public static string? FieldOf(Exception error) => error.Data[FieldKey] as string;

    /// <summary>Marks the refusal with the field of the player that holds what broke, which the player may mend.</summary>
    public static InvalidDataException Placed(InvalidDataException refusal, string field)
    {
        refusal.Data[PlaceKey] = field;
        return refusal;
    }

    /// <summary>
    /// The field of the player, as Player.Field, that holds what broke; null when no field of the player holds it, as
    /// when a rule of the player's own values is broken.
    /// </summary>
    public static string? PlaceOf(Exception error) => error.Data[PlaceKey] as string;

    /// <summary>A value as a log line may hold it: a number as it is, a text quoted, cut short, on one line.</summary>
    public static string Shown(object? value) => value switch
    {
        null => "nothing",
        int whole => whole.Text(),
        float number => number.Text(),
        double number => number.Text(),
        string text => Quoted(text),
        _ => value.ToString() ?? "",
    };

    private static InvalidDataException Named(string field, string message, Exception? inner = null) =>
        new(message, inner) { Data = { [FieldKey] = field } };

    private static string Quoted(string text)
    {
        var shown = new string([.. text.Take(ShownCharacters).Select(letter => char.IsControl(letter) ? '?' : letter)]);
        return text.Length > ShownCharacters ? $"\"{shown}…\" ({text.Length.Text()} characters)" : $"\"{shown}\"";
    }
}
