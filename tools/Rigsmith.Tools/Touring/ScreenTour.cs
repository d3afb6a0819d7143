namespace Rigsmith.Tools.Touring;

/// <summary>Writes a picture of every screen.</summary>
public static class ScreenTour
{
    /// <param name="only">The start of a tour's class name, such as "shell"; null for all of them.</param>
    public static void Run(Camera camera, string? only = null)
    {
        var tours = typeof(ScreenTour).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)))
            .Where(type => type.Name.StartsWith(only ?? "", StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name);
        foreach (var tour in tours)
            ((ITour)Activator.CreateInstance(tour)!).Walk(camera);
    }
}
