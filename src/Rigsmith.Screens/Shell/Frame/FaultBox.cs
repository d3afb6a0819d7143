namespace Rigsmith.Screens.Shell;

/// <summary>
/// Tells the player that something went wrong and that play goes on. It is a box of its own, beneath the message box,
/// so that a fault never takes the place of a message that the player has still to read: it is seen once that message
/// is closed.
/// </summary>
public sealed class FaultBox(UIScript ui)
{
    public MessageBoxClass View { get; } = Made();

    /// <summary>
    /// Opens the box, or opens it afresh when it is open already: a box that is open may not be on show, since a
    /// fault in its own layout leaves it out, and opening it again tries that layout again.
    /// </summary>
    public void Tell() => ui.AlertBeneath(View);

    private static MessageBoxClass Made()
    {
        var view = new MessageBoxClass { Kind = BoxKind.Error };
        view.Icon.Sprite = Sprites.Find(MessageTypes.Error);
        view.Header.Caption = Texts.Caption("mining_oops");
        view.Description.Caption = Texts.Caption("shell_fault");
        return view;
    }
}
