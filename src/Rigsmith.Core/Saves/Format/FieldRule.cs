namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// What one field of a record must hold, with a way to tell what it does hold, so that a refusal names the field and
/// its value rather than only the record.
/// </summary>
internal sealed record FieldRule<T>(string Field, Func<T, bool> Holds, Func<T, string> Held)
{
    /// <summary>A rule on one value of the record, which a refusal shows.</summary>
    public static FieldRule<T> Of<TValue>(string field, Func<T, TValue> value, Func<TValue, bool> holds) =>
        new(field, record => holds(value(record)), record => SaveRefusal.Shown(value(record)));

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

    private static string Name(FieldRule<T> rule) => $"{typeof(T).Name}.{rule.Field}";
}
