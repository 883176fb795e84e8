using static Lumora.Api.RankingConfig;

namespace Lumora.Screens.Ranking;

/// <summary>The ranking screen's controller: the return scene decides which board opens first.</summary>
/// <param name="covers">The picture cache that the boards' pictures are let go from when the screen goes.</param>
internal sealed class RankingController(RankingView view, ScreenStores stores, TextureDataManager covers)
    : ScreenController<RankingController>(stores, covers)
{
    public static void PostLoveEyeRank(RankingRequest plugin, Action<RankingResult> action) =>
        Backend.Post("爱眼先锋榜", ApiPaths.LoveEyeRanking, plugin, action);

    public static void ButtonBack() =>
        Navigation.Open(
            string.IsNullOrEmpty(TrainedCourse.Current.ReturnScene)
                ? StartScene.Name
                : TrainedCourse.Current.ReturnScene
        );

    protected override void OnStart()
    {
        base.OnStart();
        switch (TrainedCourse.Current.ReturnScene)
        {
            case ScreenNames.TaskAchievement:
                view.OpenWishList();
                break;
            case ScreenNames.TrainRecord or ScreenNames.AmblyopiaRecord:
                view.OpenTrainList();
                break;
            case nameof(Zone.Amblyopia) or nameof(Zone.Strabismus) or nameof(Zone.Visual):
                view.OpenCourseList();
                break;
            default:
                return;
        }
        view.OpenBlackList();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TrainedCourse.Current.ReturnScene = "";
    }
}
