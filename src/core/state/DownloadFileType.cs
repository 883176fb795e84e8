namespace Lumora.Core;

/// <summary>The kind of a download, which selects its cache folder.</summary>
public enum DownloadFileType
{
    Texture,
    Audio,
    Video,
    Text,
    AssetBundle,
}
