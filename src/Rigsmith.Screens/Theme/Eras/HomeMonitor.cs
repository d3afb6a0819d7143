namespace Rigsmith.Screens.Theme;

/// <summary>The home computer's monitor, standing over the game. The key on its chin leads away from it.</summary>
public sealed class HomeMonitor : Overlay
{
    private const float Chin = 38;
    private const float Widest = 1360;

    private readonly Panel body = new() { MaxWidth = Widest };
    private readonly Panel rim = new();
    private readonly Panel picture = new() { Clips = true };
    private readonly Label model = new(Casing.Matte.Lettering) { TextAlign = Align.Center };

    public HomeMonitor(Caption keyCaption, Sprite keyIcon)
    {
        Padding = new Edges(Space.Medium, Sizes.TopBar, Space.Medium, Space.Small);
        Key = new Button(Casing.Matte.Key, keyCaption) { Icon = keyIcon, AnswersEscape = true, AlignX = Align.End };
        var chin = new Panel { Height = Chin, AlignY = Align.End, Padding = new Edges(Space.Huge, 0) };
        chin.Children.AddRange([model, Key]);
        rim.Add(picture);

        // The chin comes first, so that Escape closes what is open in the picture before it presses the key.
        body.Children.AddRange([chin, rim]);
        Add(body);
    }

    public Button Key { get; }

    public void Show(Casing casing, Node content)
    {
        (body.Background, Key.Style) = (casing.Body, casing.Key);
        (model.Style, model.Text) = (casing.Lettering, casing.Model);
        rim.Padding = new Edges(casing.Rim, casing.Rim, casing.Rim, Chin);
        picture.Children.Replace([content]);
    }
}
