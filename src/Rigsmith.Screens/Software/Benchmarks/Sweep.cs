using Rigsmith.Engine.Timing;

namespace Rigsmith.Screens.Software;

/// <summary>Lets the bars and charts of a view run up to their values, fast at first and then settling.</summary>
internal sealed class Sweep(Timers timers)
{
    private const int Frames = 45;
    private const double FrameSeconds = 1 / 60.0;

    public void Play(Node view)
    {
        var widgets = view.VisibleNodes().OfType<IUnfolding>().ToList();
        var frame = 0;

        void Advance()
        {
            var share = 1 - MathF.Pow(1 - frame / (float)Frames, 3);
            foreach (var widget in widgets)
                widget.Unfolded = share;

            if (frame++ == Frames)
                timers.Cancel(this);
        }

        timers.Cancel(this);
        timers.Repeat(this, nameof(Advance), FrameSeconds, Advance);
        Advance();
    }
}
