namespace Rigsmith.Engine.Layout;

/// <summary>Takes the spare room of a row or column.</summary>
public sealed class Spacer : Node
{
    public Spacer() => Grow = 1;
}
