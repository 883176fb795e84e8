namespace Lumora.Games.Puzzles.Archery;

/// <summary>Parts of object names that arrows react to.</summary>
public static class ArcheryTags
{
    public const string Movable = "Movable";
    public const string Teleport = "Teleport";
    public const string Rope = "Rope";
    public const string Body = "Body";
    public const string Animal = "Animal";
}
