namespace Rigsmith.Screens.Software;

/// <summary>One invented site: what search knows of it, and what its page is made of.</summary>
public sealed class Website(DataRow row)
{
    /// <summary>Names the site's page file and its look.</summary>
    public string Id { get; } = row.Text("Id");

    public string WebsiteAddress { get; } = row.Text("Address");

    /// <summary>The first year in which search lists the site.</summary>
    public int WebsiteReleaseYear { get; } = row.Int("Year");

    /// <summary>A word of the address that the search page suggests.</summary>
    public string Keyword { get; } = row.Text("Keyword");

    public Bilingual WebsiteName { get; } = Bilingual.Read(row, "Name ");

    public Bilingual Description { get; } = Bilingual.Read(row, "Description ");

    public IReadOnlyList<PageBlock> Blocks => field ??= PageBlock.Load(Id);
}
