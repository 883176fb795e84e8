/*
 * Supplies the slash-separated names of built-in tables and the on-disk folders under the data
 * folder. The table names are compile-time constants, while each disk path is joined to
 * DataFolder.Path again on every read. These members only build strings: reading one does not
 * create the folder.
 */
namespace Lumora.Core;

/// <summary>Where the app keeps things.</summary>
public static class PathStatic
{
    /// <summary>The names under which <see cref="ResourcesManager"/> keeps the tables built into the app.</summary>
    public static class Resources
    {
        /// <summary>
        /// The trailing slash is needed because names are appended by plain concatenation:
        /// TableFolder plus "NativeSceneConfig" gives "ScriptableObject/NativeSceneConfig".
        /// </summary>
        public const string TextAssetFolder = "TextAsset/";
        public const string TableFolder = "ScriptableObject/";
        public const string SceneTable = TableFolder + "NativeSceneConfig";
        public const string LocalData = TableFolder + "LocalDataConfig";
        public const string GratingTypes = TableFolder + "RasterTypeConfig";
        public const string OldGratingData = TextAssetFolder + "OldAllRasterData";
        public const string MainListData = TextAssetFolder + "MainListData";
    }

    /// <summary>The data folder and the cache folders in it.</summary>
    public static class PersistentDataPath
    {
        public static string Root => DataFolder.Path;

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

        /// <summary>
        /// A value outside the listed kinds falls back to the Others folder rather than throwing.
        /// </summary>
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

        /// <summary>
        /// The names passed in are part of the layout on disk, so changing one leaves files saved
        /// under the old name unfound.
        /// </summary>
        private static string Folder(string name) => Path.Combine(Root, name);
    }
}
