using System.Reflection;
using System.Text.Json;

namespace Lumora.Core;

/// <summary>
/// What the declarations of some assemblies say, kept as data beside them, so that start-up and the home page can list
/// every scene without loading the families' code. Each assembly is listed with the size and time of its file: one that
/// has changed since is read afresh.
/// </summary>
public sealed record SceneListing(IReadOnlyList<SceneListing.ListedAssembly> Assemblies)
{
    public const string FileName = "scenes.json";

    public sealed record ListedAssembly(string Name, FileStamp Stamp, IReadOnlyList<ListedGame> Games);

    /// <summary>The size and time of an assembly's file, which any new build changes.</summary>
    public sealed record FileStamp(long Size, long WrittenTicks)
    {
        public static FileStamp Of(string path)
        {
            var file = new FileInfo(path);
            return new(file.Length, file.LastWriteTimeUtc.Ticks);
        }
    }

    /// <param name="Type">The declaration's full name.</param>
    /// <param name="Files">Each path below its <c>data/</c> folder, with the resource it is kept in.</param>
    public sealed record ListedGame(
        string Type,
        string Family,
        string PackageName,
        IReadOnlyDictionary<string, string> Files,
        IReadOnlyList<ListedScene> Scenes
    )
    {
        public static ListedGame Of(DeclaredGame game) =>
            new(game.TypeName, game.Family, game.PackageName, game.Resources, [.. game.Scenes.Select(ListedScene.Of)]);
    }

    /// <summary>A scene's entry without its builder.</summary>
    public sealed record ListedScene(
        string Name,
        string Title,
        TrainingCategory Category,
        Glasses Glasses,
        PrescribedColours? PrescribedColours,
        CourseEntry? Course,
        IReadOnlyList<CourseEntry> MoreCourses,
        MenuEntry? Menu,
        bool PlaysMusic,
        bool NeedsGamepad
    )
    {
        public static ListedScene Of(SceneEntry entry) =>
            new(
                entry.Name,
                entry.Title,
                entry.Category,
                entry.Glasses,
                entry.PrescribedColours,
                entry.Course,
                entry.MoreCourses,
                entry.Menu,
                entry.PlaysMusic,
                entry.NeedsGamepad
            );

        public SceneEntry ToEntry(Action<Scene> build) =>
            new(Name, Title, build)
            {
                Category = Category,
                Glasses = Glasses,
                PrescribedColours = PrescribedColours,
                Course = Course,
                MoreCourses = MoreCourses,
                Menu = Menu,
                PlaysMusic = PlaysMusic,
                NeedsGamepad = NeedsGamepad,
            };
    }

    /// <summary>Lists the declarations of these assemblies, which it loads and runs.</summary>
    public static SceneListing Of(IEnumerable<Assembly> assemblies) =>
        new([
            .. assemblies.Select(assembly => new ListedAssembly(
                assembly.GetName().Name!,
                FileStamp.Of(AssemblyFile.PathOf(assembly)),
                [.. SceneTable.Discover([assembly]).Select(game => ListedGame.Of(new DeclaredGame(game)))]
            )),
        ]);

    public static SceneListing? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        using var stream = File.OpenRead(path);
        return JsonSerializer.Deserialize(stream, SceneListingJson.Default.SceneListing);
    }

    public string ToJson() => JsonSerializer.Serialize(this, SceneListingJson.Default.SceneListing);

    /// <summary>Whole or not at all: a start that reads it meanwhile sees the last listing or this one.</summary>
    public void Write(string path) => SafeFile.Write(path, ToJson());

    /// <summary>
    /// Where two tables tell anything differently: their declarations in order, their package files, every entry
    /// (builders aside) and every row of the config.
    /// </summary>
    public static IEnumerable<string> Differences(SceneTable first, SceneTable second)
    {
        if (first.Games.Count != second.Games.Count)
            yield return $"{first.Games.Count} declarations in place of {second.Games.Count}";
        foreach (var (one, other) in first.Games.Zip(second.Games))
        {
            var (oneJson, otherJson) = (ToJson(ListedGame.Of(one)), ToJson(ListedGame.Of(other)));
            if (oneJson != otherJson)
                yield return $"{one.TypeName} lists as {oneJson} in place of {otherJson}";
        }
        if (first.Openable.Rows.Count != second.Openable.Rows.Count)
            yield return $"{first.Openable.Rows.Count} openable rows in place of {second.Openable.Rows.Count}";
        foreach (var (one, other) in first.Openable.Rows.Zip(second.Openable.Rows))
        {
            if (one != other)
                yield return $"the config row {one} in place of {other}";
        }
    }

    private static string ToJson(ListedGame game) =>
        JsonSerializer.Serialize(game, SceneListingJson.Default.ListedGame);

    /// <summary>The listed declarations of an assembly, if the listing has it as its file now stands.</summary>
    public IReadOnlyList<DeclaredGame>? GamesOf(string name, string path) =>
        Assemblies.FirstOrDefault(listed => listed.Name == name) is { } listed && listed.Stamp == FileStamp.Of(path)
            ? [.. listed.Games.Select(game => new DeclaredGame(name, game))]
            : null;
}
