/*
 * Checks sentences of the encyclopedia against the running game. One theory takes a page, a
 * language, a sentence and the key of a rule: it first finds the sentence in the page's text, then
 * looks the key up in a table of static checks and runs that check on a game that the constructor
 * has started. A check plays the screens as the player would, by clicks and installed parts, and
 * returns whether the rule held. The checks share nothing but the driver they are handed, and each
 * case has a fresh one, so a check may break boards or change money freely.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Software;
using Rigsmith.Screens.Assembly;
using Rigsmith.Tools.Driving;

namespace Rigsmith.Screens.Tests.Reference;

/// <summary>
/// Some pages state a rule that the screens keep rather than the parts: when a button works, what a colour means,
/// what becomes of a build when the player looks at another order. Each sentence is looked for on its page in each
/// language and the screen is played, so that a page can't go on teaching what the screen no longer does.
/// </summary>
public sealed class ScreenRulesPagesTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Keys are the last argument of the cases below, so a key missing here fails its cases with a
    /// KeyNotFoundException. The checks are static and take the game as an argument because this
    /// table is built once for the class, while the game belongs to one case.
    /// </summary>
    private static readonly Dictionary<string, Func<GameDriver, bool>> Rules = new()
    {
        ["raidForOrdersOnly"] = CreateRAIDWorksOnlyInAnOrdersBuild,
        ["conductivityColours"] = TheConductivityGoesFromRedThroughYellowAndGreenToCyan,
        ["buildSetAside"] = AHalfFinishedBuildWaitsWithItsOrder,
        ["brokenRigOpensToItsRepair"] = ABrokenRigOpensOnlyToItsRepair,
        ["hotDriveInRed"] = ADriveAtItsCriticalTemperatureReadsRed,
        ["gamesGreenOrRed"] = EachTitleIsGreenWhenTheComputerRunsItAndRedWhenNot,
        ["ramTypeSwitch"] = TheRAMTypeButtonSwitchesBetweenTheBoardsTwoSetsOfSlots,
    };

    /// <summary>
    /// xUnit builds the class anew for each case, so every check begins in an untouched creative
    /// game of 2020. The parts that checks ask for by name, such as "B550" and "GTX 960", have to
    /// be on offer in that game.
    /// </summary>
    public ScreenRulesPagesTests() => game.StartGame(GameModes.Creative, year: 2020);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The wording must stand on the page exactly as given, so rewording a page in any language
    /// means changing its case here too. Two pages, on selling a PC and on breakdowns, state the
    /// same rule in different words and share one check.
    /// </summary>
    [Theory]
    [InlineData("raid_text", "en", "(it works only while you build for an order)", "raidForOrdersOnly")]
    [InlineData("raid_text", "ru", "(кнопка работает только при сборке по заказу)", "raidForOrdersOnly")]
    [InlineData("raid_text", "sp", "(solo funciona al montar para un pedido)", "raidForOrdersOnly")]
    [InlineData("thermal_grease_text", "en", "The conductivity is coloured from red (poor) through yellow and green to cyan (excellent)", "conductivityColours")]
    [InlineData("thermal_grease_text", "ru", "Теплопроводность подсвечена цветом от красного (плохо) через жёлтый и зелёный до голубого (отлично)", "conductivityColours")]
    [InlineData("thermal_grease_text", "sp", "La conductividad se colorea de rojo (mala) a amarillo, verde y cian (excelente)", "conductivityColours")]
    [InlineData("delete_order_text", "en", "a half-finished build is set aside with its order and comes back when you choose that order again", "buildSetAside")]
    [InlineData("delete_order_text", "ru", "недоделанная сборка откладывается вместе со своим заказом и возвращается, когда вы снова выберете этот заказ", "buildSetAside")]
    [InlineData("delete_order_text", "sp", "un montaje a medias se guarda con su pedido y vuelve cuando eliges ese pedido de nuevo", "buildSetAside")]
    [InlineData("sell_your_pc_text", "en", "A rig with a broken motherboard cannot be opened until it is repaired, so pay for the repair first", "brokenRigOpensToItsRepair")]
    [InlineData("sell_your_pc_text", "ru", "Ферму со сломанной материнской платой нельзя открыть, пока её не починят, поэтому сначала оплатите ремонт", "brokenRigOpensToItsRepair")]
    [InlineData("sell_your_pc_text", "sp", "Un equipo con la placa base rota no se puede abrir hasta repararlo, así que paga primero la reparación", "brokenRigOpensToItsRepair")]
    [InlineData("breakdowns_text", "en", "the computer cannot be opened until you pay for the repair", "brokenRigOpensToItsRepair")]
    [InlineData("breakdowns_text", "ru", "компьютер нельзя открыть, пока вы не оплатите ремонт", "brokenRigOpensToItsRepair")]
    [InlineData("breakdowns_text", "sp", "el PC no se puede abrir hasta que pagues la reparación", "brokenRigOpensToItsRepair")]
    [InlineData("benchmarks_disk_text", "en", "Then come the temperature, marked red when the drive has reached its critical temperature", "hotDriveInRed")]
    [InlineData("benchmarks_disk_text", "ru", "Дальше идут температура, которая краснеет, когда накопитель достиг своей критической температуры", "hotDriveInRed")]
    [InlineData("benchmarks_disk_text", "sp", "Después vienen la temperatura, que se marca en rojo cuando el disco ha llegado a su temperatura crítica", "hotDriveInRed")]
    [InlineData("games_your_pc_text", "en", "a green line runs on this computer, a red one does not", "gamesGreenOrRed")]
    [InlineData("games_your_pc_text", "ru", "то, что в зелёной строке, на этом компьютере запустится, а то, что в красной, — нет", "gamesGreenOrRed")]
    [InlineData("games_your_pc_text", "sp", "lo que aparece en verde funciona en este PC, y lo que aparece en rojo no", "gamesGreenOrRed")]
    [InlineData("memory_text", "en", "A few boards of the transition years carry slots for two types, and on them the “Change RAM Type” button switches between the two sets of slots", "ramTypeSwitch")]
    [InlineData("memory_text", "ru", "Некоторые платы переходных лет имеют слоты под два типа, и на таких платах кнопка «Сменить тип ОЗУ» переключает один набор слотов на другой", "ramTypeSwitch")]
    [InlineData("memory_text", "sp", "Algunas placas de los años de transición traen ranuras para dos tipos, y en ellas el botón «Change RAM Type» alterna entre los dos juegos de ranuras", "ramTypeSwitch")]
    public void APageStatesARuleThatTheScreenKeeps(string page, string lang, string wording, string rule)
    {
        // The texts are loaded in the language of the case into a database of their own. The game
        // isn't switched to that language, so a rule is played the same way for all three.
        var texts = new EncyclopediaDatabase();
        texts.InitializeDatabase(lang);
        Assert.Contains(wording, texts.GetEncyclopediaText(page));
        Assert.True(Rules[rule](game), $"{page} ({lang}) states a rule that the screen no longer keeps: {rule}");
    }

    /// <summary>The same board, which can form arrays, in a build of the player's own and in an order's.</summary>
    private static bool CreateRAIDWorksOnlyInAnOrdersBuild(GameDriver game)
    {
        // Asks that the board can form arrays as well as that the button works. In the order's
        // build this rules out a board that couldn't make the button work anywhere, so that the
        // refusal in the player's own build comes from the kind of build.
        bool Enabled()
        {
            game.Install(ComponentRow.Board, "B550");
            game.Click(game.Row(ComponentRow.Drives));
            return RaidMembers.IsSupportedBy(game.Main.Computer.MB) && game.Main.DriveSlots.CreateRAIDButton.Enabled;
        }

        game.StartOrder();
        // Read before the next build is opened, because Enabled looks at whichever build is on
        // screen when it is called.
        var forAnOrder = Enabled();
        game.OpenEmptyBuild(BuildModes.Player);
        return forAnOrder && !Enabled();
    }

    private static bool TheConductivityGoesFromRedThroughYellowAndGreenToCyan(GameDriver game)
    {
        var view = game.Main.Paste.View;
        // Shows a made-up paste of the given conductivity and reads the colour that the view gave
        // its value. A missing colour comes back as null and matches none of the expected ones.
        SKColor? Colour(float conductivity)
        {
            view.ShowDetails(new TG { Name = "Paste", Conductivity = conductivity });
            return view.ThermalGreaseConductivity.Value.Color;
        }

        SKColor[] expected = [ColorsLibrary.Red, ColorsLibrary.Yellow, ColorsLibrary.Green, Palette.Cool];
        // The samples pair with the colours by position: 0.5 is red, 2 yellow, 6 green and 12.5
        // cyan. Readable is applied to the expected colours too, as the view shows the adjusted
        // shade and not the plain one. The cast makes both sequences nullable, so that they can be
        // compared.
        return new[] { 0.5f, 2, 6, 12.5f }.Select(Colour)
            .SequenceEqual(expected.Select(colour => (SKColor?)colour.Readable()));
    }

    /// <summary>A board in the first order's build, another order started and left, the first chosen again.</summary>
    private static bool AHalfFinishedBuildWaitsWithItsOrder(GameDriver game)
    {
        var first = game.StartOrder();
        game.Install(ComponentRow.Board);
        // Kept to compare at the end: the order must come back with this very computer, not with
        // an empty one.
        var bench = game.Main.Computer;
        game.Back();
        game.TakeOrder();
        game.Click(game.Main.Orders.View.StartOrderButton);
        // Must be read while the second order is on the bench, since choosing the first again
        // replaces the computer. It shows that the board did not leak into the other order's
        // build.
        var secondIsEmpty = !game.Main.Computer.HasMB();
        game.Back();
        // The first order taken is the first child of the list, so this click chooses it again.
        game.Click((Button)game.Main.Orders.View.OrdersList.Children[0]);
        return secondIsEmpty && game.Main.Orders.BuildOrder == first && game.Main.Computer == bench;
    }

    /// <summary>A rig whose board broke opens to the repair offer alone, and to its page once it is repaired.</summary>
    private static bool ABrokenRigOpensOnlyToItsRepair(GameDriver game)
    {
        const int Slot = 1;
        // The price of 10 against 1000 in hand makes sure that the repair can be paid, so that a
        // failure can't come from lack of money.
        var board = game.GiveRig(Slot, "GTX 960").MB;
        (board.isBreaked, board.RepairPrice, game.Player.Money) = (true, 10, 1000);
        var repair = game.Main.PlayerComputers.Repair;
        game.OpenComputer(Slot);
        // Both halves are needed: the repair offer is on top, and the computer's own page has not
        // opened beneath it. The result is stored now because paying changes what is on show.
        var offeredTheRepair = game.Scene.TopLayer == repair && game.Main.UI.Current != game.Main.ComputerActions.View;
        game.Click(repair.Pay);
        // Paying alone is not taken as proof. The rig is opened a second time, and now the same
        // call must lead to its page.
        game.OpenComputer(Slot);
        return offeredTheRepair && !board.isBreaked && game.Main.UI.Current == game.Main.ComputerActions.View;
    }

    /// <summary>
    /// Two copies of a drive, one below its critical temperature and one that has reached it: the first reads on white,
    /// the second on red.
    /// </summary>
    private static bool ADriveAtItsCriticalTemperatureReadsRed(GameDriver game)
    {
        game.OpenEmptyBuild();
        game.AssembleRig("GTX 960");
        var board = game.Main.Computer.MB;
        // The two drives sit on the first and the last SATA port, so the board needs at least two
        // of them; with one port both addresses would name the same drive.
        var cool = new DriveAddress(PortKinds.SATA, 0);
        var hot = new DriveAddress(PortKinds.SATA, board.SATA.Length - 1);
        // A deep copy, so that the two drives can be given different critical temperatures. A
        // shared record would take the last value written for both.
        var drive = board.SATA[hot.Disk].Device = DS.DeepCopy(board.SATA[cool.Disk].Device);
        // The limit is set to the temperature that the drive has at this moment, so the check
        // covers the exact boundary: reaching the limit already counts. The other drive's limit is
        // one degree higher. If this one stands at 40, the limits are 40 and 41.
        drive.CriticalTemp = game.Main.Computer.GetDSTemp(hot.Type, hot.Disk, hot.Controller);
        board.SATA[cool.Disk].Device.CriticalTemp = drive.CriticalTemp + 1;
        game.OpenBenchmarks();
        game.RunBenchmark(BenchmarkPrograms.Diamond);
        // Selects the drive's row and then reads the background behind the temperature in the
        // report. The report is shared by the rows, so the click has to come before each reading.
        SKColor? Plate(DriveAddress address)
        {
            game.Click(game.Main.Benchmarks.Drives.Rows[address]);
            return game.Main.Benchmarks.Drives.View.Report.DD_TempText.Value.Background?.Color;
        }

        return Plate(cool) == SKColors.White && Plate(hot) == ColorsLibrary.Red;
    }

    /// <summary>Of this year's games, those that the home computer runs are washed green, the others red.</summary>
    private static bool EachTitleIsGreenWhenTheComputerRunsItAndRedWhenNot(GameDriver game)
    {
        var home = game.GiveRig(Player.HomeComputer, "GTX 960");
        game.OpenComputer(Player.HomeComputer);
        game.Click(game.Main.ComputerActions.View.GamesButton);
        // The rows are compared with the year's list of games by position, so the screen must show
        // every game of that year, in the order of the list, and no others.
        var rows = game.Main.Compatibility.View.PlayerComputerGamesList.Rows;
        var games = GamesTable.List[game.Player.YearIndex];
        Surface Line(bool runs) => Surface.Washed(runs ? ColorsLibrary.RequirementGood : ColorsLibrary.RequirementBad);
        var runs = games.Select(home.CheckGameCompatibility).ToList();
        // Requires at least one game that runs and one that doesn't, as otherwise a screen that
        // painted all lines in one colour could pass.
        return runs.Contains(true) && runs.Contains(false)
            && rows.Select(row => row.Background).SequenceEqual(runs.Select(Line));
    }

    /// <summary>
    /// On a board with slots for two types the button empties the slots and shows the other type's, and back again;
    /// on a board with one type it is disabled.
    /// </summary>
    private static bool TheRAMTypeButtonSwitchesBetweenTheBoardsTwoSetsOfSlots(GameDriver game)
    {
        var memory = game.Main.MemorySlots;
        game.OpenEmptyBuild();
        // Picks a board with more than one memory type, then fits a module, so that the first
        // click has something to empty.
        game.Install<MB>(ComponentRow.Board, board => board.RAM_VERSION!.Length > 1);
        game.Install(ComponentRow.Memory);
        // This variable goes on holding the board with two types after another board is installed
        // further down, which is why the expected values can still be read from it at the end.
        var board = game.Main.Computer.MB;
        (string Type, int Rows, int Modules) Shown() =>
            (board.MemoryType, memory.View.Rows.Count, game.Main.Computer.GetMemoryCount());

        // The three readings are the first type with one module, the second type with none, and
        // the first type again with none: switching back brings back the slots but not the module.
        // The rows on show must match that type's own slot count each time.
        var first = Shown();
        game.Click(memory.RAMTypeButton);
        var second = Shown();
        game.Click(memory.RAMTypeButton);
        var back = Shown();
        // A board with a single type now takes the place of the other, and the memory row is
        // opened again, so that the button's state is read for the new board.
        game.Install<MB>(ComponentRow.Board, board => board.RAM_VERSION!.Length == 1);
        game.Click(game.Row(ComponentRow.Memory));
        return first == (board.RAM_VERSION![0], board.RAM_COUNT[0], 1)
            && second == (board.RAM_VERSION[1], board.RAM_COUNT[1], 0)
            && back == (board.RAM_VERSION[0], board.RAM_COUNT[0], 0)
            && !memory.RAMTypeButton.Enabled;
    }
}
