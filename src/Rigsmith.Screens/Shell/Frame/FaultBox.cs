namespace Rigsmith.Screens.Shell;

/// <summary>
/// Tells the player that something went wrong and that play goes on. It is a box of its own, beneath the message box,
/// so that a fault never takes the place of a message that the player has still to read: it is seen once that message
/// is closed.
/// </summary>
public sealed class FaultBox(UIScript ui)
{
    public MessageBoxClass View { get; } = Made();

    /// <summary>Opens the box, unless it is open already.</summary>
    public void Tell()
    {
        if (!View.IsOpen)
            ui.AlertBeneath(View);
    }

    private static MessageBoxClass Made()
    {
        var view = new MessageBoxClass();
        view.Icon.Sprite = Sprites.Find(MessageTypes.Error);
        view.Header.Caption = Texts.Caption("mining_oops");
        view.Description.Caption = Texts.Caption("shell_fault");
        return view;
    }
}
