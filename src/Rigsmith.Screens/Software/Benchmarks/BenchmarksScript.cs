using Rigsmith.Core.Software;

namespace Rigsmith.Screens.Software;

/// <summary>The benchmark menu of the computer on the build screen: sells the four programs and opens them.</summary>
public sealed class BenchmarksScript
{
    private const int FirstReferenceYear = 2004;

    private readonly Main main;
    private readonly Dictionary<string, IBenchmark> programs;
    private readonly Sweep sweep;

    public BenchmarksScript(Main main)
    {
        this.main = main;
        sweep = new Sweep(main.Timers);
        (CPU, GPU, Drives) = (new(main), new(main), new(main));
        programs = new()
        {
            [BenchmarkPrograms.CPU] = CPU,
            [BenchmarkPrograms.GPU] = GPU,
            [BenchmarkPrograms.Diamond] = Drives,
            [BenchmarkPrograms.LinearWrite] = Drives,
        };
        View.Stage.Children.AddRange([CPU.View, GPU.View, Drives.View]);
        View.Back = () => main.Build.Open();
        View.Games.Clicked += () => main.Compatibility.OpenCompatibilityList();
        CPU.View.References.Years.Chosen += ChooseYear;
        GPU.View.References.Years.Chosen += ChooseYear;
        foreach (var (name, card) in View.Programs)
        {
            card.Open.Clicked += () => ChooseBenchmark(name);
            card.Buy.Clicked += () => BuyBenchmark(name);
        }
    }

    public BenchmarksView View { get; } = new();

    public CPUBenchmark CPU { get; }

    public VideocardBenchmark GPU { get; }

    public DriveBenchmarks Drives { get; }

    /// <summary>One of <see cref="BenchmarkPrograms"/>; null while the player owns none.</summary>
    public string? CurrentBenchmark { get; private set; }

    /// <summary>The calendar year whose processors and video cards are listed for comparison.</summary>
    public int CurrentYear { get; private set; } = FirstReferenceYear;

    /// <summary>Switches the computer on, and opens the menu if it starts.</summary>
    public void OpenBenchmarkPanel()
    {
        if (main.HandOver.TryStartPC())
            OpenBenchmarksMenu();
    }

    /// <summary>A new year unlocks a year button and raises the graphics score to beat.</summary>
    public void FollowNewYear()
    {
        UpdateYearButtons();
        if (CurrentBenchmark == BenchmarkPrograms.GPU)
            GPU.UpdateVideocardBenchmark();
    }

    /// <summary>Names the part that a program has just measured, and lets its result grow into view.</summary>
    /// <param name="partName">Null when the program found nothing to measure: its card still names the last part.</param>
    internal void Present(string program, string? partName)
    {
        if (partName is not null)
            View.Programs[program].PartName.Text = partName;

        sweep.Play(programs[program].Panel);
    }

    private void OpenBenchmarksMenu()
    {
        var owned = main.Player.Benchmarks.Intersect(BenchmarkPrograms.All).ToList();
        View.Tower.Sprite = PartArt.Of(main.Computer.Case) ?? PartArt.Of(main.Computer.MB);
        UpdateBenchmarksButtons();
        UpdateYearButtons();
        ChooseBenchmark(owned.Find(name => name == CurrentBenchmark) ?? owned.FirstOrDefault());
        main.UI.Show(View);
    }

    private void BuyBenchmark(string name)
    {
        if (!BenchmarkPrograms.Buy(main.Player, name))
            return;

        main.TopBar.UpdateMoneyTexts();
        UpdateBenchmarksButtons();
    }

    private void ChooseBenchmark(string? type)
    {
        CurrentBenchmark = type;
        var program = type is null ? null : programs[type];
        foreach (var panel in View.Stage.Children)
            panel.Visible = panel == (program?.Panel ?? View.Welcome);

        foreach (var (name, card) in View.Programs)
            card.Open.Selected = name == type;

        program?.Run();
    }

    private void ChooseYear(int id)
    {
        CurrentYear = id;
        UpdateYearButtons();
        ChooseBenchmark(CurrentBenchmark);
    }

    private void UpdateBenchmarksButtons()
    {
        foreach (var (name, card) in View.Programs)
            card.Show(owned: main.Player.Benchmarks.Contains(name));
    }

    private void UpdateYearButtons()
    {
        CPU.View.References.Years.Show(CurrentYear, main.Player.Year - 1);
        GPU.View.References.Years.Show(CurrentYear, main.Player.Year - 1);
    }
}
