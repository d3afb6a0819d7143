using Rigsmith.Engine.Pictures;

namespace Rigsmith.Screens.Art.Tutorial;

/// <summary>The four pictures of each tutorial page, by their paths.</summary>
internal static class TutorialPictures
{
    public static IEnumerable<Sprite> All =>
    [
        .. HubPictures.All,
        .. CasePictures.All,
        .. OrderBuildPictures.All,
        .. MiningPictures.All,
        .. MemoryPictures.All,
        .. RaidPictures.All,
    ];
}
