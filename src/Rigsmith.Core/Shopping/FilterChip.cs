using System.Globalization;

namespace Rigsmith.Core.Shopping;

/// <summary>An active filter, as the strip over the list names it.</summary>
public sealed record FilterChip(Filter Filter, FilterValue Value)
{
    /// <summary>"Any" follows the filter's name directly: it is no letter of a wireless standard.</summary>
    public string Label => Value.Text == FilterValue.Any
        ? $"{Filter.Chip.Split(':')[0]}: {Value.Text}"
        : string.Format(CultureInfo.InvariantCulture, Filter.Chip, Value.Text, Value.UpTo);
}
