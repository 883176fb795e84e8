namespace Lumora.Content;

/// <summary>Every course, sorted into the modules of the five zones.</summary>
public sealed class Catalogue
{
    public Catalogue(IEnumerable<CourseListing> listings)
    {
        Courses = [.. listings.Select(listing => new CourseInfo(listing)).DistinctBy(course => course.Id)];
        ZoneModules = [.. Enum.GetValues<Zone>().SelectMany(Arrange)];
    }

    public IReadOnlyList<CourseInfo> Courses { get; }
    public IReadOnlyList<ZoneModule> ZoneModules { get; }

    public IEnumerable<ZoneModule> In(Zone zone) => ZoneModules.Where(module => module.Zone == zone);

    public ZoneModule? FindModule(string id) => ZoneModules.FirstOrDefault(module => module.Id == id);

    public CourseInfo? FindCourse(string id) => Courses.FirstOrDefault(course => course.Id == id);

    /// <summary>The first module that lists the course. Every course has one.</summary>
    public ZoneModule HomeOf(CourseInfo course) => ZoneModules.First(module => module.Courses.Contains(course));

    /// <summary>The courses on the main view of the astigmatism or myopia screen.</summary>
    public IReadOnlyList<CourseInfo> MainCourses(Zone zone) =>
        In(zone).FirstOrDefault(module => module.Info == Modules.MainOf(zone))?.Courses ?? [];

    private IEnumerable<ZoneModule> Arrange(Zone zone)
    {
        var listed = Courses.ToLookup(course => Modules.For(course.Listing, zone));
        // Where a screen counts positions, an empty module has to keep its place.
        var keepsPlaces = Modules.MainOf(zone) is not null;
        return Modules
            .Of(zone)
            .Union(listed.Select(group => group.Key).OfType<ModuleInfo>())
            .Where(module => keepsPlaces || listed.Contains(module))
            // Courses that need a headset come last.
            .Select(module => new ZoneModule(zone, module, [.. listed[module].OrderBy(course => course.Listing.IsVr)]));
    }
}
