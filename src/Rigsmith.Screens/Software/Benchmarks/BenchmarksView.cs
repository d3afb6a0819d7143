using Rigsmith.Core.Software;

namespace Rigsmith.Screens.Software;

/// <summary>The four programs at the left, and the one that runs beside them.</summary>
public sealed class BenchmarksView : Screen
{
    private const float MenuWidth = 290;

    public BenchmarksView()
    {
        Welcome = new Column(Space.Medium)
        {
            Tower.On(Surface.Showcase, Space.Huge).Growing(),
            new Label(TextStyle.Title, Texts.Caption("bench_welcome")) { TextAlign = Align.Center },
            new Label(TextStyle.Quiet, Texts.Caption("bench_welcome_text")) { TextAlign = Align.Center },
        };
        Stage.Add(Welcome);
        var cards = new Column(Space.Medium);
        cards.Children.AddRange(Programs.Values);
        var menu = new Column(Space.Small) { new ScrollArea(ControlStyle.Standard, cards).Growing(), Games };
        Add(new Row(Space.Medium) { menu.On(Surface.Panel).Wide(MenuWidth), Stage.On(Surface.Panel).Growing() });
    }

    public IReadOnlyDictionary<string, ProgramCard> Programs { get; } = new[]
    {
        new ProgramCard(BenchmarkPrograms.CPU, "bench_cpu_text"),
        new ProgramCard(BenchmarkPrograms.GPU, "bench_gpu_text"),
        new ProgramCard(BenchmarkPrograms.Diamond, "bench_diamond_text"),
        new ProgramCard(BenchmarkPrograms.LinearWrite, "bench_linear_text"),
    }.ToDictionary(card => card.Program);

    public Button Games { get; } = new(ButtonStyle.Plain, Texts.Caption("mining_open_games")) { Icon = Icons.Gamepad };

    /// <summary>Holds the panels of all programs, of which one is visible.</summary>
    public Panel Stage { get; } = new();

    /// <summary>On the stage until the first program is bought.</summary>
    public Node Welcome { get; }

    public Image Tower { get; } = new();
}
