using Rigsmith.Core.Model;

namespace Rigsmith.Core.Software;

/// <summary>A game or a program, what it needs, and whether a computer runs it.</summary>
public sealed record TestedTitle(string Name, string Requirements, bool Runs)
{
    public static IReadOnlyList<TestedTitle> Programs(PC computer, int yearGroup) =>
    [
        .. from program in ProgramsTable.Office[yearGroup]
           select new TestedTitle(program.Name, program.Text, computer.CheckProgramCompatibility(program)),
    ];

    /// <summary>All games of the year, also those of quarters still to come.</summary>
    public static IReadOnlyList<TestedTitle> Games(PC computer, int yearGroup) =>
    [
        .. from game in GamesTable.List[yearGroup]
           select new TestedTitle(game.Name, GameTexts.Requirements(game), computer.CheckGameCompatibility(game)),
    ];
}
