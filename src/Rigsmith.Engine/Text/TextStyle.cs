namespace Rigsmith.Engine.Text;

/// <summary>The size, colour and weight of a text.</summary>
public sealed record TextStyle(float Size, SKColor Color, bool Bold = false);
