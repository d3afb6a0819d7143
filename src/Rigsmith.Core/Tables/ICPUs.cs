using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The processors that boards of the catalogue carry soldered on.</summary>
public static class ICPUs
{
    public static IReadOnlyDictionary<string, CPU> List { get; } =
        DataTable.Load("soldered-processors.tsv").ToDictionary(row => row.Text("Key"), ProcessorReader.Read);
}
