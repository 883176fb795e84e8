using System.Collections.Concurrent;

namespace Lumora.Content;

/// <summary>
/// Makes content files when they are first asked for and keeps them on disk. Any number of stores and processes may
/// share one folder: files appear whole, and each build of the recipes has a subfolder of its own.
/// </summary>
public sealed class ContentStore
{
    private const string BuildFolderPrefix = "build-";
    private static readonly TimeSpan UnusedBuildLifetime = TimeSpan.FromDays(2);
    private static readonly TimeSpan LongestTurn = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan TurnPoll = TimeSpan.FromMilliseconds(20);

    /// <summary>How many files the stores of this process make at once: each may run an encoder of its own.</summary>
    public static readonly int Workers = Math.Max(1, Environment.ProcessorCount / 2);

    private static readonly SemaphoreSlim WorkerTurns = new(Workers);
    private static readonly IReadOnlyList<IContentSource> BuiltIn = Discovery.CreateAll<IContentSource>(
        typeof(ContentStore).Assembly
    );

    private readonly string _folder;
    private readonly Dictionary<string, Recipe> _recipes;
    private readonly ConcurrentDictionary<string, Lazy<Task>> _making = new();

    public ContentStore(string folder, Catalogue catalogue, IReadOnlyList<IContentSource> furtherSources)
    {
        IContentSource[] sources = [.. BuiltIn, .. furtherSources];
        _recipes = sources.SelectMany(source => source.Recipes(catalogue)).ToDictionary(recipe => recipe.Path);
        _folder = Path.Combine(folder, BuildFolderPrefix + BuildOf(sources));
    }

    public IEnumerable<string> Paths => _recipes.Keys;

    /// <summary>Changes whenever a file may have: with the recipes' code, or with what any of them is made from.</summary>
    public string Edition =>
        Fingerprint.Of(string.Join('\n', _recipes.Values.Select(KeyOf).Prepend(Path.GetFileName(_folder))));

    /// <summary>The file on disk for a content path; null when no recipe makes it.</summary>
    public async Task<string?> GetFile(string path)
    {
        if (!_recipes.TryGetValue(path, out var recipe))
            return null;
        var file = Path.Combine(_folder, Fingerprint.Of(KeyOf(recipe)) + Path.GetExtension(path));
        if (File.Exists(file))
            return file;
        var making = _making.GetOrAdd(file, _ => new(() => MakeInTurn(recipe, file)));
        try
        {
            await making.Value.ConfigureAwait(false);
            return file;
        }
        finally
        {
            _making.TryRemove(new(file, making));
        }
    }

    private static string KeyOf(Recipe recipe) => $"{recipe.Path}|{recipe.Inputs}";

    // A module's version id changes whenever its code or embedded files do.
    private static string BuildOf(IEnumerable<IContentSource> sources)
    {
        Type[] layers = [typeof(ContentStore), typeof(Pictures), typeof(Texture), typeof(ContentPaths)];
        var modules = layers
            .Concat(sources.Select(source => source.GetType()))
            .Select(type => type.Module.ModuleVersionId);
        return Fingerprint.Of(string.Join(',', modules.Distinct()));
    }

    private async Task MakeInTurn(Recipe recipe, string file)
    {
        await WorkerTurns.WaitAsync().ConfigureAwait(false);
        try
        {
            await Task
                .Factory.StartNew(() => Make(recipe, file), TaskCreationOptions.LongRunning)
                .ConfigureAwait(false);
        }
        finally
        {
            WorkerTurns.Release();
        }
    }

    private void Make(Recipe recipe, string file)
    {
        if (!Directory.Exists(_folder))
        {
            Directory.CreateDirectory(_folder);
            RemoveOldBuilds();
        }
        using var turn = WaitForTurn(file);
        if (File.Exists(file))
            return;
        var bytes = recipe.Make();
        var draft = $"{file}.{Guid.NewGuid():N}.part";
        using (var stream = File.Create(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, file, overwrite: true);
    }

    /// <summary>Keeps other stores and processes from making the same file at the same time. Null when none could be had.</summary>
    private static FileStream? WaitForTurn(string file)
    {
        for (var waited = TimeSpan.Zero; waited < LongestTurn && !File.Exists(file); waited += TurnPoll)
        {
            try
            {
                return new(
                    $"{file}.lock",
                    FileMode.OpenOrCreate,
                    FileAccess.Write,
                    FileShare.None,
                    0,
                    FileOptions.DeleteOnClose
                );
            }
            catch (IOException)
            {
                Thread.Sleep(TurnPoll);
            }
        }
        return null;
    }

    private void RemoveOldBuilds()
    {
        foreach (var build in Directory.GetParent(_folder)!.GetDirectories(BuildFolderPrefix + "*"))
        {
            try
            {
                if (build.Exists && DateTime.UtcNow - build.LastWriteTimeUtc > UnusedBuildLifetime)
                    build.Delete(recursive: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Another process is using or removing it; the next build will try again.
            }
        }
    }
}
