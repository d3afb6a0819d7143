namespace Rigsmith.Screens.Mining;

/// <summary>Tells which parts of which computer have just broken.</summary>
public sealed class BreakdownDialog : Shell.MessageBoxClass
{
    public BreakdownDialog()
    {
        Icon.Sprite = Sprites.Find("warning");
        Kind = BoxKind.Warning;
        Header.Caption = Texts.Caption("mining_broken");
        Lines.Add(BrokenPartsList);
    }

    public Label BrokenPCName => Description;

    public Column BrokenPartsList { get; } = new(Space.Small);

    public void Show(ConditionInfo info)
    {
        BrokenPCName.Text = Texts.Format("mining_broken_pc", ComputerClass.NameOf(info.ComputerName));
        BrokenPartsList.Children.Replace(
            info.PartsName.Zip(info.PartsImages, (name, picture) => new LinePartClass(Sprites.Find(picture), name)));
    }
}
