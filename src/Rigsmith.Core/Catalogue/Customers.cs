namespace Rigsmith.Core.Catalogue;

/// <summary>The people who place orders.</summary>
public static class Customers
{
    public static IReadOnlyList<string> PeoplesNames { get; } =
        [.. DataTable.Load("customers.tsv").Select(row => row.Text("Name"))];
}
