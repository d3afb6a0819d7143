namespace Rigsmith.Screens.Shell;

/// <summary>The kinds of message. Each is also the path of its icon.</summary>
public static class MessageTypes
{
    public const string Error = "Error";
    public const string Message = "Message";
    public const string Warning = "Warning";
}
