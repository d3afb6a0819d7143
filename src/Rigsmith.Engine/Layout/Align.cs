namespace Rigsmith.Engine.Layout;

/// <summary>Where something sits along one axis of the room it is given.</summary>
public enum Align
{
    /// <summary>Fills the room; what has a fixed size is centred instead.</summary>
    Stretch,
    Start,
    Center,
    End,
}
