namespace Lumora.Content;

/// <summary>Every course, sorted into the modules of the five zones. A course may stand in several.</summary>
public sealed class Catalogue
{
    private readonly Dictionary<CourseInfo, ZoneModule> _homes = [];
    private readonly Dictionary<string, int> _shelfOrder = [];

    /// <param name="shelves">The further modules of some scenes; the bundled ones when not given.</param>
    public Catalogue(IEnumerable<CourseListing> listings, IReadOnlyList<Shelf>? shelves = null)
    {
        shelves ??= Shelves.All;
        foreach (var (order, shelf) in shelves.Index())
        foreach (var scene in shelf.Scenes)
        {
            if (!_shelfOrder.TryAdd(scene, order))
                throw new ArgumentException($"The scene \"{scene}\" stands on two shelves.", nameof(shelves));
        }
        Courses =
        [
            .. listings
                .Select(listing => new CourseInfo(
                    listing,
                    _shelfOrder.TryGetValue(listing.SceneName, out var order) ? shelves[order] : null
                ))
                .DistinctBy(course => course.Id),
        ];
        ZoneModules = [.. Enum.GetValues<Zone>().SelectMany(Arrange)];
    }

    public IReadOnlyList<CourseInfo> Courses { get; }
    public IReadOnlyList<ZoneModule> ZoneModules { get; }

    public IEnumerable<ZoneModule> In(Zone zone) => ZoneModules.Where(module => module.Zone == zone);

    public ZoneModule? FindModule(string id) => ZoneModules.FirstOrDefault(module => module.Id == id);

    public CourseInfo? FindCourse(string id) => Courses.FirstOrDefault(course => course.Id == id);

    /// <summary>The first module that lists the course as its own, not as one it borrows. Every course has one.</summary>
    public ZoneModule HomeOf(CourseInfo course) => _homes[course];

    /// <summary>The modules that list the course, its home first.</summary>
    public IEnumerable<ZoneModule> ModulesOf(CourseInfo course) =>
        ZoneModules.Where(module => module.Courses.Contains(course)).OrderBy(module => module != HomeOf(course));

    /// <summary>The courses on the main view of the astigmatism or myopia screen.</summary>
    public IReadOnlyList<CourseInfo> MainCourses(Zone zone) =>
        In(zone).FirstOrDefault(module => module.Info == Modules.MainOf(zone))?.Courses ?? [];

    private IEnumerable<ZoneModule> Arrange(Zone zone)
    {
        var placed = Courses
            .SelectMany(course => Place(course, zone))
            .ToLookup(placing => placing.Module, placing => placing.Course);
        // Where a screen counts positions, an empty module has to keep its place.
        var keepsPlaces = Modules.MainOf(zone) is not null;
        foreach (
            var module in Modules
                .Of(zone)
                .Union(placed.Select(group => group.Key))
                .Where(module => keepsPlaces || placed.Contains(module))
        )
        {
            var listed = new ZoneModule(zone, module, Shelve(placed[module]));
            foreach (var course in placed[module].Where(course => course.IsHome && !_homes.ContainsKey(course.Info)))
                _homes[course.Info] = listed;
            yield return listed;
        }
    }

    private static IEnumerable<(ModuleInfo Module, Placed Course)> Place(CourseInfo course, Zone zone)
    {
        var home = Modules.For(course.Listing, zone);
        if (home is not null)
            yield return (home, new(course, IsHome: true));
        if (course.Listing.Zones is { Count: > 0 } chosen && !chosen.Contains(zone))
            yield break;
        foreach (var module in course.Shelf?.Modules ?? [])
        {
            if (Modules.Of(zone).FirstOrDefault(listed => listed.Name == module) is { } guest && guest != home)
                yield return (guest, new(course, IsHome: false));
        }
    }

    /// <summary>
    /// A module's own courses and then its borrowed ones, each game once before any game's other looks, and the
    /// courses that need a headset last.
    /// </summary>
    private IReadOnlyList<CourseInfo> Shelve(IEnumerable<Placed> placed)
    {
        var courses = placed.Select((course, order) => (course, order)).ToList();
        var turns = courses
            .OrderBy(entry => !entry.course.IsHome)
            .ThenBy(entry => entry.order)
            .GroupBy(entry => (entry.course.Info.Game, entry.course.Info.Listing.IsVr))
            .SelectMany(game => game.Select((entry, turn) => (entry.order, turn)))
            .ToDictionary();
        return
        [
            .. courses
                .OrderBy(entry => entry.course.Info.Listing.IsVr)
                .ThenBy(entry => turns[entry.order])
                .ThenBy(entry => entry.course.IsHome ? -1 : _shelfOrder[entry.course.Info.Listing.SceneName])
                .ThenBy(entry => entry.order)
                .Select(entry => entry.course.Info),
        ];
    }

    private sealed record Placed(CourseInfo Info, bool IsHome);
}
