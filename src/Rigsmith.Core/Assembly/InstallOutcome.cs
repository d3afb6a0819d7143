using System.Globalization;
using Rigsmith.Core.Localization;

namespace Rigsmith.Core.Assembly;

/// <summary>
/// Whether a part went in, and if not, the text keys of the message that says why. Some refusals are silent.
/// </summary>
/// <param name="MessageValue">What the message's "{0}" stands for, if it has one.</param>
public sealed record InstallOutcome(
    bool Installed, string HeaderKey = "", string MessageKey = "", string MessageValue = "")
{
    public static InstallOutcome Done { get; } = new(true);

    public static InstallOutcome RefusedSilently { get; } = new(false);

    public bool HasMessage => MessageKey.Length > 0;

    public static InstallOutcome Refused(string messageKey, string headerKey = "nope") =>
        new(false, headerKey, messageKey);

    /// <summary>The message in a language, with its value in place.</summary>
    public string Message(string language) =>
        string.Format(CultureInfo.InvariantCulture, LocalizationTable.GetString(language, MessageKey), MessageValue);
}
