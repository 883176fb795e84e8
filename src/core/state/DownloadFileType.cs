namespace Lumora.Core;

/// <summary>The kind of a download, which selects its cache folder.</summary>
public enum DownloadFileType
{
    TEXTUREFILE,
    AUDIOFILE,
    VIDEOFILE,
    TEXTFILE,
    ASSETBUNDLE,
}
