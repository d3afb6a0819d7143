namespace Rigsmith.Tools.Touring;

/// <summary>Walks to one feature's screens by clicks. <see cref="ScreenTour"/> finds every such class by itself.</summary>
public interface ITour
{
    void Walk(Camera camera);
}
