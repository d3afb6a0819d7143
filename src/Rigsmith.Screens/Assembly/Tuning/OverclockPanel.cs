/*
 * Connects the overclocking dialog to the computer on the build screen. Opening it first checks
 * for a refusal, then loads the sliders from the computer, draws both halves and shows the dialog.
 * From then on a slider event writes its value to the computer and redraws its own half, while
 * closing redraws the build screen's parts. Nothing is cached between steps: the computer and the
 * tuning figures are fetched anew at each use.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens.Assembly;

/// <summary>Overclocks the computer on the build screen. The sliders act at once; the test only reports.</summary>
public sealed class OverclockPanel
{
    private readonly Main main;

    public OverclockPanel(Main main)
    {
        this.main = main;
        View.Processor.Slider.Changed += SetCPUOverclock;
        View.Memory.Slider.Changed += SetMemoryOverclock;
        View.Test.Clicked += TestOverclock;
        View.Closed += () => main.Build.DrawComputerParts();
    }

    public OverclockDialog View { get; } = new();

    private PC Computer => main.Computer;

    /// <summary>
    /// Made anew at each read, because Main replaces both the computer and the player during a run;
    /// a kept one could go on tuning a computer that is no longer on the screen.
    /// </summary>
    private Overclocking Tuning => new(Computer, main.Player);

    public void OpenCPUOverclockPanel()
    {
        // A null or empty refusal lets the dialog open; any other text is shown as the reason.
        if (Tuning.Refusal is { Length: > 0 } refusal)
        {
            main.MessageBox.ShowError("tuning_refused", refusal);
            return;
        }

        SetWithoutWriting(View.Processor.Slider, Tuning.MostPercent, Tuning.Percent);
        SetWithoutWriting(View.Memory.Slider, Tuning.MostMemory, Computer.OverclockRAM);
        ShowProcessor();
        ShowMemory();
        main.UI.Open(View);
    }

    private static void SetWithoutWriting(Slider slider, float most, float value)
    {
        // The range comes first, so that the value is set against this computer's limit and not
        // the one left from the last opening. Setting it without the event keeps the mere opening
        // from writing to the computer through the Changed handlers.
        slider.SetRange(0, most);
        slider.SetWithoutEvent(value);
    }

    private void SetCPUOverclock(float percent)
    {
        // The cast drops any fraction, so 12.9 would become 12.
        Tuning.Percent = (int)percent;
        ShowProcessor();
    }

    private void SetMemoryOverclock(float megahertz)
    {
        Computer.OverclockRAM = (int)megahertz;
        ShowMemory();
    }

    private void ShowProcessor()
    {
        var (tuning, processor) = (Tuning, Tuning.Processor);
        View.CPUOverclockImage.Sprite = PartArt.Of(processor) ?? RowKind.Of(ComponentRow.Processor).EmptyPicture;
        View.CPUOverclockName.Text = processor.Name;
        View.Processor.Value.Text = $"{tuning.Percent}%";
        View.LevelLimit.Show($"{tuning.MostPercent}%");
        View.CPUFrequencyText.Show($"{tuning.Frequency.Text()}MHz");
        View.CPUWattText.Show($"{tuning.Watt.Text()}W", tuning.OverloadsBoard ? Palette.Bad : null);
        View.VRMOverheatText.Visible = tuning.OverloadsBoard;
        View.CPUOverclockTemp.Show(
            Computer.ShowCPUTemp(0, $"{{0}} / {processor.MaxTemp.Text()} C"),
            tuning.Overheats ? Palette.Bad : null);
    }

    private void ShowMemory()
    {
        // Takes the first module that isn't empty; with none, a new RAM takes its place, so the
        // lines below need no null check.
        var module = Computer.UsableMemory.FirstOrDefault(each => !each.IsEmpty, new RAM());
        View.MemoryImage.Sprite = PartArt.Of(module) ?? Sprites.Find(RowKind.MemoryIcon);
        View.MemoryName.Text = module.IsEmpty ? Texts.Get("tuning_no_memory") : module.Name;
        View.Memory.Value.Text = $"+{(int)Computer.OverclockRAM} MHz";
        View.MemoryLimit.Show($"{Computer.GetMaxRAMClock()} MHz");
        View.RAMFrequencyText.Show($"{Computer.GetRAMFreq()} MHz");
        View.MemoryLocked.Visible = !Computer.MB.MBChipset.OverclockRAM;
    }

    private void TestOverclock()
    {
        if (Computer.TestOverclock(main.Player))
            main.MessageBox.ShowMessageBox(MessageTypes.Message, Texts.Get("success"), Texts.Get("overclock_work"));
        else
            main.MessageBox.Refuse("overclock_not_work");
    }
}
