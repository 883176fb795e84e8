namespace Lumora.Screens.Album;

internal static class AlbumLoading
{
    public const string Small = "小图集";
    public const string Big = "大图集";

    /// <summary>Shows another picture in a slot, letting the one before go from memory.</summary>
    public static void Replace(this LoadTextureUrl slot, string name, string url)
    {
        if (slot.ImageUrl != url)
            RemoteMedia.LetGo(slot.ImageUrl);
        slot.LoadImage(name, url);
    }
}
