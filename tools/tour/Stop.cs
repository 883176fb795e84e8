using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Lumora.Tour;

/// <summary>One play of one scene.</summary>
internal sealed record Stop(Play Play, SceneEntry Scene)
{
    private const string PlaysKeptWhole =
        "Compiled ahead of time, every play is kept whole (Directory.Build.targets): its types and members are all there.";

    /// <summary>Every play of every scene, in the same order each time.</summary>
    public static IReadOnlyList<Stop> All { get; } = FindAll();

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = PlaysKeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = PlaysKeptWhole)]
    private static IReadOnlyList<Stop> FindAll() =>
        [
            .. Installation
                .LumoraAssemblyNames()
                .Where(name => name.EndsWith(".Tests", StringComparison.Ordinal))
                .Select(Assembly.Load)
                .SelectMany(assembly => assembly.GetExportedTypes())
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Play)))
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(type => (Play)Activator.CreateInstance(type)!)
                .SelectMany(play => play.Entrances.Select(scene => new Stop(play, scene))),
        ];

    private const char JobSeparator = '\t';

    /// <summary>How a worker is asked for this stop: the play's type and the scene.</summary>
    public string Job => $"{Play.GetType().AssemblyQualifiedName}{JobSeparator}{Scene.Name}";

    /// <summary>
    /// The stop of a <see cref="Job"/>, from its play alone: a worker that went through <see cref="All"/> would load
    /// every play's types, and carry them in the memory that it measures of each scene.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2057", Justification = PlaysKeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = PlaysKeptWhole)]
    public static Stop OfJob(string job)
    {
        var type = Type.GetType(job[..job.IndexOf(JobSeparator)], throwOnError: true)!;
        var play = (Play)Activator.CreateInstance(type)!;
        return new(play, play.Entrances.First(entry => entry.Name == SceneOf(job)));
    }

    /// <summary>The name of the play's type in a <see cref="Job"/>.</summary>
    public static string PlayOf(string job) => job[..job.IndexOf(JobSeparator)].Split(',')[0].Split('.')[^1];

    /// <summary>What the report calls a job, such as "TileTray (TileTrayPlay)", or "marathon".</summary>
    public static string NameOf(string job) => job.Contains(JobSeparator) ? $"{SceneOf(job)} ({PlayOf(job)})" : job;

    /// <summary>The scene of a <see cref="Job"/>.</summary>
    public static string SceneOf(string job) => job[(job.IndexOf(JobSeparator) + 1)..];

    public bool IsCalled(string name)
    {
        var game = Installation.Table.GameOf(Scene.Name);
        var hasOwnStop = All.Any(stop => stop.Scene.Name == name);
        return name == Scene.Name
            || name == game.Family
            || name == Play.GetType().Name
            || (!hasOwnStop && (name == game.PackageName || game.Scenes.Any(scene => scene.Name == name)));
    }
}
