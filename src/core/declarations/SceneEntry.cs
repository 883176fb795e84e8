namespace Lumora.Core;

/// <summary>One scene: the name it is opened by, the Chinese title it is shown under, and how it is built.</summary>
public sealed record SceneEntry(string Name, string Title, Action<Scene> Build)
{
    /// <summary>
    /// For a scene built with the shell, which lasts the app and through which its services are reached: the one
    /// place where a builder's shell is looked up.
    /// </summary>
    public SceneEntry(string name, string title, Action<Scene, ShellController> build)
        : this(name, title, scene => build(scene, ShellController.Instance)) { }

    public TrainingCategory Category { get; init; }
    public Glasses Glasses { get; init; }

    /// <summary>For a filter-glasses scene whose rules show something in colour to both eyes.</summary>
    public PrescribedColours? PrescribedColours { get; init; }

    /// <summary>How it is listed; null for a screen, or for a scene reached only from another of its game.</summary>
    public CourseEntry? Course { get; init; }

    /// <summary>Further courses that open the same scene, such as one for each picture book.</summary>
    public IReadOnlyList<CourseEntry> MoreCourses { get; init; } = [];

    /// <summary>For a game that uses the shared start menu or side panel.</summary>
    public MenuEntry? Menu { get; init; }

    /// <summary>Whether the shell's background music starts with the scene.</summary>
    public bool PlaysMusic { get; init; }
    public bool NeedsGamepad { get; init; }
    public bool IsVr => Name.Contains("VR", StringComparison.Ordinal);
}
