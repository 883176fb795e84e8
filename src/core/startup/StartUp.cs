namespace Lumora.Core;

/// <summary>Prepares the app's state and folders, and opens the start scene when the splash is over.</summary>
public sealed class StartUp(AppRunType appRunType) : Component
{
    protected override void OnCreate()
    {
        PackageShelf.Current.Source = PackageSource.ServerCached;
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
            opener.Open(SceneNames.HomePage);
    }

    private static void CreateFolders()
    {
        string[] folders =
        [
            AppFolders.Videos,
            AppFolders.AssetBundles,
            AppFolders.Textures,
            AppFolders.Sounds,
            AppFolders.Texts,
            AppFolders.Others,
            AppFolders.LevelPackSaves,
        ];
        foreach (var folder in folders)
            Directory.CreateDirectory(folder);
    }

    private void ReadSettings()
    {
        SoftwareDeclaration.IsAccepted = Prefs.GetInt(SoftwareDeclaration.AcceptedKey) == 1;
        HttpsConfig.FormalUrl = appRunType switch
        {
            AppRunType.LocalPemo => HttpsConfig.PemoFormalUrl,
            AppRunType.LocalTavi => HttpsConfig.TaviFormalUrl,
            _ => HttpsConfig.OnlineUrl,
        };
    }
}
