using Rigsmith.Engine.Settings;

namespace Rigsmith.Engine.Tests.Settings;

public class SettingsStoreTests : SceneTest
{
    private string FilePath => Path.Combine(Driver.Platform.DataFolder, "settings.txt");

    [Fact]
    public void CommittedValuesComeBackAndAFailedCommitKeepsTheOldOnes()
    {
        var store = new SettingsStore(FilePath);
        store.Set("Order Build", 1);
        store.Set("Volume", 0.35f);
        store.Set("a=b", "two\nlines %3D");
        Assert.True(store.Commit());

        Directory.CreateDirectory(FilePath + ".new");
        store.Set("Volume", 1f);
        Assert.False(store.Commit());

        var read = new SettingsStore(FilePath);
        Assert.Equal(
            (1, 0.35f, "two\nlines %3D"), (read.GetInt("Order Build"), read.GetFloat("Volume"), read.GetString("a=b")));
    }

    [Fact]
    public void ADamagedFileGivesTheDefaults()
    {
        File.WriteAllBytes(FilePath, [0xFF, 0, .. "%zz=\nVolume=NaN\nFPS=6o\n"u8]);
        var store = new SettingsStore(FilePath);

        Assert.Equal((1f, 60), (store.GetFloat("Volume", 1), store.GetInt("FPS", 60)));
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebAddressesCanBeOpened(string text, string? opened) =>
        Assert.Equal(opened, WebAddress.From(text)?.Text);
}
