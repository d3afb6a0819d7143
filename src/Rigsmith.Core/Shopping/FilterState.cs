using Rigsmith.Core.Model;

namespace Rigsmith.Core.Shopping;

/// <summary>The search text and the filters in force. They serve both shops and outlive a game, unsaved.</summary>
public sealed class FilterState
{
    private const int LowestFrequency = 1;
    private const int HighestFrequency = 99999;

    private static readonly FilterValue AnyFrequency = new(LowestFrequency.Text(), HighestFrequency);

    private readonly Dictionary<Filter, FilterValue> active = [];

    /// <summary>Used as typed, blanks included; only the case of its letters doesn't matter.</summary>
    public string SearchText { get; set; } = "";

    /// <summary>What a filter is set to; null while it is off.</summary>
    public FilterValue? this[Filter filter]
    {
        get => active.GetValueOrDefault(filter);
        set
        {
            if (value is null)
                active.Remove(filter);
            else
                active[filter] = value;
        }
    }

    /// <summary>Moves one end of the memory frequency range to what a box holds.</summary>
    /// <returns>False, with nothing changed, for a text that is no finite number, an empty box among them.</returns>
    public bool UpdateFrequencyFilter(bool upperEnd, string text)
    {
        if (!Numbers.TryParseFloat(text, out var typed))
            return false;

        var old = this[Filters.MemoryFrequency] ?? AnyFrequency;
        var range = upperEnd ? new FilterValue(old.Text, (int)typed) : new FilterValue(((int)typed).Text(), old.UpTo);
        this[Filters.MemoryFrequency] = range == AnyFrequency ? null : range;
        return true;
    }

    /// <summary>A category opens on processors and memory that suit the board, or on boards of any socket.</summary>
    public void Preset(string kind, MB board)
    {
        if (kind is PartKinds.CPU or PartKinds.MB)
            this[Filters.Socket] = kind == PartKinds.CPU ? new FilterValue(FilterValue.Compatible) : null;
        else if (kind == PartKinds.RAM)
            ShowMemoryOf(board);
    }

    /// <summary>Narrows memory and boards to a board's memory type. Without a board nothing changes.</summary>
    public void ShowMemoryOf(MB board)
    {
        if (!board.IsEmpty)
            this[Filters.MemoryType] = new FilterValue(board.MemoryType);
    }

    public void Reset(IEnumerable<Filter> filters)
    {
        foreach (var filter in filters)
            active.Remove(filter);
    }

    /// <summary>Whether a part passes the search and every filter, given the board of the build.</summary>
    /// <remarks>It runs for every part of a category each time the list is drawn, so it allocates nothing.</remarks>
    public bool CheckFilters(ShopItem item, MB board)
    {
        if (!MatchesSearch(item))
            return false;

        foreach (var (filter, value) in active)
            if (filter.Test(item.Record, value, board) == false)
                return false;

        return true;
    }

    /// <summary>The active filters that test a part, whether or not its category has a panel for them.</summary>
    public IReadOnlyList<Filter> BearingOn(ShopItem item, MB board) =>
        [.. active.Where(pair => pair.Key.Test(item.Record, pair.Value, board) is not null).Select(pair => pair.Key)];

    /// <summary>The chips of a category. Only processors have one for the socket.</summary>
    public IReadOnlyList<FilterChip> ChipsOf(FilterSet set) =>
    [
        .. from filter in set.Filters
           where active.ContainsKey(filter) && (filter != Filters.Socket || set == FilterSet.CPU)
           select new FilterChip(filter, active[filter]),
    ];

    private bool MatchesSearch(ShopItem item)
    {
        var found = item.Name.Contains(SearchText, StringComparison.OrdinalIgnoreCase);
        if (!found && item.Record is OS)
            Log.Write($"{item.Name} : {SearchText.ToUpperInvariant()}");

        return found;
    }
}
