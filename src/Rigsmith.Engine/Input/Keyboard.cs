using Rigsmith.Engine.Widgets;

namespace Rigsmith.Engine.Input;

/// <summary>Sends keys and text to the focused field, and Escape to the topmost layer.</summary>
public sealed class Keyboard
{
    private readonly Scene scene;

    internal Keyboard(Scene scene) => this.scene = scene;

    internal ITextTarget? Focus
    {
        get;
        set
        {
            if (field == value)
                return;

            field?.OnFocusChanged(false);
            field = value;
            field?.OnFocusChanged(true);
            scene.Platform.SetTextInputArea(field is null ? null : scene.ToPixels(field.SceneBounds));
        }
    }

    public void Press(Key key, bool shift = false) => scene.Guard(() =>
    {
        DropUnreachableFocus();
        if (key == Key.Escape)
            EscapeButton()?.OnClick();
        else
            Focus?.OnKey(key, shift);
    });

    public void Type(string text) => scene.Guard(() =>
    {
        DropUnreachableFocus();
        Focus?.OnText(text);
    });

    /// <inheritdoc cref="ITextTarget.OnComposition"/>
    public void Compose(string text) => scene.Guard(() => Focus?.OnComposition(text));

    /// <summary>The button that Escape presses: the last that answers to it in the topmost layer.</summary>
    public Button? EscapeButton() =>
        scene.TopLayer.VisibleNodes()
            .OfType<Button>()
            .LastOrDefault(button => button is { AnswersEscape: true, Enabled: true });

    /// <summary>A field that is hidden, left out or under a dialog takes no more typing.</summary>
    internal void DropUnreachableFocus()
    {
        if (Focus is Node field && (!field.IsShown || !IsReachable(field)))
            Focus = null;
    }

    private bool IsReachable(Node field)
    {
        var top = scene.TopLayer;
        foreach (var node in field.Lineage())
        {
            if (node.IsOmitted)
                return false;

            if (node == top)
                return true;
        }

        return false;
    }
}
