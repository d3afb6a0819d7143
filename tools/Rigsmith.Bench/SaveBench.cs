using System.Diagnostics;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Saves;
using Rigsmith.Core.Saves.Format;
using Rigsmith.Core.Tests.Saves;

namespace Rigsmith.Bench;

/// <summary>Saves and loads a late career in memory, in turns with the framework's formatter.</summary>
internal static class SaveBench
{
    private const int Rounds = 100;

    /// <summary>The tubes of paste of a drawer filled before it had its size.</summary>
    public const int Tubes = 17_000;

    /// <summary>The time of a frame at the frame rate that the game sets.</summary>
    private const double FrameSeconds = 1.0 / 60;

    public static void Run()
    {
        var save = new Save(LateCareer.Create());
        var content = SaveWriter.Write(save);
        Compare("save", () => SaveWriter.Write(save), () => FrameworkFormatter.Write(save));
        Compare("load", () => SaveReader.Read(content), () => FrameworkFormatter.Read(content));
        SaveToSlot("slot_save", save);
        SaveToSlot("drawer_save", new Save(FullDrawer()));
        InPlay();
        RefuseHostile();
    }

    /// <summary>
    /// A whole save into a slot on disk, as play makes it: written, read back with the loader's rules, flushed and
    /// swapped in; beside it, the same without the reading back, and what the frame holds of a save that reads back
    /// and writes in the background, which is the making of its bytes.
    /// </summary>
    private static void SaveToSlot(string name, Save save)
    {
        var folder = Directory.CreateTempSubdirectory("rigsmith-bench");
        try
        {
            var saves = new SaveSystem(folder.FullName);
            var bare = new SaveSystem(folder.FullName) { Reader = _ => save };
            var background = new SaveSystem(folder.FullName) { InBackground = true };
            var rounds = Enumerable.Range(0, Rounds / 5).Select(_ => (
                Checked: Figures.Milliseconds(() => Saved(saves, save)),
                Unchecked: Figures.Milliseconds(() => Saved(bare, save)),
                Held: Held(background, save))).ToList();
            Figures.Print($"{name}_ms", rounds.Select(round => round.Checked).Median());
            Figures.Print($"{name}_unchecked_ms", rounds.Select(round => round.Unchecked).Median());
            Figures.Print($"{name}_held_ms", rounds.Select(round => round.Held).Median());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>How long a save in the background holds the caller; it is waited for outside the time.</summary>
    private static double Held(SaveSystem saves, Save save)
    {
        Task<SaveResult>? saving = null;
        var held = Figures.Milliseconds(() => saving = saves.BeginSave(save.player, 0));
        if (saving!.GetAwaiter().GetResult().Outcome != SaveOutcome.Saved)
            throw new InvalidOperationException("A game could not be saved.");

        return held;
    }

    /// <summary>
    /// A game whose drawer holds as many tubes as play filled it with before the drawer had its size, each tube a copy
    /// of its own, as buying made them.
    /// </summary>
    public static Player FullDrawer()
    {
        var tubes = Cooling.TGList.All.ToList();
        var player = new Player(GameModes.Career, 2021, Difficulties.Medium, GameSpeeds.Normal);
        player.TGInventory.AddRange(Enumerable.Range(0, Tubes).Select(tube => TG.DeepCopy(tubes[tube % tubes.Count])));
        return player;
    }

    /// <summary>
    /// A late career's autosave, with the frame that it falls in, and its Back to the menu, with the frame that
    /// answers the click, at 1920 by 1080: as the game saves, in the background; read back before the frame goes on;
    /// and not read back at all. back_menu_ms is the whole time from the click to the frame that shows the menu, which
    /// in the background comes a few frames after the click, once the save has taken its slot.
    /// </summary>
    private static void InPlay()
    {
        (string Name, bool Background, bool Check)[] ways =
            [("", true, true), ("_foreground", false, true), ("_unchecked", false, false)];
        foreach (var (name, background, check) in ways)
        {
            using var game = new GameDriver(savesInBackground: background)
            {
                Scene = { PixelSize = new SKSizeI(1920, 1080) },
            };
            if (!check)
                game.Main.Saves.Reader = _ => new Save(game.Player);

            game.Main.LoadCatalogue();
            var (autosaves, clicks, menus) = (new List<double>(), new List<double>(), new List<double>());
            for (var round = 0; round < Rounds / 5; round++)
            {
                game.Main.Flow.StartGame(LateCareer.Create());
                game.Render();
                autosaves.Add(FrameBench.Frame(game, game.Main.Flow.SaveGame));
                game.Main.Saves.WaitForSaves();
                game.Scene.Clock.Advance(1);
                game.Render();

                var start = Stopwatch.GetTimestamp();
                clicks.Add(FrameBench.Frame(game, game.Back));
                UntilTheMenu(game, start);
                menus.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            Figures.Print($"autosave_frame{name}_ms", autosaves.Median());
            Figures.Print($"back_click{name}_ms", clicks.Median());
            Figures.Print($"back_menu{name}_ms", menus.Median());
        }
    }

    /// <summary>
    /// As the window's loop: the clock moves with the time, and a frame is drawn when something changed, at most one in
    /// each sixtieth of a second.
    /// </summary>
    private static void UntilTheMenu(GameDriver game, long start)
    {
        var (last, lastFrame) = (start, start);
        while (game.Main.InGame)
        {
            var now = Stopwatch.GetTimestamp();
            game.Scene.Clock.Advance(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (game.Scene.NeedsFrame && Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds >= FrameSeconds)
            {
                lastFrame = now;
                game.Render();
            }
            else
            {
                Thread.Sleep(1);
            }
        }

        if (game.Scene.NeedsFrame)
            game.Render();
    }

    private static void Saved(SaveSystem saves, Save save)
    {
        if (saves.SaveGame(save.player, 0) != SaveOutcome.Saved)
            throw new InvalidOperationException("A game could not be saved.");
    }

    /// <summary>How long the costliest of the files made to wear the reader out takes to refuse, and to load.</summary>
    private static void RefuseHostile()
    {
        var refusing = HostileSaves.Refused.Values.Select(make => make()).ToList();
        Figures.Print("refuse_hostile_ms", refusing.Max(content => MedianMilliseconds(() => Refuse(content))));
        var oneBucket = HostileSaves.SoundSaveInOneBucket();
        Figures.Print("load_one_bucket_ms", MedianMilliseconds(() => SaveReader.Read(oneBucket)));
    }

    private static double MedianMilliseconds(Action action)
    {
        const int HostileRounds = 5;
        return Enumerable.Range(0, HostileRounds).Select(_ => Figures.Milliseconds(action)).Median();
    }

    private static void Refuse(byte[] content)
    {
        try
        {
            SaveReader.Read(content);
        }
        catch (InvalidDataException)
        {
            return;
        }

        throw new InvalidOperationException("A hostile file was read as a save.");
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
