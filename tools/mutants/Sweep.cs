using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lumora.Mutants;

/// <summary>
/// Changes the values that a project names, one at a time, each in a worker's copy of the tree, and lists those that
/// no test of the project's suite notices.
/// </summary>
public sealed class Sweep(string root, Suite suite, Options options)
{
    /// <summary>A mutant's tests may take this many times as long as the whole suite took as it stands, and a little.</summary>
    private const int Patience = 3;

    private static readonly TimeSpan LeastLimit = TimeSpan.FromMinutes(1);

    public string ReportFile => Path.Combine(root, "artifacts", "mutants", $"{suite.Name}{options.ReportSuffix}.txt");

    /// <summary>The workers' copies of the tree, one set a project, so that two projects can be swept at once.</summary>
    private string WorkFolder => Path.Combine(root, "artifacts", "mutants", "work", suite.Name);

    /// <summary>The mutants of the project's files, in order, within the options' limits.</summary>
    public IReadOnlyList<Mutant> Mutants()
    {
        var files = Directory
            .EnumerateFiles(Path.Combine(root, suite.Sources), "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Where(path => !path.Split('/').Any(part => part is "bin" or "obj"))
            .Where(path => options.Art || !IsArt(path))
            .Where(options.Takes)
            .Order(StringComparer.Ordinal);
        var mutants = files
            .SelectMany(file =>
                ValueFinder
                    .Find(file, File.ReadAllText(Path.Combine(root, file)))
                    .GroupBy(mutant => mutant.Member)
                    .SelectMany(member => Spread(member.ToList(), options.PerMember))
            )
            .ToList();
        if (options.Again is { } again)
            mutants = [.. NamedMutants.Read(Path.GetFullPath(again, root)).Keep(mutants)];
        return options.Most is { } most ? Spread(mutants, most) : mutants;
    }

    public SweepResult Run(IReadOnlyList<Mutant> mutants, TextWriter progress)
    {
        var clock = Stopwatch.StartNew();
        progress.WriteLine($"Building {suite.Tests} and running it as it stands...");
        Commands.Require(
            root,
            $"Building {suite.Tests}",
            "dotnet",
            ["build", suite.Tests, "-c", "Release", $"-m:{options.Jobs}", "-v", "quiet", "-clp:ErrorsOnly"],
            TimeSpan.FromMinutes(30)
        );
        var baseline = Stopwatch.StartNew();
        var tested = WithoutFailing(progress);
        var limit = Patience * baseline.Elapsed + TimeSpan.FromSeconds(30);
        if (limit < LeastLimit)
            limit = LeastLimit;
        var scope = options.Describe();
        if (tested.Failing.Count > 0)
            scope += $", left out as they fail as the tree stands: {string.Join(", ", tested.Failing)}";
        var result = new SweepResult(suite.Name, mutants.Count, scope);
        var left = options.Resume ? CarryEarlier(mutants, result, progress) : mutants;
        var workers = Enumerable
            .Range(0, Math.Min(options.Jobs, left.Count))
            .Select(index => new Worker(root, Path.Combine(WorkFolder, $"{index}"), tested, limit))
            .ToList();
        progress.WriteLine(
            $"The suite ran in {baseline.Elapsed.TotalSeconds:0} s. {left.Count} mutants, {workers.Count} at a "
                + $"time, each in a copy of the tree under {Path.GetRelativePath(root, WorkFolder)}..."
        );
        Parallel.ForEach(workers, worker => worker.Prepare());
        var queue = new ConcurrentQueue<IReadOnlyList<Mutant>>(Batches(left));
        var threads = workers
            .Select(worker => new Thread(() => Work(worker, queue, result, progress)) { IsBackground = true })
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        foreach (var worker in workers)
            Directory.Delete(worker.Folder, recursive: true);
        result.Took = clock.Elapsed;
        result.Write(ReportFile);
        return result;
    }

    /// <summary>
    /// Takes the outcomes of the mutants that the log of an earlier run of the same sweep holds, and gives the others.
    /// A mutant whose file has changed since is tried again if its line or values moved.
    /// </summary>
    private IReadOnlyList<Mutant> CarryEarlier(IReadOnlyList<Mutant> mutants, SweepResult result, TextWriter progress)
    {
        var earlier = EarlierLog.Read(Path.ChangeExtension(ReportFile, ".log"));
        var left = new List<Mutant>();
        foreach (var mutant in mutants)
        {
            if (earlier.TryTake(mutant.ToString(), out var entry))
                result.Carry(mutant, entry.Outcome, entry.Killers);
            else
                left.Add(mutant);
        }
        progress.WriteLine($"Taken from the earlier log: {mutants.Count - left.Count}; left to try: {left.Count}.");
        return left;
    }

    /// <summary>
    /// Runs the suite as the tree stands. The tests that fail are left out of every mutant's run, and said so: a suite
    /// with one failing play would otherwise have every mutant counted as caught. A run that fails without naming a
    /// test ends the sweep.
    /// </summary>
    private Suite WithoutFailing(TextWriter progress)
    {
        var code = Commands.Run(
            root,
            "dotnet",
            Worker.Test(suite.Assembly, Suite.AllTests),
            TimeSpan.FromMinutes(30),
            out var output
        );
        if (code == 0)
            return suite;
        var failing = Worker.FailedTests(output);
        if (code is null || failing.Count == 0)
            throw new SweepFailed(
                $"{suite.TestProject} as it stands did not end, or failed without naming a test:\n{output}"
            );
        progress.WriteLine($"Left out, as they fail as the tree stands: {string.Join(", ", failing)}");
        return suite with { Failing = failing };
    }

    private void Work(
        Worker worker,
        ConcurrentQueue<IReadOnlyList<Mutant>> queue,
        SweepResult result,
        TextWriter progress
    )
    {
        while (queue.TryDequeue(out var batch))
        {
            if (worker.Try(batch) is not { } trial)
            {
                foreach (var mutant in batch)
                    queue.Enqueue([mutant]);
                continue;
            }
            var (before, done) = result.Add(trial);
            lock (progress)
            {
                foreach (var (mutant, outcome) in trial.Outcomes.Where(entry => entry.Outcome == Outcome.Survived))
                    progress.WriteLine($"  survived: {mutant}");
                if (done / Every > before / Every || done == result.Total)
                    progress.WriteLine($"  {done} of {result.Total}: {result.Counts()}");
            }
            if (trial.Outcomes.Any(entry => entry.Outcome == Outcome.Survived))
                result.Write(ReportFile);
        }
    }

    /// <summary>How many mutants a line of progress is written for.</summary>
    private const int Every = 25;

    /// <summary>
    /// The mutants, grouped to be built and tested together: in a game family, one of each of up to
    /// <see cref="GamesAtOnce"/> games with tests of their own, which cost one build where they would cost one each.
    /// Every other mutant is a batch of its own.
    /// </summary>
    private IEnumerable<IReadOnlyList<Mutant>> Batches(IReadOnlyList<Mutant> mutants)
    {
        var byGame = mutants.GroupBy(mutant => suite.Game(root, mutant)).ToList();
        foreach (var alone in byGame.Where(group => group.Key is null).SelectMany(group => group))
            yield return [alone];
        var games = byGame.Where(group => group.Key is not null).Select(group => new Queue<Mutant>(group)).ToList();
        while (games.Any(game => game.Count > 0))
        {
            var ready = games.Where(game => game.Count > 0).ToList();
            foreach (var chunk in ready.Chunk(GamesAtOnce))
                yield return [.. chunk.Select(game => game.Dequeue())];
        }
    }

    /// <summary>A batch's tests are those of all its games, which run side by side in one test process.</summary>
    private const int GamesAtOnce = 16;

    /// <summary>
    /// A file of pictures, skins or colours, by the names that the games give them: what it holds is art, which no
    /// test states, and in a game family it is a third of all the values.
    /// </summary>
    private static bool IsArt(string path) => ArtFiles.Any(ending => path.EndsWith(ending, StringComparison.Ordinal));

    private static readonly string[] ArtFiles =
    [
        "Art.cs",
        "Skin.cs",
        "Skins.cs",
        "Theme.cs",
        "Colors.cs",
        "Palette.cs",
    ];

    /// <summary>At most <paramref name="most"/> of the items, spread evenly from the first to the last.</summary>
    private static List<T> Spread<T>(List<T> items, int most) =>
        items.Count <= most
            ? items
            : [.. Enumerable.Range(0, most).Select(index => items[(int)((long)index * items.Count / most)])];
}
