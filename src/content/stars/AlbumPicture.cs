namespace Lumora.Content;

/// <summary>A picture of the album: four figures in a setting.</summary>
/// <param name="Key">Stored with the lit fragments: never change one.</param>
/// <param name="Setting">A backdrop of the given width and height.</param>
/// <param name="Figures">Names in the picture library: the large one, the left one, the right one, and one aloft.</param>
public sealed record AlbumPicture(string Key, string Title, Func<int, int, Sprite> Setting, params string[] Figures)
{
    public const int Fragments = 9;

    public string SmallPath => $"/Texture/Album/{Key}-small.png";
    public string BigPath => $"/Texture/Album/{Key}.png";
    public string SmallGiftPath => $"/Texture/Album/{Key}-gift-small.png";
    public string BigGiftPath => $"/Texture/Album/{Key}-gift.png";
}
