namespace Rigsmith.Engine.Input;

/// <summary>A control that the keyboard can write into.</summary>
internal interface ITextTarget
{
    bool IsShown { get; }

    SKRect SceneBounds { get; }

    void OnFocusChanged(bool focused);

    void OnKey(Key key, bool extendsSelection);

    void OnText(string text);

    /// <summary>The input method's unfinished text, which replaces the one before it.</summary>
    void OnComposition(string text);
}
