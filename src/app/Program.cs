/*
 * Chooses what to do from the command line: play with the default or a given data folder, list
 * scenes, or print the usage. The exit code is 0 on success, 1 without a display and 2 for
 * arguments that match no case.
 */
using Lumora.Content;
using Lumora.Core;
using Lumora.Desktop;
using Lumora.Engine;
using Lumora.Host;

switch (args)
{
    case []:
        return Play(Path.Combine(UserDataFolder(), "Lumora"));
    case ["--data", var folder]:
        return Play(Path.GetFullPath(folder));
    case ["scenes"]:
        ListScenes();
        return 0;
    case ["--list-scenes"]:
        Installation.WriteListing();
        return 0;
    default:
        Console.Error.WriteLine("Usage: Lumora [--data DIR] | scenes | --list-scenes");
        return 2;
}

// Create makes a missing folder; without it the call would return an empty path, and the data
// would land relative to the working directory.
static string UserDataFolder() =>
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);

static int Play(string dataFolder)
{
    if (!Window.HasDisplay)
    {
        Console.Error.WriteLine("Lumora needs a desktop to open its window on.");
        return 1;
    }
    using var window = new Window();
    // Declared after the window, so it is disposed before it.
    using var app = new LumoraApp(
        new(dataFolder) { Settings = AppSettingsFile.Load(dataFolder, Console.Error.WriteLine) }
    );
    // Set before Start, so that the launcher is in place for whatever the app opens.
    Links.Launcher = Links.LaunchWithSystem;
    app.Start();
    window.Run(app.Runtime);
    return 0;
}

static void ListScenes()
{
    var catalogue = new Catalogue(CourseListings.Of(Installation.Table));
    // Each module once, the one a course calls its own first.
    var modules = catalogue
        .Courses.GroupBy(course => course.Listing.SceneName)
        .ToDictionary(
            scene => scene.Key,
            scene =>
                string.Join(' ', scene.SelectMany(catalogue.ModulesOf).Select(module => module.Info.Name).Distinct())
        );
    // Prints scene, family and modules separated by tabs, with "-" for a scene no course uses.
    foreach (var game in Installation.Table.Games)
    foreach (var scene in game.Scenes)
        Console.WriteLine($"{scene.Name}\t{game.Family}\t{modules.GetValueOrDefault(scene.Name, "-")}");
}
