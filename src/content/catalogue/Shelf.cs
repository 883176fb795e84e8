namespace Lumora.Content;

/// <summary>
/// What the courses of some scenes train beyond the module that their category or declaration gives them: the further
/// modules that list them, and the difficulty they are offered at when their declaration leaves it open.
/// </summary>
/// <param name="Why">One short line on what the play trains, for whoever reads the shelves.</param>
/// <param name="Modules">Names from <see cref="ModuleNames"/>.</param>
/// <param name="Scenes">Scene names, which never change, unlike the names of the types that build them.</param>
public sealed record Shelf(string Why, IReadOnlyList<string> Modules, IReadOnlyList<string> Scenes)
{
    /// <summary>1 easy, 2 middling, 3 a challenge, in place of the declared one; null to keep that.</summary>
    public int? Difficulty { get; init; }
}
