namespace Rigsmith.Engine.Layout;

/// <summary>Lays its children over each other, each aligned in the whole area; later ones lie on top.</summary>
public class Panel : Node;
