using Rigsmith.Core.Saves;
using Rigsmith.Core.Saves.Format;

namespace Rigsmith.Tools.Monkey;

/// <summary>
/// Fails when the save or the memory grows past what any career needs, as a list that only ever grows would make
/// them over a long run. A save may take no more than the reader takes, and the whole game lives in a few hundred MB.
/// </summary>
internal sealed class Growth
{
    private const int Every = 500;
    private const long MostHeapBytes = 1L << 30;

    public (long SaveBytes, long HeapBytes) Peaks { get; private set; }

    public void Observe(int index, Main main)
    {
        if (index % Every != Every - 1)
            return;

        var save = main.InGame ? SaveWriter.Write(new Save(main.Player)).LongLength : 0;
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        Peaks = (Math.Max(Peaks.SaveBytes, save), Math.Max(Peaks.HeapBytes, heap));
        if (save > SaveSystem.LongestSave)
            throw new BrokenRule("save grows", $"the save takes {((int)(save >> 10)).Text()} KB after {index + 1} actions");
        if (heap > MostHeapBytes)
            throw new BrokenRule("memory grows", $"the game holds {((int)(heap >> 20)).Text()} MB after {index + 1} actions");
    }
}
