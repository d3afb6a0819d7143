namespace Rigsmith.Engine.Tests;

/// <summary>Gives each test an empty scene to fill.</summary>
public abstract class SceneTest : IDisposable
{
    protected SceneDriver Driver { get; } = new();

    protected Scene Scene => Driver.Scene;

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a node into the scene's top left corner.</summary>
    protected T Show<T>(T node, float? width = null, float? height = null) where T : Node
    {
        var box = new Panel { Width = width, Height = height, AlignX = Align.Start, AlignY = Align.Start };
        box.Add(node);
        Scene.Root.Add(box);
        Scene.UpdateLayout();
        return node;
    }
}
