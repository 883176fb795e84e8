using System.Diagnostics;

namespace Lumora.Mutants;

/// <summary>
/// A copy of the tree, with its own <c>artifacts/</c>, in which one mutant at a time is written, built and tested.
/// The copy starts with the main tree's build, times kept, so that each build compiles only what a change touches.
/// </summary>
public sealed class Worker(string root, string folder, Suite suite, TimeSpan testLimit)
{
    /// <summary>A build of the project and its test suite after a one-file change.</summary>
    private static readonly TimeSpan BuildLimit = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Builds the changed project and its suite, and not the projects between them: a constant of core is compiled
    /// into every game, and building them all again took minutes a mutant. A constant that another assembly compiled
    /// in keeps its old value there.
    /// </summary>
    private const string BuildFile = "mutant.proj";

    public string Folder => folder;

    /// <summary>Copies the tree's files that git knows or would add, and the build, into the worker's folder.</summary>
    public void Prepare()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(Path.Combine(folder, "artifacts"));
        var copy = $"""
            git ls-files -z --cached --others --exclude-standard | xargs -0 cp -a --parents -t '{folder}' &&
            cp -a artifacts/bin artifacts/obj '{folder}/artifacts/'
            """;
        Commands.Require(root, "Copying the tree", "bash", ["-c", copy], TimeSpan.FromMinutes(5));
        File.WriteAllText(
            Path.Combine(folder, BuildFile),
            $"""
            <Project>
              <Target Name="Build">
                <MSBuild
                  Projects="{suite.Project};{suite.TestProjectFile}"
                  Properties="BuildProjectReferences=false"
                  StopOnFirstFailure="true"
                />
              </Target>
            </Project>
            """
        );
    }

    /// <summary>Builds and tests the mutant; says too how long the build and the tests took.</summary>
    public (Outcome Outcome, TimeSpan Build, TimeSpan Tests) Try(Mutant mutant)
    {
        var path = Path.Combine(folder, mutant.File);
        var original = File.ReadAllText(path);
        var clock = Stopwatch.StartNew();
        try
        {
            File.WriteAllText(path, mutant.Apply(original));
            if (Commands.Run(folder, "dotnet", Build(BuildFile), BuildLimit, out _) != 0)
                return (Outcome.NoBuild, clock.Elapsed, TimeSpan.Zero);
            var built = clock.Elapsed;
            var tested = Commands.Run(
                folder,
                "dotnet",
                Test(suite.Assembly, suite.Filter(folder, mutant)),
                testLimit,
                out _
            );
            var outcome = tested switch
            {
                null => Outcome.TimedOut,
                0 => Outcome.Survived,
                _ => Outcome.Killed,
            };
            return (outcome, built, clock.Elapsed - built);
        }
        finally
        {
            // Written again rather than its time put back, so that the next build sees the change and compiles it.
            File.WriteAllText(path, original);
        }
    }

    /// <summary>An incremental build of one test suite, in this process alone: the workers beside it are the parallelism.</summary>
    public static IEnumerable<string> Build(string project) =>
        ["build", project, "--no-restore", "-c", "Release", "-m:1", "-nr:false", "-v", "quiet", "-clp:ErrorsOnly"];

    public static IEnumerable<string> Test(string assembly, string filter) => ["test", assembly, "--filter", filter];
}
