/*
 * Finds the repository by climbing from the test output folder to the nearest folder that holds
 * the solution file, and builds paths from there.
 */
namespace Lumora.Games.Guards;

/// <summary>The checked-out sources that the tests were built from.</summary>
internal static class Repository
{
    public const string SolutionFile = "Lumora.slnx";

    /// <summary>
    /// Searched for once, by the static initializer; a failed search reaches callers as a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string GamesFolder => Path.Combine(Root, "src", "games");

    public static string GameTestsFolder => Path.Combine(Root, "tests", "games");

    /// <summary>
    /// Slashes on every platform, so callers can split and compare paths as text.
    /// </summary>
    public static string RelativePath(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                return folder.FullName;
        }
        throw new InvalidOperationException($"No {SolutionFile} lies above {AppContext.BaseDirectory}.");
    }
}
