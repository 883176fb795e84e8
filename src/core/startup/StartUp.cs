namespace Lumora.Core;

/// <summary>Prepares the app's state and folders, and opens the start scene when the splash is over.</summary>
public sealed class StartUp(ChannelType channelType, AppRunType appRunType) : Component
{
    protected override void OnCreate()
    {
        GameStatic.UpdateMode = UpdateMode.HostPlayMode;
        GameStatic.ChannelType = channelType;
        ReadSettings();
        CreateFolders();
    }

    protected override void OnStart() => AfterReal(Boot.SplashSeconds, OpenStartScene);

    private static void OpenStartScene()
    {
        if (SceneOpener.Alive is not { } opener)
            return;
        opener.Open(StartScene.Name);
        // A zone that this version no longer has would leave the user on the boot scene for good.
        if (!opener.IsOpening)
            opener.Open(GameConst.MainPackageName);
    }

    private static void CreateFolders()
    {
        string[] folders =
        [
            PathStatic.PersistentDataPath.Videos,
            PathStatic.PersistentDataPath.AssetBundles,
            PathStatic.PersistentDataPath.Textures,
            PathStatic.PersistentDataPath.Sounds,
            PathStatic.PersistentDataPath.Texts,
            PathStatic.PersistentDataPath.Others,
            PathStatic.PersistentDataPath.LevelPackSaves,
        ];
        foreach (var folder in folders)
            Directory.CreateDirectory(folder);
    }

    private void ReadSettings()
    {
        SoftwareDeclaration.IsAccepted = Prefs.GetInt(GameConst.MyUserStatement) == 1;
        HttpsConfig.FormalUrl = appRunType switch
        {
            AppRunType.LocalPemo => HttpsConfig.PemoFormalUrl,
            AppRunType.LocalTavi => HttpsConfig.TaviFormalUrl,
            _ => HttpsConfig.OnlineUrl,
        };
    }
}
