namespace Lumora.Screens.Gratings;

/// <summary>Fetches the gratings and the user's mode.</summary>
internal sealed class GratingSettingsController(GratingSettingsView view) : ScreenController<GratingSettingsController>
{
    protected override void OnStart()
    {
        base.OnStart();
        PostGratingList();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AssetBundleManager.Instance.UnloadAssetBundle();
    }

    private void PostGratingList() =>
        Backend.Post(
            "获取光栅",
            HttpsConfig.WithLoginSuffix(ApiPaths.GratingList),
            null,
            (GratingSettingsConfig.GratingListResult result) =>
            {
                GratingSettingsManager.Instance.InitGratingList(result);
                view.InitGratingSettingsPanel();
            }
        );
}
