using Rigsmith.Core.Reference;

namespace Rigsmith.Screens.Reference;

/// <summary>A tutorial page: its title, and four pictures in a grid, each with its caption beneath.</summary>
public sealed class TutorialPanel : Dialog
{
    private const float LeastPictureHeight = 72;
    private const float PictureHeight = 190;

    public TutorialPanel() : base(default, Sizes.PictureDialog)
    {
        var steps = TutorialImage.Zip(TutorialText, (image, text) => new Column(Space.Small) { image, text });
        TallContent = new Grid(2, Space.Medium) { Grow = 1 }.Holding(steps.Select(step => step.On(Surface.Card)));
        Buttons = [Done];
    }

    /// <summary>The page's title.</summary>
    public Label TutorialLabel => Title;

    /// <summary>The pictures in order. They give up height before the captions do.</summary>
    public IReadOnlyList<Image> TutorialImage { get; } =
    [
        .. Enumerable.Range(0, TutorialPage.Steps).Select(_ => new Image
        {
            Grow = 1,
            MinHeight = LeastPictureHeight,
            MaxHeight = PictureHeight,
        }),
    ];

    /// <summary>The captions in order: caption n belongs to picture n.</summary>
    public IReadOnlyList<Label> TutorialText { get; } =
        [.. Enumerable.Range(0, TutorialPage.Steps).Select(_ => new Label(TextStyle.Body))];

    public Button Done { get; } = new(ButtonStyle.Primary, Texts.Caption("tutorial_done"));
}
