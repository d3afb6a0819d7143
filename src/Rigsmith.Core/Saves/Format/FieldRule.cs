using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// What one field of a record must hold, with a way to tell what it does hold, so that a refusal names the field and
/// its value rather than only the record. The name is read off the code that reads the field, so that no rule can
/// name one field and check another.
/// </summary>
internal sealed record FieldRule<T>(string Field, Func<T, bool> Holds, Func<T, string> Held)
{
    /// <summary>A rule on one value of the record, which a refusal shows.</summary>
    /// <param name="value">Reads the field, as record => record.Field or a member of it.</param>
    public static FieldRule<T> Of<TValue>(
        Func<T, TValue> value,
        Func<TValue, bool> holds,
        [CallerArgumentExpression(nameof(value))] string reading = "") =>
        new(NameOf(reading), record => holds(value(record)), record => SaveRefusal.Shown(value(record)));

    /// <summary>A rule on one field that the record's other fields bound, told in its own words.</summary>
    /// <param name="field">Reads the field, as record => record.Field.</param>
    public static FieldRule<T> On<TField>(
        Func<T, TField> field,
        Func<T, TField, bool> holds,
        Func<T, TField, string> held,
        [CallerArgumentExpression(nameof(field))] string reading = "") =>
        new(NameOf(reading), record => holds(record, field(record)), record => held(record, field(record)));

    /// <summary>The first rule that the record breaks, in order: a later rule may rely on an earlier one.</summary>
    public static Breach? FirstBreach(IReadOnlyList<FieldRule<T>> rules, T record)
    {
        foreach (var rule in rules)
        {
            if (!rule.Holds(record))
                return new Breach(Name(rule), $"holds {rule.Held(record)}, which play never sets.");
        }

        return null;
    }

    /// <summary>
    /// The field that the code of a reading names first after the record, as in "board => board.Processor.Length".
    /// </summary>
    /// <exception cref="InvalidOperationException">The code reads no field of the record first.</exception>
    private static string NameOf(string reading) =>
        reading.Split("=>", 2) is [var parameter, var body]
            && body.Trim().Split('.') is [var record, var field, ..]
            && record == parameter.Trim()
            && typeof(T).GetField(field, BindingFlags.Public | BindingFlags.Instance) is not null
            ? field
            : throw new InvalidOperationException($"A rule of {typeof(T).Name} reads no field first: {reading}");

    private static string Name(FieldRule<T> rule) => $"{typeof(T).Name}.{rule.Field}";
}
