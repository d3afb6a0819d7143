namespace Rigsmith.Screens.Software;

/// <summary>Lists the graphics units of the computer under test.</summary>
public sealed class ChooseVideocardDialog : Dialog
{
    public ChooseVideocardDialog() : base(Texts.Caption("bench_choose_graphics")) => Content = ChooseVideocardButtons;

    public Column ChooseVideocardButtons { get; } = new(Space.Small);
}
