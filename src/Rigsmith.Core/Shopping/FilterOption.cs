namespace Rigsmith.Core.Shopping;

/// <summary>One button of a filter panel.</summary>
/// <param name="Command">Its name within the panel.</param>
/// <param name="Value">What it sets the filter to; null switches the filter off.</param>
/// <param name="Label">A text, or a text key.</param>
/// <param name="FirstYear">It can be used from this year on.</param>
public sealed record FilterOption(string Command, Filter Filter, FilterValue? Value, string Label, int FirstYear = 0);
