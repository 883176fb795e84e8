namespace Lumora.Core;

/// <summary>How a scene is offered as a course.</summary>
/// <param name="Cover">A name from the picture library.</param>
/// <param name="HowTo">One short line on how it is played.</param>
public sealed record CourseEntry(string Cover, string HowTo)
{
    /// <summary>In place of the scene's title.</summary>
    public string? Title { get; init; }

    /// <summary>1 easy, 2 middling, 3 a challenge. In the fusion module: 1 convergence, 2 divergence, 3 both.</summary>
    public int Difficulty { get; init; } = 1;

    /// <summary>In place of the catalogue's usual training time.</summary>
    public int? Seconds { get; init; }

    /// <summary>One of <see cref="ModuleNames"/>, in place of the module that the scene's category leads to.</summary>
    public string? Module { get; init; }

    /// <summary>In place of the zones that list its module.</summary>
    public IReadOnlyList<Zone>? Zones { get; init; }

    /// <summary>Whether the course park always offers it for stars. Plain games take their turn there without asking.</summary>
    public bool InPark { get; init; }
    public IReadOnlyList<EpisodeListing> Episodes { get; init; } = [];
}
