namespace Lumora.Api;

/// <summary>What the catalogue needs to know to offer a scene as a course. Several may share a scene, under different titles.</summary>
public sealed record CourseListing(string SceneName, string Title, CourseCategory Category)
{
    public Glasses Glasses { get; init; }
    public bool IsVr { get; init; }

    /// <summary>The game that plays it; the courses of one game in other glasses or looks share it. Empty: its own.</summary>
    public string Game { get; init; } = "";

    /// <summary>A name in the picture library.</summary>
    public string Cover { get; init; } = "eyes";

    /// <summary>How it is played, in one short line.</summary>
    public string HowTo { get; init; } = "";

    /// <summary>1 easy, 2 middle, 3 hard. In the fusion module: 1 convergence, 2 divergence, 3 both.</summary>
    public int Difficulty { get; init; } = 1;

    /// <summary>The training time; the module's usual one when not given.</summary>
    public int? Seconds { get; init; }

    /// <summary>One of <see cref="ModuleNames"/>, or a new name; it holds over the category.</summary>
    public string? Module { get; init; }

    /// <summary>The zones that list the course; those of its module when not given.</summary>
    public IReadOnlyList<Zone>? Zones { get; init; }

    /// <summary>Whether the course park offers it for stars.</summary>
    public bool InPark { get; init; }

    /// <summary>The episodes of a picture book, numbered from 1.</summary>
    public IReadOnlyList<EpisodeListing> Episodes { get; init; } = [];
}
