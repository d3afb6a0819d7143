namespace Rigsmith.Screens.Theme;

/// <summary>One of several large choices side by side: a picture over a name and a description.</summary>
public sealed class ChoiceCard : Button
{
    public ChoiceCard(
        Sprite? picture, Caption title, Caption description = default, float pictureSize = Sizes.Thumbnail)
        : base(ButtonStyle.Card)
    {
        Padding = Space.Large;
        Picture = new Image(picture) { Height = pictureSize };
        Title = new Label(TextStyle.Heading, title) { TextAlign = Align.Center };
        Description = new Label(TextStyle.Quiet, description) { TextAlign = Align.Center };
        Description.Visible = Description.Text.Length > 0;
        Add(new Column(Space.Small) { Picture, Title, Description });
    }

    public Image Picture { get; }

    public Label Title { get; }

    public Label Description { get; }
}
