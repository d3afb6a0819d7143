using Rigsmith.Core.Assembly;
using Rigsmith.Core.Reference;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Screens.Tests.Reference;

/// <summary>
/// Some pages state a rule that the screens keep rather than the parts: when a button works, what a colour means,
/// what becomes of a build when the player looks at another order. Each sentence is looked for on its page in each
/// language and the screen is played, so that a page can't go on teaching what the screen no longer does.
/// </summary>
public sealed class ScreenRulesPagesTests : IDisposable
{
    private readonly GameDriver game = new();

    private static readonly Dictionary<string, Func<GameDriver, bool>> Rules = new()
    {
        ["raidForOrdersOnly"] = CreateRAIDWorksOnlyInAnOrdersBuild,
        ["conductivityColours"] = TheConductivityGoesFromRedThroughYellowAndGreenToCyan,
        ["buildSetAside"] = AHalfFinishedBuildWaitsWithItsOrder,
    };

    public ScreenRulesPagesTests() => game.StartGame(GameModes.Creative, year: 2020);

    public void Dispose() => game.Dispose();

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
    public void APageStatesARuleThatTheScreenKeeps(string page, string lang, string wording, string rule)
    {
        var texts = new EncyclopediaDatabase();
        texts.InitializeDatabase(lang);
        Assert.Contains(wording, texts.GetEncyclopediaText(page));
        Assert.True(Rules[rule](game), $"{page} ({lang}) states a rule that the screen no longer keeps: {rule}");
    }

    /// <summary>The same board, which can form arrays, in a build of the player's own and in an order's.</summary>
    private static bool CreateRAIDWorksOnlyInAnOrdersBuild(GameDriver game)
    {
        bool Enabled()
        {
            game.Install(ComponentRow.Board, "B550");
            game.Click(game.Row(ComponentRow.Drives));
            return RaidMembers.IsSupportedBy(game.Main.Computer.MB) && game.Main.DriveSlots.CreateRAIDButton.Enabled;
        }

        game.StartOrder();
        var forAnOrder = Enabled();
        game.OpenEmptyBuild(BuildModes.Player);
        return forAnOrder && !Enabled();
    }

    private static bool TheConductivityGoesFromRedThroughYellowAndGreenToCyan(GameDriver game)
    {
        var view = game.Main.Paste.View;
        SKColor? Colour(float conductivity)
        {
            view.ShowDetails(new TG { Name = "Paste", Conductivity = conductivity });
            return view.ThermalGreaseConductivity.Value.Color;
        }

        SKColor[] expected = [ColorsLibrary.Red, ColorsLibrary.Yellow, ColorsLibrary.Green, Palette.Cool];
        return new[] { 0.5f, 2, 6, 12.5f }.Select(Colour)
            .SequenceEqual(expected.Select(colour => (SKColor?)colour.Readable()));
    }

    /// <summary>A board in the first order's build, another order started and left, the first chosen again.</summary>
    private static bool AHalfFinishedBuildWaitsWithItsOrder(GameDriver game)
    {
        var first = game.StartOrder();
        game.Install(ComponentRow.Board);
        var bench = game.Main.Computer;
        game.Back();
        game.TakeOrder();
        game.Click(game.Main.Orders.View.StartOrderButton);
        var secondIsEmpty = !game.Main.Computer.HasMB();
        game.Back();
        game.Click((Button)game.Main.Orders.View.OrdersList.Children[0]);
        return secondIsEmpty && game.Main.Orders.BuildOrder == first && game.Main.Computer == bench;
    }
}
