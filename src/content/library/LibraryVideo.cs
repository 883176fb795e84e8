namespace Lumora.Content;

/// <summary>A video of the library.</summary>
/// <param name="Picture">A name in the picture library, for its cover.</param>
public sealed record LibraryVideo(string Key, string Category, string Title, string Picture)
{
    public string CoverPath => $"/Texture/Library/{Key}.png";

    /// <summary>Set where the library lists a video that is made elsewhere.</summary>
    public string Path { get; init; } = $"{ContentPaths.VideoFolder}Library/{Key}.mp4";

    internal IReadOnlyList<Step> Steps { get; init; } = [];
}
