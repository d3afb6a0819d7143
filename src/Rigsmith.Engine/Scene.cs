using Rigsmith.Engine.Audio;
using Rigsmith.Engine.Faults;
using Rigsmith.Engine.Input;
using Rigsmith.Engine.Timing;

namespace Rigsmith.Engine;

/// <summary>The interface tree with its input, time and sound. A window or a test drives it.</summary>
public sealed class Scene : IDisposable
{
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    /// <summary>The scene's width on a 4:3 window matched in height.</summary>
    private const float NarrowestWidth = ReferenceHeight * 4 / 3f;

    /// <summary>The scene's height on a 21:9 window matched in width.</summary>
    private const float FlattestHeight = ReferenceWidth * 9 / 21f;

    private readonly FaultGuard faults = new();
    private readonly Painter painter;

    // While a frame is drawn, faults wait until it is whole, so that no handler changes the tree in the middle of it.
    private bool drawing;

    public Scene(IPlatform platform)
    {
        Platform = platform;
        painter = new Painter(faults);
        Root = new Panel { Scene = this };
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(this);
        Clock = new Clock(Guard);
        Timers = new Timers(Clock);
    }

    /// <summary>A handler or timer threw. With no listener the exception goes on up, as tests want it.</summary>
    public event Action<Exception>? Faulted { add => faults.Faulted += value; remove => faults.Faulted -= value; }

    /// <summary>
    /// A frame has been drawn, and its faults told: what it showed can be read from
    /// <see cref="Node.ShownInLastFrame"/>.
    /// </summary>
    public event Action? FrameDrawn;

    public IPlatform Platform { get; }

    public Panel Root { get; }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; }

    public Clock Clock { get; }

    /// <summary>Timers that last as long as the scene.</summary>
    public Timers Timers { get; }

    public Mixer Mixer { get; } = new();

    /// <summary>Whether anything on show has changed since the last frame.</summary>
    public bool NeedsFrame { get; set; } = true;

    public SKSizeI PixelSize
    {
        get;
        set => (field, NeedsFrame) = (value, true);
    } = new(ReferenceWidth, ReferenceHeight);

    /// <summary>Whether the reference size is matched in width (0), in height (1), or in between.</summary>
    public float Match
    {
        get;
        set => (field, NeedsFrame) = (Math.Clamp(value, 0, 1), true);
    } = 0.5f;

    /// <summary>Pixels to a scene unit.</summary>
    /// <remarks>
    /// Between 4:3 and 21:9 the reference size is matched as <see cref="Match"/> says. A window of another shape is
    /// laid out as the nearest of those two would be, stretched along its long side, so that the interface never
    /// shrinks below what its layout needs.
    /// </remarks>
    public float Scale
    {
        get
        {
            var (width, height) = (Math.Max(1, PixelSize.Width), Math.Max(1, PixelSize.Height));
            var matched = MathF.Pow(width / (float)ReferenceWidth, 1 - Match)
                * MathF.Pow(height / (float)ReferenceHeight, Match);
            return Math.Min(matched, Math.Min(width / NarrowestWidth, height / FlattestHeight));
        }
    }

    public SKSize Size => new(PixelSize.Width / Scale, PixelSize.Height / Scale);

    /// <summary>The layer that takes the input: the last one on show, or else the root.</summary>
    public Node TopLayer => Root.VisibleNodes().LastOrDefault(node => node.IsLayer) ?? Root;

    /// <summary>Lays the tree out. A node whose layout throws is left out and reported; the rest is laid out.</summary>
    public void UpdateLayout()
    {
        Root.Arrange(SKRect.Create(Size));
        if (!drawing)
            faults.TellHeld();
    }

    /// <summary>
    /// Draws a frame. What fails to lay out or to draw is left out of it, with what it holds, and reported once the
    /// frame is whole.
    /// </summary>
    public void Draw(SKCanvas canvas)
    {
        faults.Run(static frame => frame.Scene.DrawFrame(frame.Canvas), (Scene: this, Canvas: canvas));
        faults.TellHeld();
        faults.Run(static scene => scene.FrameDrawn?.Invoke(), this);
    }

    /// <summary>Runs an action so that an exception in it is reported and the scene goes on.</summary>
    public void Guard(Action action) => faults.Run(action);

    public void Dispose() => painter.Dispose();

    /// <summary>The number of the frame last drawn.</summary>
    internal int Frame => painter.Frame;

    internal void LayoutFailed(Exception fault) => faults.Hold(fault);

    internal SKRect ToPixels(SKRect box) => SKMatrix.CreateScale(Scale, Scale).MapRect(box);

    private void DrawFrame(SKCanvas canvas)
    {
        try
        {
            drawing = true;
            UpdateLayout();
            Pointer.UpdateHover();
            Keyboard.DropUnreachableFocus();
            painter.Prepare(Root, Scale, Size);
            painter.Begin(canvas, Scale, Size);
            Root.Draw(painter);
            if (painter.Spoilt)
                Redraw();
        }
        finally
        {
            (drawing, NeedsFrame) = (false, painter.Spoilt);
        }
    }

    /// <summary>
    /// A node that failed while it drew straight onto the canvas had drawn part of itself already, and one that
    /// restored the canvas past its own states has spoilt its parents' places and clips. The frame is drawn again on
    /// a clear canvas without the nodes that failed in it. Should another fail for the first time now, the frame
    /// stays spoilt and asks for a further one, where that node draws apart.
    /// </summary>
    private void Redraw()
    {
        painter.BeginAgain();
        Root.Draw(painter);
    }
}
