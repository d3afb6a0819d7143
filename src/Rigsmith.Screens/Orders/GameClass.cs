namespace Rigsmith.Screens.Orders;

/// <summary>A row that names a title or a requirement, with a button for more about it.</summary>
public sealed class GameClass : Row
{
    /// <param name="met">Marks and tints the row; null for a row that is not judged.</param>
    /// <param name="explain">Null for a row with nothing more to say.</param>
    public GameClass(string name, bool? met = null, Action? explain = null) : base(Space.Small)
    {
        Met = met;
        Background = met switch
        {
            true => Surface.Washed(ColorsLibrary.RequirementGood),
            false => Surface.Washed(ColorsLibrary.RequirementBad),
            null => Surface.Card,
        };
        (MinHeight, Padding) = (Sizes.Control, new Edges(Space.Medium, Space.Tiny, Space.Tiny, Space.Tiny));
        Title = new Label(TextStyle.Body, name) { Grow = 1 };
        Information.Visible = explain is not null;
        Information.Clicked += explain;
        Children.AddRange([new Mark(met == true) { Visible = met is not null }, Title, Information]);
    }

    public bool? Met { get; }

    public Label Title { get; }

    public Button Information { get; } = new(ButtonStyle.Ghost)
    {
        Width = Sizes.Chip,
        Height = Sizes.Chip,
        Padding = 0,
        Children = { new Image(Sprites.Find("question"), Sizes.Mark + 2) },
    };
}
