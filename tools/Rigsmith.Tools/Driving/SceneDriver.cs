using Rigsmith.Engine.Input;

namespace Rigsmith.Tools.Driving;

/// <summary>
/// Plays a scene as a person would, through the real hit test: a hidden, covered or disabled control fails.
/// </summary>
public class SceneDriver : IDisposable
{
    private SKSurface? frame;

    public SceneDriver() => Scene = new Scene(Platform);

    public WindowlessPlatform Platform { get; } = new();

    public Scene Scene { get; protected set; }

    /// <summary>The nodes on show in the topmost layer, in drawing order.</summary>
    public IEnumerable<Node> Reachable
    {
        get
        {
            Scene.UpdateLayout();
            return Scene.TopLayer.VisibleNodes();
        }
    }

    /// <summary>The texts on show within a node, or in the topmost layer, as they read.</summary>
    public IReadOnlyList<string> TextsIn(Node? node = null)
    {
        Scene.UpdateLayout();
        return [.. (node ?? Scene.TopLayer).VisibleNodes().OfType<Label>().Select(label => Ties.Plain(label.Text))];
    }

    /// <summary>Whether some text in the topmost layer contains this one.</summary>
    public bool Sees(string text) => TextsIn().Any(shown => shown.Contains(text));

    /// <summary>The first control in the topmost layer that has this name, or shows exactly this text.</summary>
    public Control Find(string nameOrText) =>
        Reachable.OfType<Control>().FirstOrDefault(control => control.Name == nameOrText)
        ?? Reachable
            .OfType<Label>()
            .Where(label => Ties.Plain(label.Text) == nameOrText)
            .Select(Owner)
            .FirstOrDefault(owner => owner is not null)
        ?? throw Failure($"No control is called \"{nameOrText}\".");

    public void Click(string nameOrText) => Click(Find(nameOrText));

    public void Click(Control control) => ClickAt(Aim(control));

    public void ClickAt(SKPoint point)
    {
        Scene.Pointer.Press(point);
        Scene.Pointer.Release(point);
    }

    /// <summary>Clicks into a field and types over all that it holds.</summary>
    public void Type(TextField field, string text)
    {
        Click(field);
        Press(Key.SelectAll);
        Press(Key.Backspace);
        foreach (var character in text.EnumerateRunes())
            Scene.Keyboard.Type(character.ToString());
    }

    public void Press(Key key) => Scene.Keyboard.Press(key);

    public void Escape() => Press(Key.Escape);

    /// <summary>Drags a slider's knob to a value.</summary>
    public void Slide(Slider slider, float value)
    {
        var start = Aim(slider);
        Drag(start, start with { X = slider.SceneBounds.Left + slider.PositionOf(value) });
    }

    /// <summary>Drags a control onto the middle of a node.</summary>
    public void Drag(Control control, Node target) => Drag(Aim(control), Middle(target.SceneBounds));

    public void Drag(SKPoint from, SKPoint to)
    {
        const int Detour = 16;
        Scene.Pointer.Press(from);
        Scene.Pointer.Move(from + new SKPoint(Detour, 0));
        Scene.Pointer.Move(to);
        Scene.Pointer.Release(to);
    }

    public void Wait(double seconds) => Scene.Clock.Advance(seconds);

    /// <summary>Draws a frame. The surface is used again for the next.</summary>
    public SKSurface Render()
    {
        if (frame?.Canvas.DeviceClipBounds.Size != Scene.PixelSize)
        {
            frame?.Dispose();
            frame =
                SKSurface.Create(new SKImageInfo(Scene.PixelSize.Width, Scene.PixelSize.Height, SKColorType.Bgra8888));
        }

        Scene.Draw(frame!.Canvas);
        return frame;
    }

    public void SavePicture(string path)
    {
        using var pixels = Render().PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
    }

    /// <summary>
    /// Scrolls to a control and returns a point at which a click reaches it; null when it is covered.
    /// </summary>
    public SKPoint? TryAim(Control control)
    {
        foreach (var view in control.Lineage().Skip(1).OfType<ScrollView>())
            view.Reveal(control);

        Scene.UpdateLayout();
        var box = control.SceneBounds;
        SKPoint[] tries =
            [Middle(box), new(box.Left + 3, box.MidY), new(box.MidX, box.Top + 3), new(box.Right - 3, box.Bottom - 3)];
        return tries.Where(point => Scene.Pointer.HitTest(point) == control).Cast<SKPoint?>().FirstOrDefault();
    }

    public virtual void Dispose()
    {
        frame?.Dispose();
        Scene.Dispose();
        Platform.Dispose();
        GC.SuppressFinalize(this);
    }

    private static SKPoint Middle(SKRect box) => new(box.MidX, box.MidY);

    private static Control? Owner(Label label) =>
        label.Lineage().OfType<Control>().FirstOrDefault(control => control is not ScrollView);

    private SKPoint Aim(Control control)
    {
        Scene.UpdateLayout();
        var problem = !control.IsShown ? "hidden" : !control.Enabled ? "disabled" : null;
        if (problem is null && TryAim(control) is { } point)
            return point;

        var name = control.Name ?? string.Join(" ", TextsIn(control));
        throw Failure($"The {control.GetType().Name} \"{name}\" is {problem ?? "covered"}.");
    }

    private InvalidOperationException Failure(string what) => new($"{what} On show: {string.Join(" | ", TextsIn())}");
}
