/*
 * Stacks a found site's name, description and address; the name is a button without a click
 * handler, which the row's creator attaches through Link.
 */
namespace Rigsmith.Screens.Software;

/// <summary>One site that search has found.</summary>
public sealed class SearchResultRow : Column
{
    public SearchResultRow(SiteLook look, Website site, string language)
    {
        Link = new Button(look.Link, site.WebsiteName.In(language)) { AlignX = Align.Start };
        Add(Link);
        Add(new Label(look.Text, site.Description.In(language)));
        Add(new Label(look.Address, site.WebsiteAddress));
    }

    public Button Link { get; }
}
