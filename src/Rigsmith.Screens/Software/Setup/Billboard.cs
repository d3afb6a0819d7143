namespace Rigsmith.Screens.Software;

/// <summary>The slogans with which a system praises itself while its files are copied.</summary>
public sealed class Billboard : Column
{
    private const float TextWidth = 600;

    private readonly DesktopStyle style;
    private readonly int slogans;

    public Billboard(DesktopStyle style, int slogans) : base(Space.Large)
    {
        (this.style, this.slogans) = (style, slogans);
        (MaxWidth, Justify) = (TextWidth, Align.Center);
        Children.AddRange([InstallationLabel, InstallationDesc]);
    }

    public Label InstallationLabel { get; } = new(EraText.Headline);

    public Label InstallationDesc { get; } = new(EraText.Lead);

    /// <summary>Which of several texts, counted from 1, has its turn at a percentage.</summary>
    public static int NumberAt(int percent, int count) => Math.Min(count, 1 + percent * count / EraBar.Full);

    public void Show(int percent)
    {
        var topic = $"slogan_{NumberAt(percent, slogans)}";
        (InstallationLabel.Caption, InstallationDesc.Caption) = (style.Text(topic), style.Text($"{topic}_text"));
    }
}
