using Rigsmith.Core.Localization;

namespace Rigsmith.Core.Orders;

/// <summary>Why an order or a computer was turned down, or what went wrong once it was finished.</summary>
/// <param name="Ending">Figures that follow the text.</param>
public sealed record FinishMessage(string HeaderKey, string TextKey, string Ending = "")
{
    private const string FailurePrefix = "fail_";

    public static FinishMessage NoMotherboard { get; } = new("cant_go_next_page", "cant_go_next_page_mb");

    public static FinishMessage CantCreate(string textKey, string ending = "") =>
        new("cant_create_pc", textKey, ending);

    public static FinishMessage Nope(string textKey, string ending = "") => new("nope", textKey, ending);

    public string Header(string language) => LocalizationTable.GetString(language, HeaderKey);

    /// <summary>
    /// A missed requirement has a "fail_" text of its own, or one of the general messages such as
    /// "cant_create_pc_vram", which are looked up with every other message.
    /// </summary>
    public string Text(string language)
    {
        var text = TextKey.StartsWith(FailurePrefix, StringComparison.Ordinal)
            ? LocalizationTable.GetReqFail(language, TextKey)
            : LocalizationTable.GetString(language, TextKey);
        return text + Ending;
    }
}
