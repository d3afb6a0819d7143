using System.Collections;
using System.Reflection;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Saves;
using Rigsmith.Core.Saves.Format;
using Rigsmith.Core.Tests.Saves;

namespace Rigsmith.Screens.Tests.Shell;

/// <summary>
/// Each field of a late career, one at a time, set to a value that the game never writes: the file is refused as
/// damaged, naming the field where it broke, or it plays, on the hub, the home computer's screen and the bench that
/// upgrades it, without a fault.
/// </summary>
public sealed class OutOfRangeSaveTests
{
    private const BindingFlags Fields = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// The files are written and read side by side, each thread on a graph of its own; those that load are then
    /// played one after the other, as the game is one.
    /// </summary>
    [Fact]
    public void EveryFieldOutOfRangeIsRefusedOrPlays()
    {
        var sound = SaveWriter.Write(new Save(Career()));
        var classes = FirstOfEachClass(SaveReader.Read(sound));
        var cases = classes.Keys
            .SelectMany(type => type.GetFields(Fields))
            .SelectMany(field => WrongValues(field.FieldType).Select(wrong => (Field: field, Wrong: wrong)))
            .ToArray();
        var loaded = new byte[]?[cases.Length];
        var unnamed = new string?[cases.Length];
        Parallel.For(0, cases.Length, () => FirstOfEachClass(SaveReader.Read(sound)), (index, _, own) =>
        {
            var (field, wrong) = cases[index];
            var record = own[field.DeclaringType!];
            var kept = field.GetValue(record);
            field.SetValue(record, wrong);
            var content = SaveWriter.Write((Save)own[typeof(Save)]);
            field.SetValue(record, kept);
            var refusal = Refusal(content);
            loaded[index] = refusal is null ? content : null;
            unnamed[index] = refusal is not null && SaveRefusal.FieldOf(refusal) is null ? refusal.Message : null;
            return own;
        }, _ => { });

        var failures = cases.Zip(loaded)
            .Where(each => each.Second is not null)
            .Select(each => (Case: each.First, Failure: Play(each.Second!)))
            .Where(each => each.Failure is not null)
            .Select(each => $"{each.Case.Field.DeclaringType!.Name}.{each.Case.Field.Name} = {each.Case.Wrong ?? "null"}: {each.Failure}");

        Assert.Empty(failures);
        Assert.Empty(unnamed.OfType<string>());
        Assert.Equal(SavedClasses().Order(), classes.Keys.Select(type => type.Name).Order());
        Assert.InRange(loaded.Count(content => content is null), cases.Length / 4, cases.Length * 3 / 4);
    }

    /// <summary>Every class that a save holds, as the file names it.</summary>
    private static IEnumerable<string> SavedClasses()
    {
        var found = new HashSet<Shape>();
        var waiting = new Stack<Shape>([Shape.Root]);
        while (waiting.TryPop(out var shape))
        {
            if (found.Add(shape))
            {
                foreach (var member in shape.Members)
                    waiting.Push(member.Shape.Element ?? member.Shape);
            }
        }

        return found.Where(shape => shape.Kind == ShapeKind.Record).Select(shape => shape.Name);
    }

    /// <summary>A file is refused as the slot menu refuses it: whatever reading it throws.</summary>
    /// <returns>What reading threw; null when it read.</returns>
    private static Exception? Refusal(byte[] content)
    {
        try
        {
            SaveReader.Read(content);
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    /// <returns>What went wrong, if anything did.</returns>
    private static string? Play(byte[] content)
    {
        using var game = new GameDriver();
        game.Scene.PixelSize = new SKSizeI(640, 360);
        try
        {
            var lines = Log.Capture(() =>
            {
                game.Main.Flow.StartGame(SaveReader.Read(content).player);
                game.Render();
                game.OpenComputer(Player.HomeComputer);
                game.Render();
                if (game.Main.ComputerActions.View.UpgradeButton.IsShown)
                {
                    game.Click(game.Main.ComputerActions.View.UpgradeButton);
                    game.Render();
                }

                game.Main.Hub.OpenHubPanel();
                game.Render();
            });
            return lines.FirstOrDefault(line => line.Contains("ERROR", StringComparison.Ordinal)
                || line.Contains("Exception", StringComparison.Ordinal));
        }
        catch (Exception fault)
        {
            return fault.ToString();
        }
    }

    private static IEnumerable<object?> WrongValues(Type type) => type switch
    {
        _ when type == typeof(int) => [-1, 0, int.MaxValue],
        _ when type == typeof(float) => [-1f, 0f, float.MaxValue, float.NaN],
        _ when type == typeof(bool) => [],
        _ when type == typeof(string) => ["", null],
        { IsArray: true } => [null, Array.CreateInstance(type.GetElementType()!, 0)],
        _ when typeof(IList).IsAssignableFrom(type) => [null, Activator.CreateInstance(type)],
        _ => [null],
    };

    /// <summary>
    /// A late career with its home computer and its open orders, its rigs' places left empty so that each of the
    /// many files stays quick to read, but for a board that blocks slots in the first.
    /// </summary>
    private static Player Career()
    {
        var player = LateCareer.Create();
        player.Computers = [.. player.Computers.Select(_ => new PC())];
        var blocking = Motherboards.MBList.OnSaleIn(2024).First(board => board.BlockedSlotsSchemes.Length > 0);
        player.Computers[0] = new PC { MB = MB.DeepCopy(blocking) };
        return player;
    }

    /// <summary>One record of each saved class, those of the home computer first, as its screen shows them.</summary>
    private static Dictionary<Type, object> FirstOfEachClass(Save save)
    {
        var found = new Dictionary<Type, object>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Queue<object>([save.player.MainPC, save]);
        while (waiting.TryDequeue(out var record))
        {
            if (record.GetType().Assembly != typeof(Player).Assembly || !seen.Add(record))
                continue;

            found.TryAdd(record.GetType(), record);
            foreach (var value in record.GetType().GetFields(Fields).Select(field => field.GetValue(record)))
            {
                if (value is IList items)
                {
                    foreach (var item in items.OfType<object>())
                        waiting.Enqueue(item);
                }
                else if (value is not null)
                {
                    waiting.Enqueue(value);
                }
            }
        }

        return found;
    }
}
