/*
 * Tests the computer's desktop from start-up to log-off, with the sounds that go with each system,
 * and then the sound clips themselves. Game time moves only by Wait, so a test can stop just
 * before a screen ends and then step over its end.
 */
using Rigsmith.Engine.Audio;
using Rigsmith.Screens.Software;
using Rigsmith.Screens.Sound;

namespace Rigsmith.Screens.Tests.Software;

public sealed class DesktopTests : IDisposable
{
    private readonly GameDriver game = new();

    private OperationalSystemScript Desktop => game.Main.Desktop;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second column is the family whose sounds are played: Windows 8.1 and 10 share those of
    /// 7.
    /// </summary>
    [Theory]
    [InlineData("Windows 98 SE", "98")]
    [InlineData("Windows XP", "XP")]
    [InlineData("Windows Vista (64 bit)", "Vista")]
    [InlineData("Windows 7 (32 bit)", "7")]
    [InlineData("Windows 8.1", "7")]
    [InlineData("Windows 10", "7")]
    [InlineData("Windows 11", "11")]
    public void BootAndLogoffTakeThreeSecondsEachToTheirOwnSounds(string name, string sounds)
    {
        game.StartWithSystem(name, installed: true);
        game.PressSystemButton();
        // Stops a tenth short of three seconds, so this wait and the next pin the length from both
        // sides.
        game.Wait(2.9);
        Assert.Single(game.Reachable.OfType<BootView>());
        Assert.Same(Jingles.ByName[$"{sounds} start-up"], Desktop.SystemLoadingSound.Clip);

        game.Wait(0.1);
        Assert.True(game.Desktop.IsShown);
        Assert.False(game.Main.Audio.Music.IsHushed);

        game.Click(Desktop.OSPanel.Key);
        game.Wait(2.9);
        // A second click during the log-off must not start it over, or the last tenth of a second
        // wouldn't end it.
        game.Click(Desktop.OSPanel.Key);
        Assert.Single(game.Reachable.OfType<LogoffView>());
        Assert.Same(Jingles.ByName[$"{sounds} log-off"], Desktop.SystemLoadingSound.Clip);

        game.Wait(0.1);
        Assert.False(Desktop.OSPanel.IsOpen || game.Main.Audio.Music.IsHushed);
    }

    [Fact]
    public void ASecondStartDuringTheBootTakesItsStyleButNotAFreshWait()
    {
        game.StartWithSystem("Windows XP", installed: true);
        game.PressSystemButton();
        game.Wait(2);

        Desktop.StartLoadingOS("Windows 11");
        Assert.Same(Jingles.ByName["11 start-up"], Desktop.SystemLoadingSound.Clip);
        // Two seconds ran before the second start, so one more completes the first wait of three.
        game.Wait(1);

        Assert.True(game.Desktop.IsShown);
        Assert.Equal(DesktopStyles.Of("Windows 11"), Desktop.CurrentStyle);
    }

    [Fact]
    public void EscapeClosesTheMenuThenTheBrowserThenLogsOff()
    {
        game.StartWithSystem("Windows XP", installed: true);
        game.OpenBrowser();
        game.Click(game.Desktop.Toolbar.Start);

        // Each press closes just the topmost thing open; with nothing left, it logs off.
        game.Escape();
        Assert.Equal((false, true), (game.Desktop.Menu.IsShown, game.Browser.IsShown));
        game.Escape();
        Assert.Equal((false, true), (game.Browser.IsShown, game.Desktop.IsShown));
        game.Escape();
        Assert.Single(game.Reachable.OfType<LogoffView>());
    }

    [Fact]
    public void TheTenJinglesAreAudibleDistinctNotTooLoudAndFadeOutInTime()
    {
        // Select is lazy, so the checks inside run only when Distinct goes through the clips at
        // the end.
        var energies = Jingles.ByName.Values.Select(clip =>
        {
            // Two floats for each moment of sound, one for each channel.
            var samples = new float[(int)(clip.Seconds * IClip.SampleRate) * 2];
            Assert.Equal(samples.Length, clip.Open().Read(samples));
            Assert.InRange(samples.Max(Math.Abs), 0.15f, 0.7f);

            // Each outlasts the three seconds of its screen only by its fading tail.
            Assert.InRange(clip.Seconds, 3, 4);
            // A fifth of the sample rate, shared by two channels, is the last tenth of a second.
            Assert.All(samples[^(IClip.SampleRate / 5)..], sample => Assert.InRange(sample, -0.01f, 0.01f));
            return samples.Sum(Math.Abs);
        });

        // The summed loudness serves as a fingerprint: ten different sums mean ten different
        // clips.
        Assert.Equal(10, energies.Distinct().Count());
    }
}
