using Rigsmith.Core.Saves;
using Rigsmith.Core.Saves.Format;
using Rigsmith.Core.Tests.Saves;

namespace Rigsmith.Bench;

/// <summary>Saves and loads a late career in memory, in turns with the framework's formatter.</summary>
internal static class SaveBench
{
    private const int Rounds = 100;

    public static void Run()
    {
        var save = new Save(LateCareer.Create());
        var content = SaveWriter.Write(save);
        Compare("save", () => SaveWriter.Write(save), () => FrameworkFormatter.Write(save));
        Compare("load", () => SaveReader.Read(content), () => FrameworkFormatter.Read(content));
    }

    private static void Compare(string name, Action ours, Action theirs)
    {
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Ours: Figures.Milliseconds(ours), Theirs: Figures.Milliseconds(theirs)))
            .ToList();
        var time = rounds.Select(round => round.Ours).Median();
        Figures.Print($"{name}_ms", time);
        Figures.Print($"{name}_ratio", time / rounds.Select(round => round.Theirs).Median());
    }
}
