namespace Rigsmith.Tools.Touring;

/// <summary>A contact sheet for each kind of picture.</summary>
internal sealed class PictureTour : ITour
{
    public void Walk(Camera camera) => ContactSheets.Write(Path.Combine(camera.Folder, "pictures"));
}
