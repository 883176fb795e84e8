namespace Lumora.Core;

/// <summary>Shows a picture from a URL: out of memory, else the file cache, else the server.</summary>
public sealed class LoadTextureUrl(Image image) : PictureLoader(image)
{
    private string _name = "";

    public string ImageUrl { get; private set; } = "";

    /// <param name="isSetNativeSize">Sizes the image to fit whole inside the loader's rectangle.</param>
    public void LoadImage(string name, string? url, bool isSetNativeSize = false)
    {
        (_name, ImageUrl) = (name, url ?? "");
        var isWanted = BeginLoad();
        if (HasAddress("图片", name, url))
            Load(name, url, isSetNativeSize, isWanted).Forget();
        else
            ShowImage(false);
    }

    /// <summary>Tries the last picture again, without fitting it.</summary>
    public void ResetLoadImage()
    {
        Show(FailedNode, false);
        LoadImage(_name, ImageUrl);
    }

    private async Task Load(string name, string url, bool fit, Func<bool> isWanted)
    {
        ShowLoading();
        ShowImage(false);
        var services = AppServices.Instance;
        var (kept, files) = (services.Textures, services.FilePictures);
        var savePath = FileCache.PathOf(url, DownloadFileType.Texture);
        // The loader's box at rest, in the window: a card's swell under the pointer stays within what a painted
        // picture tolerates before it is painted again, and a picture drawn larger decodes afresh from its file.
        Vector2? shownAt = Node.Rect.Size is { X: > 0, Y: > 0 } box ? box * Display.Scale : null;
        var cached = kept.ContainsKey(url) ? kept.GetTexture(url) : await files.Read(savePath, shownAt);
        if (cached is not null)
            Arrive(cached);
        else
            BackendClient.GetTexture(
                new(name, url, savePath, reply => Downloaded(reply.Texture2D), _ => Arrive(null))
                {
                    OutlivesScene = true,
                },
                shownAt
            );

        void Downloaded(Texture? texture)
        {
            if (texture is not null)
                files.Hold(savePath, texture);
            Arrive(texture);
        }

        void Arrive(Texture? texture)
        {
            if (texture is not null && IsAlive && !kept.ContainsKey(url))
                kept.AddTexture(url, texture);
            if (isWanted())
                Present(texture, fit);
        }
    }

    private void Present(Texture? texture, bool fit)
    {
        ShowOutcome(texture is not null);
        if (texture is null)
            return;
        Image.Sprite = new(texture);
        if (!fit)
            return;
        var room = Node.Rect.Size / texture.Size;
        LoadedNode.Rect.Size = texture.Size * MathF.Min(room.X, room.Y);
    }
}
