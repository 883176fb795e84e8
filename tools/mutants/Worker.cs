using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Lumora.Mutants;

/// <summary>
/// A copy of the tree, with its own <c>artifacts/</c>, in which mutants are written, built and tested. The copy starts
/// with the main tree's build, times kept, so that each build compiles only what a change touches.
/// </summary>
public sealed partial class Worker(string root, string folder, Suite suite, TimeSpan testLimit)
{
    /// <summary>A build of the project and its test suite after a change.</summary>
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
        // Built once in full, so that a change that came into the tree after its build, in a project that a mutant's
        // build leaves alone, cannot fail every mutant.
        Commands.Require(
            folder,
            $"Building {suite.Tests} in a copy",
            "dotnet",
            Build(suite.TestProjectFile),
            BuildLimit
        );
    }

    /// <summary>
    /// Builds and tests a batch of mutants together: one alone, or one of each of several games of a family, each in
    /// its own file, each judged by its own game's tests. Null when the batch must be tried one by one instead: it did
    /// not build, ran past its time, or its tests ended without naming a failure.
    /// </summary>
    public Trial? Try(IReadOnlyList<Mutant> batch)
    {
        var originals = batch.ToDictionary(
            mutant => mutant.File,
            mutant => File.ReadAllText(Path.Combine(folder, mutant.File))
        );
        var clock = Stopwatch.StartNew();
        try
        {
            foreach (var mutant in batch)
                File.WriteAllText(Path.Combine(folder, mutant.File), mutant.Apply(originals[mutant.File]));
            if (Commands.Run(folder, "dotnet", Build(BuildFile), BuildLimit, out _) != 0)
                return batch.Count > 1 ? null : Trial.Of(batch, Outcome.NoBuild, clock.Elapsed, TimeSpan.Zero);
            var built = clock.Elapsed;
            var games = batch.Select(mutant => suite.Game(folder, mutant)).OfType<string>().Distinct().ToList();
            var tested = Commands.Run(
                folder,
                "dotnet",
                Test(suite.Assembly, suite.Filter(games)),
                testLimit,
                out var output
            );
            var took = clock.Elapsed - built;
            if (tested == 0)
                return Trial.Of(batch, Outcome.Survived, built, took);
            var failed = FailedTests(output);
            if (batch.Count == 1)
                return tested is null
                    ? Trial.Of(batch, Outcome.TimedOut, built, took)
                    : new(
                        [(batch[0], Outcome.Killed)],
                        built,
                        took,
                        new Dictionary<Mutant, IReadOnlyList<string>> { [batch[0]] = failed }
                    );
            if (tested is null || failed.Count == 0)
                return null;
            var killedBy = batch.ToDictionary(
                mutant => mutant,
                IReadOnlyList<string> (mutant) =>
                    [
                        .. failed.Where(test =>
                            test.StartsWith(suite.Game(folder, mutant) + ".", StringComparison.Ordinal)
                        ),
                    ]
            );
            return new Trial(
                [.. batch.Select(mutant => (mutant, killedBy[mutant].Count > 0 ? Outcome.Killed : Outcome.Survived))],
                built,
                took,
                killedBy
            );
        }
        finally
        {
            // Written again rather than their times put back, so that the next build sees the change and compiles it.
            foreach (var (file, text) in originals)
                File.WriteAllText(Path.Combine(folder, file), text);
        }
    }

    /// <summary>An incremental build, in this process alone: the workers beside it are the parallelism.</summary>
    public static IEnumerable<string> Build(string project) =>
        ["build", project, "--no-restore", "-c", "Release", "-m:1", "-nr:false", "-v", "quiet", "-clp:ErrorsOnly"];

    public static IEnumerable<string> Test(string assembly, string filter) => ["test", assembly, "--filter", filter];

    /// <summary>The full names of the tests that the runner's output says failed.</summary>
    public static List<string> FailedTests(string output) =>
        [.. FailedTest().Matches(output).Select(match => match.Groups[1].Value).Distinct()];

    /// <summary>The line that the test runner writes for a failed test, with the test's full name.</summary>
    [GeneratedRegex(@"^\s+Failed ([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex FailedTest();
}
