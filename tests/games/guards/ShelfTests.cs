/*
 * Checks the hand-written shelves, which add modules or a difficulty to courses, and the catalogue
 * that results from them. One test goes shelf by shelf and looks for entries that are unknown,
 * repeated or without effect; the other goes zone by zone and looks for modules that are missing,
 * too short or poorly mixed. Both read the same Bundled catalogue, built once from the
 * installation table, and report all their faults together through NoneOf.
 */
using Lumora.Api;
using Lumora.Content;
using Lumora.Host;

namespace Lumora.Games.Guards;

/// <summary>The shelves of the bundled catalogue, checked against every course the app declares.</summary>
public sealed class ShelfTests
{
    /// <summary>What a course screen shows before it is scrolled: two rows of four cards.</summary>
    private const int FirstScreen = 8;

    /// <summary>
    /// The fewest courses a module may hold, and also the count at which an entry in Shortfalls
    /// counts as out of date.
    /// </summary>
    private const int FullShelf = 8;

    /// <summary>The modules that the app has too few courses for, and why.</summary>
    private static readonly Dictionary<string, string> Shortfalls = new()
    {
        [ModuleNames.StrabismusSpecial] =
            "six exercises follow a strabismus plan or drill the eyes' jumps; games follow no plan",
        [ModuleNames.Stereoscopic] = "only the headset's 3D dodge ball shows each eye its own view in depth",
        [ModuleNames.PictureBook] = "one course holds every picture book",
        [ModuleNames.Relaxation] = "seven programs rest the eyes; every game works them",
        [ModuleNames.Theme] = "it names no training, and no course is declared for the course park alone",
    };

    /// <summary>The zones whose screen lists modules, with difficulty tabs over each list.</summary>
    private static readonly Zone[] TabbedZones = [Zone.Amblyopia, Zone.Strabismus, Zone.Visual];

    private static readonly Catalogue Bundled = new(CourseListings.Of(Installation.Table));

    [Fact]
    public void Every_shelf_names_declared_courses_and_adds_to_them()
    {
        var known = Modules.All.Select(module => module.Name).ToHashSet();
        var faults = new List<string>();
        foreach (var shelf in Shelves.All)
        {
            // Faults of the shelf as a whole are reported under its first scene, so a shelf must
            // name at least one scene or the indexing throws.
            if (shelf.Why.Trim().Length == 0 || shelf.Why.Contains('\n'))
                faults.Add($"{shelf.Scenes[0]}: the reason is one short line");
            if (shelf.Modules.Count == 0 && shelf.Difficulty is null)
                faults.Add($"{shelf.Scenes[0]}: a shelf adds a module or a difficulty");
            faults.AddRange(shelf.Modules.Except(known).Select(module => $"{shelf.Scenes[0]}: no module {module}"));
            faults.AddRange(
                shelf
                    .Modules.GroupBy(module => module)
                    .Where(same => same.Count() > 1)
                    .Select(same => $"{shelf.Scenes[0]}: {same.Key} twice")
            );
            foreach (var scene in shelf.Scenes)
            {
                // Several courses can open the same scene, and the checks below run for each,
                // since their own module and difficulty may differ.
                var courses = Bundled.Courses.Where(course => course.Listing.SceneName == scene).ToList();
                if (courses.Count == 0)
                    faults.Add($"{scene}: no course opens it");
                foreach (var course in courses)
                {
                    // The module that the course's listing gives by itself; a shelf that names it
                    // again would add nothing.
                    var own = Modules.For(course.Listing).Name;
                    faults.AddRange(
                        shelf
                            .Modules.Where(module => module == own)
                            .Select(module => $"{scene}: {module} is its own module")
                    );
                    if (shelf.Difficulty == course.Listing.Difficulty)
                        faults.Add($"{scene}: its declaration gives the same difficulty");
                    // The modules under which the built catalogue really lists the course. A
                    // shelf's module that is absent here is known by name but has no effect for
                    // this course.
                    var shelved = Bundled.ModulesOf(course).Select(module => module.Info.Name).ToHashSet();
                    faults.AddRange(
                        shelf
                            .Modules.Where(module => !shelved.Contains(module))
                            .Select(module => $"{scene}: no zone lists it under {module}")
                    );
                    // There the number says convergence or divergence, not how hard.
                    if (shelf.Difficulty is not null && shelved.Contains(ModuleNames.Fusion))
                        faults.Add($"{scene}: a difficulty would move it between the fusion tabs");
                }
            }
        }
        NoneOf(faults);
    }

    [Fact]
    public void Every_module_holds_a_full_shelf_that_starts_with_different_games()
    {
        var faults = new List<string>();
        foreach (var zone in Enum.GetValues<Zone>())
        {
            var shown = Bundled.In(zone).ToList();
            // Modules that a zone should have but does not show are caught here, because the loop
            // below visits only those shown.
            faults.AddRange(
                Modules
                    .Of(zone)
                    .Where(module =>
                        !shown.Any(listed => listed.Info == module) && !Shortfalls.ContainsKey(module.Name)
                    )
                    .Select(module => $"{zone} {module.Name}: not shown")
            );
            foreach (var module in shown)
            {
                var name = $"{zone} {module.Info.Name}";
                var courses = module.Courses;
                // A listed shortfall excuses the module from every check below, but only while it
                // is true: seven courses pass, and eight are a fault, so the entry has to be
                // removed once the module fills up.
                if (Shortfalls.ContainsKey(module.Info.Name))
                {
                    if (courses.Count >= FullShelf)
                        faults.Add($"{name}: {courses.Count} courses, no longer short");
                    continue;
                }
                if (courses.Count < FullShelf)
                    faults.Add($"{name}: {courses.Count} courses");
                // The first screen must show as many different games as it can. With 12 courses
                // from 5 games, the first eight cards must cover all 5; with 20 courses from 10
                // games, they must be 8 different games. The order of module.Courses therefore
                // matters.
                var games = courses.Select(course => course.Game).Distinct().Count();
                var first = courses.Take(FirstScreen).Select(course => course.Game).Distinct().Count();
                if (first < Math.Min(FirstScreen, games))
                    faults.Add($"{name}: {first} games on the first screen of {games}");
                // Each of the three difficulties needs at least one course, or its tab would open
                // on an empty list.
                if (TabbedZones.Contains(zone))
                    faults.AddRange(
                        Enumerable
                            .Range(1, 3)
                            .Where(difficulty => !courses.Any(course => course.Difficulty == difficulty))
                            .Select(difficulty => $"{name}: no course of difficulty {difficulty}")
                    );
            }
        }
        NoneOf(faults);
    }

    private static void NoneOf(IEnumerable<string> faults)
    {
        // Sorted so that the message does not depend on the order in which shelves and zones were
        // visited; an empty list passes.
        var all = faults.Order(StringComparer.Ordinal).ToList();
        Assert.True(all.Count == 0, string.Join("\n", all));
    }
}
