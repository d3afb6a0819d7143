namespace Rigsmith.Core.Assembly;

/// <summary>
/// Whether a part went in, and if not, the text keys of the message that says why. Some refusals are silent.
/// </summary>
public sealed record InstallOutcome(bool Installed, string HeaderKey = "", string MessageKey = "")
{
    public static InstallOutcome Done { get; } = new(true);

    public static InstallOutcome RefusedSilently { get; } = new(false);

    public bool HasMessage => MessageKey.Length > 0;

    public static InstallOutcome Refused(string messageKey, string headerKey = "nope") =>
        new(false, headerKey, messageKey);
}
