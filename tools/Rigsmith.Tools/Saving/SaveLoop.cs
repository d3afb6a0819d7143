using Rigsmith.Core.Saves;

namespace Rigsmith.Tools.Saving;

/// <summary>
/// Saves the game of a slot over and over through the game's own save code, on a worker as the window saves, in turns
/// under two names, and says so after each save. It runs until it is killed, which is what it is for.
/// </summary>
internal static class SaveLoop
{
    public const int Slot = 0;

    /// <summary>The two names differ in length, so that a save torn between them would not read as either.</summary>
    public static readonly string[] Names = ["Old save", "New save, a little longer than the old"];

    public static void Run(string folder)
    {
        var saves = new SaveSystem(folder) { InBackground = true };
        var player = saves.LoadGame(Slot).Player ?? throw new InvalidOperationException($"Slot {Slot} is empty.");
        for (var round = 1; ; round++)
        {
            player.SaveName = Names[round % Names.Length];
            if (saves.SaveGame(player, Slot) != SaveOutcome.Saved)
                throw new IOException($"Save {round} failed.");

            Console.WriteLine(round);
        }
    }
}
