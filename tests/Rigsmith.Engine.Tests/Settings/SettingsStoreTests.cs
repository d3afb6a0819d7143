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

    /// <summary>On the very first run nothing may have made the data folder yet; the first commit makes it.</summary>
    [Fact]
    public void TheFirstCommitMakesTheDataFolder()
    {
        var path = Path.Combine(Driver.Platform.DataFolder, "first run", "settings.txt");
        var store = new SettingsStore(path);
        store.Set("Language", "ko");

        Assert.True(store.Commit());
        Assert.Equal("ko", new SettingsStore(path).GetString("Language"));
    }

    /// <summary>A full disk lets the sibling file be made but not written; it is taken away again.</summary>
    [LinuxFact]
    public void ACommitThatFailsOnAFullDiskLeavesNoFileBehind()
    {
        var store = new SettingsStore(FilePath);
        store.Set("Volume", 0.35f);
        Assert.True(store.Commit());

        File.CreateSymbolicLink(FilePath + ".new", "/dev/full");
        store.Set("Volume", 1f);
        Assert.False(store.Commit());

        var files = Directory.GetFileSystemEntries(Driver.Platform.DataFolder).Select(Path.GetFileName);
        Assert.Equal(["settings.txt"], files);
        Assert.Equal(0.35f, new SettingsStore(FilePath).GetFloat("Volume"));
    }

    [Fact]
    public void ADamagedFileGivesTheDefaults()
    {
        File.WriteAllBytes(FilePath, [0xFF, 0, .. "%zz=\nVolume=NaN\nFPS=6o\n"u8]);
        var store = new SettingsStore(FilePath);

        Assert.Equal((1f, 60), (store.GetFloat("Volume", 1), store.GetInt("FPS", 60)));
    }

    /// <summary>
    /// A value that the game could never have stored gives the default. Reading leaves the file as it was, so that a
    /// reader with another range can't take a good value away; where the game keeps what it runs with, the file holds
    /// that once it is written again. A line that isn't a setting is gone then, and a key that was never stored stays
    /// out.
    /// </summary>
    [Fact]
    public void ValuesThatCantBeUsedGiveWayToWhatIsKeptInUseAndStrangeLinesAreDropped()
    {
        var huge = new string('9', 5 << 20);
        File.WriteAllText(
            FilePath, $"FPS=-5\nVolume={huge}\nTutorialEnabled=\0\nGameScale=0.25\nsomething else\nToolbar=left\n");
        var store = new SettingsStore(FilePath, key => key is not "Toolbar");

        Assert.Equal(
            (60, 1f, 1, 0.5f, 0),
            (store.GetInt("FPS", 60, 30, 144), store.GetFloat("Volume", 1, 0, 1), store.GetInt("TutorialEnabled", 1),
                store.GetFloat("GameScale", 0.5f, 0.5f, 1), store.GetInt("Hub")));
        Assert.True(store.Commit());
        Assert.Equal(["FPS=-5", $"Volume={huge}", "TutorialEnabled=\0", "GameScale=0.25"], File.ReadAllLines(FilePath));

        store.KeepInUse("FPS", 60);
        store.KeepInUse("Volume", 1f);
        store.KeepInUse("TutorialEnabled", 1);
        store.KeepInUse("GameScale", 0.25f);
        store.KeepInUse("Hub", 0);
        Assert.True(store.Commit());
        Assert.Equal(["FPS=60", "Volume=1", "TutorialEnabled=1", "GameScale=0.25"], File.ReadAllLines(FilePath));
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebAddressesCanBeOpened(string text, string? opened) =>
        Assert.Equal(opened, WebAddress.From(text)?.Text);
}
