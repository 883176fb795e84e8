namespace Lumora.Core;

/// <summary>Where the app keeps things.</summary>
public static class PathStatic
{
    /// <summary>The names under which <see cref="ResourcesManager"/> keeps the tables built into the app.</summary>
    public static class Resources
    {
        public const string TEXTASSET = "TextAsset/";
        public const string CONFIG = "ScriptableObject/";
        public const string NATIVESCENECONFIG = CONFIG + "NativeSceneConfig";
        public const string LOCALDATACONFIG = CONFIG + "LocalDataConfig";
        public const string RASTERTYPECONFIG = CONFIG + "RasterTypeConfig";
        public const string OLDALLRASTERDATA = TEXTASSET + "OldAllRasterData";
        public const string MainListData = TEXTASSET + "MainListData";
    }

    /// <summary>The data folder and the cache folders in it.</summary>
    public static class PersistentDataPath
    {
        public static string PERSISTENTDATA => DataFolder.Path;

        /// <summary>Saved games of the level-pack puzzles.</summary>
        public static string DATAPACKET => Folder("datapacket");
        public static string ASSETBUNDLE => Folder("assetbundle");

        /// <summary>The asset packages.</summary>
        public static string PACKAGES => Folder("pakvo");
        public static string VIDEOFILE => Folder("videofile");
        public static string AUDIOFILE => Folder("audiofile");
        public static string TEXTUREFILE => Folder("texturefile");
        public static string TEXTFILE => Folder("textfile");
        public static string OTHERFILE => Folder("otherfile");

        public static string FolderOf(DownloadFileType fileType) =>
            fileType switch
            {
                DownloadFileType.TEXTUREFILE => TEXTUREFILE,
                DownloadFileType.AUDIOFILE => AUDIOFILE,
                DownloadFileType.VIDEOFILE => VIDEOFILE,
                DownloadFileType.TEXTFILE => TEXTFILE,
                DownloadFileType.ASSETBUNDLE => ASSETBUNDLE,
                _ => OTHERFILE,
            };

        private static string Folder(string name) => Path.Combine(PERSISTENTDATA, name);
    }
}
