namespace Rigsmith.Screens.Theme;

/// <summary>Stands in for a list that has nothing to show, and says so.</summary>
public sealed class EmptyNote : Column
{
    public EmptyNote(Sprite icon, Caption caption) : base(Space.Medium)
    {
        (Justify, Padding) = (Align.Center, Space.Huge);
        Text = new Label(TextStyle.Quiet, caption) { TextAlign = Align.Center };
        Children.AddRange([new Image(icon, Sizes.Badge) { Tint = Palette.Quiet, Opacity = 0.6f }, Text]);
    }

    public Label Text { get; }
}
