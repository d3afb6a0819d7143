namespace Rigsmith.Screens.Theme;

/// <summary>A quiet caption at the left and its value at the right.</summary>
public sealed class Fact : Row
{
    public Fact(Caption caption, string value = "") : base(Space.Tiny)
    {
        Caption = new Label(TextStyle.Quiet, caption);
        Value = new Label(TextStyle.Strong, value) { TextAlign = Align.End };
        Children.AddRange([Caption, new Spacer(), Value]);
    }

    public Label Caption { get; }

    public Label Value { get; }

    /// <param name="color">A state colour, or null for plain text.</param>
    public void Show(string value, SKColor? color = null) => (Value.Text, Value.Color) = (value, color?.Readable());
}
