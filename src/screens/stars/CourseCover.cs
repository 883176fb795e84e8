namespace Lumora.Screens.Stars;

/// <summary>A course's cover on a card of the star screens.</summary>
internal static class CourseCover
{
    public const float Width = 380;

    private const float Height = 240;
    private const float Radius = 20;

    /// <param name="ground">The colour of the card.</param>
    public static LoadTextureUrl Load(string name, string url, Color ground)
    {
        var cover = RemoteMedia.Picture(Width, Height, Pictures.Get("video-game"), ImageMode.Cover);
        cover.LoadImage(name, url);
        return cover.With(RoundCorners.Create(ground, Radius));
    }
}
