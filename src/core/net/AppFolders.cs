namespace Lumora.Core;

/// <summary>The folders that the app keeps in its data folder: the caches of downloads and packages, and saved games.</summary>
public static class AppFolders
{
    /// <summary>Saved games of the level-pack puzzles.</summary>
    public static string LevelPackSaves => Folder("datapacket");
    public static string AssetBundles => Folder("assetbundle");

    /// <summary>The asset packages.</summary>
    public static string Packages => Folder("pakvo");
    public static string Videos => Folder("videofile");
    public static string Sounds => Folder("audiofile");
    public static string Textures => Folder("texturefile");
    public static string Texts => Folder("textfile");
    public static string Others => Folder("otherfile");

    /// <summary>The cache folder of a kind of download.</summary>
    public static string FolderOf(DownloadFileType fileType) =>
        fileType switch
        {
            DownloadFileType.Texture => Textures,
            DownloadFileType.Audio => Sounds,
            DownloadFileType.Video => Videos,
            DownloadFileType.Text => Texts,
            DownloadFileType.AssetBundle => AssetBundles,
            _ => Others,
        };

    private static string Folder(string name) => Path.Combine(DataFolder.Path, name);
}
