namespace Lumora.Screens.Gratings;

/// <summary>Fetches the gratings and the user's mode.</summary>
/// <param name="kept">Where the list of gratings is kept for the run.</param>
/// <param name="skins">The loaded skins, which the screen lets go of when it goes.</param>
internal sealed class GratingSettingsController(
    GratingSettingsView view,
    GratingSettingsManager kept,
    AssetBundleManager skins,
    ScreenStores stores
) : ScreenController<GratingSettingsController>(stores)
{
    protected override void OnStart()
    {
        base.OnStart();
        PostGratingList();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        skins.UnloadAssetBundle();
    }

    private void PostGratingList() =>
        Backend.Post(
            "获取光栅",
            HttpsConfig.WithLoginSuffix(ApiPaths.GratingList),
            null,
            (GratingSettingsConfig.GratingListResult result) =>
            {
                kept.InitGratingList(result);
                view.InitGratingSettingsPanel();
            }
        );
}
