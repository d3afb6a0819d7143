namespace Rigsmith.Tools.Touring;

/// <summary>Starts games in one language and window size, and writes pictures of them.</summary>
public class Camera(string folder, string language, SKSizeI size)
{
    /// <summary>A game at its main menu.</summary>
    public GameDriver Launch(int seed = 1, bool tutorial = false) =>
        new(seed, language, tutorial) { Scene = { PixelSize = size } };

    /// <summary>Clicks a control, takes a picture of what opens, and goes back with Escape.</summary>
    public void Peek(GameDriver game, Engine.Input.Control opener, string name)
    {
        game.Click(opener);
        Shoot(game, name);
        game.Escape();
    }

    /// <summary>Writes a picture, and names each text in it that was cut short or has left its box.</summary>
    public virtual void Shoot(GameDriver game, string name)
    {
        Directory.CreateDirectory(folder);
        game.Scene.Pointer.Leave();
        game.SavePicture(Path.Combine(folder, name + ".png"));
        foreach (var label in game.Reachable.OfType<Label>())
        {
            if ((label.IsCut ? "cut short" : LeavesItsBox(label) ? "out of its box" : null) is { } flaw)
                Console.WriteLine($"{name}: {flaw}: {label.Text.ReplaceLineEndings(" / ")}");
        }
    }

    private static bool LeavesItsBox(Label label) =>
        label.Text.Length > 0
        && label.Lineage().Skip(1)
            .TakeWhile(box => !box.Clips && box.Offset.IsEmpty)
            .Any(box => !SKRect.Inflate(box.SceneBounds, 1, 1).Contains(label.SceneBounds));
}
