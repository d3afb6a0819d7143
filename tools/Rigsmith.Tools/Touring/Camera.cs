namespace Rigsmith.Tools.Touring;

/// <summary>Starts games in one language and window size, and writes pictures of them.</summary>
public sealed class Camera(string folder, string language, SKSizeI size)
{
    public string Folder => folder;

    /// <summary>A game at its main menu.</summary>
    public GameDriver Launch(int seed = 1, bool tutorial = false) => new(seed, language, tutorial) { Scene = { PixelSize = size } };

    /// <summary>Clicks a control, takes a picture of what opens, and goes back with Escape.</summary>
    public void Peek(GameDriver game, Engine.Input.Control opener, string name)
    {
        game.Click(opener);
        Shoot(game, name);
        game.Escape();
    }

    /// <summary>Writes a picture, and names each text in it that had to be cut short.</summary>
    public void Shoot(GameDriver game, string name)
    {
        Directory.CreateDirectory(folder);
        game.Scene.Pointer.Leave();
        game.SavePicture(Path.Combine(folder, name + ".png"));
        foreach (var label in game.Reachable.OfType<Label>().Where(label => label.IsCut))
            Console.WriteLine($"{name}: cut short: {label.Text.ReplaceLineEndings(" / ")}");
    }
}
