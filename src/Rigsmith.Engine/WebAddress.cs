namespace Rigsmith.Engine;

/// <summary>An http or https address: the only kind that may be handed to the system to open.</summary>
public sealed record WebAddress
{
    private WebAddress(string text) => Text = text;

    public string Text { get; }

    /// <returns>Null for anything else, the empty text included.</returns>
    public static WebAddress? From(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? new WebAddress(uri.AbsoluteUri)
            : null;
}
