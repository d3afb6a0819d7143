namespace Rigsmith.Core.Reference;

/// <summary>Where to read more about a part: the home page of its maker.</summary>
public static class PartsWebsites
{
    private static readonly Dictionary<(string Kind, string Name), string> Addresses = Load();

    /// <returns>The empty text for a part without a link.</returns>
    public static string GetPartWebsite(string part, string type) => Addresses.GetValueOrDefault((type, part), "");

    private static Dictionary<(string, string), string> Load()
    {
        var sites = DataTable.Load("maker-sites.tsv").ToDictionary(row => row.Text("Maker"), row => row.Text("Address"));
        return DataTable.Load("part-makers.tsv")
            .ToDictionary(row => (row.Text("Kind"), row.Text("Name")), row => row.Entry("Maker", sites));
    }
}
