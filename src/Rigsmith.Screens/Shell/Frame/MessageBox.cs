namespace Rigsmith.Screens.Shell;

/// <summary>The game's one modal notice. A new message replaces the one on show.</summary>
public sealed class MessageBox(UIScript ui)
{
    public MessageBoxClass View { get; } = new();

    /// <summary>One of <see cref="MessageTypes"/>: the icon last shown.</summary>
    public string Type { get; private set; } = MessageTypes.Message;

    /// <param name="type">Anything but one of <see cref="MessageTypes"/> leaves the icon as it was.</param>
    public void ShowMessageBox(string type, string header, string description)
    {
        if (type is MessageTypes.Error or MessageTypes.Message or MessageTypes.Warning)
            Type = type;

        View.Icon.Sprite = Sprites.Find(Type);
        View.Kind = Type switch
        {
            MessageTypes.Error => BoxKind.Error,
            MessageTypes.Warning => BoxKind.Warning,
            _ => BoxKind.Information,
        };
        View.Header.Text = header;
        View.Description.Text = description;
        ui.Alert(View);
    }

    public void ShowError(string headerKey, string textKey) =>
        ShowMessageBox(MessageTypes.Error, Texts.Get(headerKey), Texts.Get(textKey));

    /// <summary>Shows why a rule said no.</summary>
    public void Refuse(string textKey) => ShowError("nope", textKey);

    public void CloseMessageBox() => View.Close();
}
