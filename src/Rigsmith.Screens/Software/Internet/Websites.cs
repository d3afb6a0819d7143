namespace Rigsmith.Screens.Software;

/// <summary>The whole invented web. Nothing here touches a real network.</summary>
public static class Websites
{
    /// <summary>From the oldest site to the newest, which is also the order of search results.</summary>
    public static IReadOnlyList<Website> WebsiteList { get; } =
        [.. DataTable.Load("websites.tsv", typeof(Websites)).Select(row => new Website(row))];

    public static IEnumerable<Website> OpenIn(int year) => WebsiteList.Where(site => site.WebsiteReleaseYear <= year);

    public static IEnumerable<Website> NewestIn(int year, int count) => OpenIn(year).Reverse().Take(count);

    /// <summary>The sites of a year whose name or address contains a text; none for an empty text.</summary>
    public static IEnumerable<Website> Search(string text, int year, string language)
    {
        bool Matches(string name) => name.Contains(text, StringComparison.OrdinalIgnoreCase);
        return text.Length == 0
            ? []
            : OpenIn(year).Where(site => Matches(site.WebsiteName.In(language)) || Matches(site.WebsiteAddress));
    }

    /// <summary>The site at an address, whatever its year: who knows the address may look into the future.</summary>
    public static Website? At(string address) =>
        WebsiteList.FirstOrDefault(site => site.WebsiteAddress.Equals(address, StringComparison.OrdinalIgnoreCase));
}
