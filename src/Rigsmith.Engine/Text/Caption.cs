namespace Rigsmith.Engine.Text;

/// <summary>A fixed text, or one that is looked up again whenever the scene is relabelled.</summary>
public readonly struct Caption
{
    private readonly string? text;
    private readonly Func<string>? lookUp;

    public Caption(Func<string> lookUp) => this.lookUp = lookUp;

    private Caption(string? text) => this.text = text;

    public static implicit operator Caption(string? text) => new(text);

    public override string ToString() => lookUp?.Invoke() ?? text ?? "";
}
