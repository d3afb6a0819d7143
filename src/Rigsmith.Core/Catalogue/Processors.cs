/*
 * Loads both shops' processors with the shared ProcessorReader, in year groups back to 2000 and to
 * 2015.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Catalogue;

/// <summary>The processors of both shops.</summary>
public static class Processors
{
    public static YearGroups<CPU> CPUList { get; } = new(26, DataTable.Load("processors.tsv"), ProcessorReader.Read);

    public static YearGroups<CPU> CPUListAli { get; } =
        new(11, DataTable.Load("processors-ali.tsv"), ProcessorReader.Read);
}
