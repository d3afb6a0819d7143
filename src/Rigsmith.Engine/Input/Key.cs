namespace Rigsmith.Engine.Input;

/// <summary>What a key or a shortcut means to the interface.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
