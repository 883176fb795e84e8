namespace Lumora.Core;

/// <summary>The pictures downloaded for the open scene, by URL.</summary>
public sealed class TextureDataManager
{
    internal const string DuplicateNotice = "已检查出相同图片地址:\n";

    private readonly Dictionary<string, Texture> _textures = [];

    public bool ContainsKey(string url) => _textures.ContainsKey(url);

    public Texture GetTexture(string url) => _textures[url];

    /// <summary>The first texture of a URL stays.</summary>
    public void AddTexture(string url, Texture texture)
    {
        if (!_textures.TryAdd(url, texture))
            Log.Info(DuplicateNotice + url);
    }

    public void ClearTexture(string url) => _textures.Remove(url);

    public void ClearTexture() => _textures.Clear();
}
