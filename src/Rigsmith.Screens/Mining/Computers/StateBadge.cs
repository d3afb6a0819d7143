namespace Rigsmith.Screens.Mining;

/// <summary>Says whether an own computer mines, stands ready or can't run.</summary>
public sealed class StateBadge : Panel
{
    public StateBadge() => (AlignX, AlignY) = (Align.End, Align.Start);

    public void Show(PC computer) => Children.Replace([Describe(computer)]);

    private static Badge Describe(PC computer)
    {
        if (computer.Mining)
            return new(ColorsLibrary.GreenProgramsColor, Texts.Format("mining_state_mining", computer.MiningCoin));

        return computer.CanRun()
            ? new(Palette.Raised, Texts.Get("mining_state_ready"))
            : new(ColorsLibrary.RedButtonColor, Texts.Get("mining_state_down"));
    }
}
